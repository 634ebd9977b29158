using static Gloamhall.Game.State.Dungeon;

namespace Gloamhall.Game.State;

/// <summary>What stands in each kind of room until it has been visited.</summary>
public sealed class IsiDungeonSO : DataAsset
{
    public Template? boss, miniBoss, shop, fairyFire, arrowDoorClickable, combatWithChest;
    public Template? chest, trap, camp, fountain, kingArthurSword, finish;
    public List<Template> combatTurnBase = [];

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
