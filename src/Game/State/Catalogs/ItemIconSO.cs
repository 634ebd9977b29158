/*
 * Maps a stat kind to its sprite through GetSpriteIcon, while ribbons, event emblems and the exp
 * icon are reached only as fields.
 */
namespace Gloamhall.Game.State;

/// <summary>The ribbons, emblems and stat icons that event panels are dressed in.</summary>
public sealed class ItemIconSO : DataAsset
{
    public Sprite? blueRibbon, redRibbon, yellowRibbon, greenRibbon, whiteRibbon;
    public Sprite? shopEvent, restEvent, debuffEvent, buffEvent, petEvent, chestEvent, devilOfferEvent, tradeEvent, caveEvent;
    public Sprite? hp, atk, def, gold, gem, exp, maxHP;

    /// <summary>
    /// Null for Fire, Ice, Elemental and AddSkill, and also for a listed stat whose sprite was left
    /// out.
    /// </summary>
    public Sprite? GetSpriteIcon(EventChoice.Type type) => type switch
    {
        EventChoice.Type.Hp => hp,
        EventChoice.Type.Atk => atk,
        EventChoice.Type.Def => def,
        EventChoice.Type.Gold => gold,
        EventChoice.Type.Gem => gem,
        EventChoice.Type.MaxHp => maxHP,
        _ => null,
    };
}
