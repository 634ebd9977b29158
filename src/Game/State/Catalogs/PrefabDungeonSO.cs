using static Gloamhall.Game.State.Dungeon;

namespace Gloamhall.Game.State;

/// <summary>The room shells of one floor: walls, doors and whatever stays when a room has been visited.</summary>
public sealed class PrefabDungeonSO : DataAsset
{
    public Template? bossLabirin, shopLabirin, normalLabirin, chestLabirin, stair, portal;
    public List<EnemyCreative> enemyCreative = [];

    public Template? GetLabirinByName(Dungeon nama, float x, float y) => nama switch
    {
        { dungeonType: DungeonType.Event } => nama.eventLabirin == Event.Chest ? chestLabirin : shopLabirin,
        { dungeonType: DungeonType.TurnBaseCombat } when nama.isBoss || nama.isMiniBoss => bossLabirin,
        { dungeonType: DungeonType.TurnBaseCombat } => nama.combatWithChest ? chestLabirin : normalLabirin,
        { dungeonType: DungeonType.Stair } => stair,
        { dungeonType: DungeonType.Portal } => portal,
        _ => null,
    };
}

/// <summary>What creative mode puts into a cell in place of its usual content.</summary>
public sealed class EnemyCreative
{
    public required Template enemyPrefab;

    /// <summary>Row and column.</summary>
    public Vector2 position;
}
