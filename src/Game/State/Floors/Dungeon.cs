namespace Gloamhall.Game.State;

/// <summary>One cell of a floor. Cells are compared by reference: two portals are alike in every field.</summary>
public sealed class Dungeon
{
    public DungeonType dungeonType;
    public bool combatWithChest;
    public bool isBoss;
    public bool isMiniBoss;
    public Event eventLabirin;

    /// <summary>The element that a pet room offers.</summary>
    public EventChoice.Type typePet;

    public enum DungeonType
    {
        Nothing,
        Event,
        TurnBaseCombat,
        Stair,
        Portal,
    }

    public enum Event
    {
        Nothing,
        Shop,
        Rest,
        Debuff,
        Buff,
        Pet,
        Chest,
        DevilOffer,
        Trade,
        Cave,
    }
}
