using static Gloamhall.Game.State.Dungeon;

namespace Gloamhall.Game.State;

/// <summary>The room shells of one floor: walls, doors and whatever stays when a room has been visited.</summary>
public sealed class PrefabDungeonSO : DataAsset
{
    public Template? bossLabirin, shopLabirin, normalLabirin, chestLabirin, stair, portal;
    public List<EnemyCreative> enemyCreative = [];

    public Template? GetLabirinByName(Dungeon nama, float x, float y) => ShellOf(nama).Shell;

    /// <summary>The shell of a cell, with the key that holds it; no key for a cell without a room.</summary>
    public (string? Key, Template? Shell) ShellOf(Dungeon nama) => nama switch
    {
        { dungeonType: DungeonType.Event } when nama.eventLabirin == Event.Chest => (nameof(chestLabirin), chestLabirin),
        { dungeonType: DungeonType.Event } => (nameof(shopLabirin), shopLabirin),
        { dungeonType: DungeonType.TurnBaseCombat } when nama.isBoss || nama.isMiniBoss => (nameof(bossLabirin), bossLabirin),
        { dungeonType: DungeonType.TurnBaseCombat } when nama.combatWithChest => (nameof(chestLabirin), chestLabirin),
        { dungeonType: DungeonType.TurnBaseCombat } => (nameof(normalLabirin), normalLabirin),
        { dungeonType: DungeonType.Stair } => (nameof(stair), stair),
        { dungeonType: DungeonType.Portal } => (nameof(portal), portal),
        _ => (null, null),
    };
}

/// <summary>What creative mode puts into a cell in place of its usual content.</summary>
public sealed class EnemyCreative
{
    public required Template enemyPrefab;

    /// <summary>Row and column.</summary>
    public Vector2 position;
}
