using static Gloamhall.Game.State.Dungeon;

namespace Gloamhall.Game.State;

/// <summary>What stands in each kind of room until it has been visited.</summary>
public sealed class IsiDungeonSO : DataAsset
{
    public Template? boss, miniBoss, shop, fairyFire, arrowDoorClickable, combatWithChest;
    public Template? chest, trap, camp, fountain, kingArthurSword, finish;
    public List<Template> combatTurnBase = [];

    /// <summary>
    /// Every room shows its door arrows, and a floor ends when the stair's finish is picked up, so neither may be left out.
    /// A room whose content is left out stands empty.
    /// </summary>
    public override void OnValidate()
    {
        if (arrowDoorClickable is null)
            throw new InvalidDataException("There is no `arrowDoorClickable`; every room needs its door arrows.");
        if (finish is null)
            throw new InvalidDataException("There is no `finish`; without it the stair cannot end the floor.");
    }

    /// <summary>A plain fight is drawn anew at every call.</summary>
    public Template? GetIsiLabirinByName(Dungeon nama) => nama.dungeonType switch
    {
        DungeonType.Stair => finish,
        DungeonType.TurnBaseCombat => Fight(nama),
        DungeonType.Event => Prop(nama.eventLabirin),
        _ => null,
    };

    private Template? Fight(Dungeon cell) => cell switch
    {
        { isBoss: true } => boss,
        { isMiniBoss: true } => miniBoss,
        { combatWithChest: true } => combatWithChest,
        _ => combatTurnBase.Count > 0 ? Rng.Pick(combatTurnBase) : null,
    };

    private Template? Prop(Event kind) => kind switch
    {
        Event.Rest => fountain,
        Event.Debuff => trap,
        Event.Buff => kingArthurSword,
        Event.Pet => fairyFire,
        Event.Chest => chest,
        Event.DevilOffer or Event.Trade or Event.Cave => camp,
        _ => shop,
    };
}
