namespace Gloamhall.Game.State;

/// <summary>Stateless steps that most of the game shares. This file finds the catalogs of the current map and floor.</summary>
public static partial class RES
{
    private const string RoomContentsPath = "IsiLabirin/IsiLabirinSO";
    private const string EventsPath = "Event/EventSO";

    /// <summary>The run perks that the perk overlay deals.</summary>
    public const string MiniPerksPath = "Perk/MiniPerkSO";

    private static PlayerData Save => DATA.d.playerData;

    private static string ShellsPath =>
        CreativeManager.inst.activateCreative ? "Dungeon/PrefabCreative" : ShellsPathOf(Save.playerMap, Save.playerFloor);

    public static MapSO? MapSO()
    {
        var flags = CreativeManager.inst;
        if (flags.activatedDemo)
            return AssetLibrary.Find<MapSO>("Map/Demo");
        if (flags.RandomMap)
            return AssetLibrary.Find<MapSO>("Map/Random");

        var numbered = WarnIfNoMap(AssetLibrary.Find<MapSO>($"Map/Map{Save.playerMap}"));
        return numbered is not null && flags.activateCreative ? AssetLibrary.Find<MapSO>("Map/Creative") : numbered;
    }

    /// <summary>Whether row <paramref name="x"/>, column <paramref name="y"/> of the current floor holds a room.</summary>
    public static bool IsValidDungeonPosition(float x, float y, MapSO? mapSO) =>
        WarnIfNoMap(mapSO)?.floors[Save.playerFloor].HasRoomAt(new(x, y)) ?? false;

    /// <summary>The floor that the save points at; none if the current map lacks it.</summary>
    public static FloorData? SavedFloor() => MapSO()?.floors.ElementAtOrDefault(Save.playerFloor);

    /// <summary>Whether there are room shells for a floor of a map.</summary>
    public static bool HasShells(int map, int floor) => AssetLibrary.Find<PrefabDungeonSO>(ShellsPathOf(map, floor)) is not null;

    public static Template? GetLabirinByTypeDungeon(Dungeon cell, float x, float y) =>
        Catalog<PrefabDungeonSO>(ShellsPath)?.GetLabirinByName(cell, x, y);

    /// <summary>The room shells of the current floor.</summary>
    public static PrefabDungeonSO? Shells() => Catalog<PrefabDungeonSO>(ShellsPath);

    public static List<EnemyCreative>? GetEnemyCreative() => Catalog<PrefabDungeonSO>(ShellsPath)?.enemyCreative;

    public static IsiDungeonSO? GetIsiDungeonSO() => Catalog<IsiDungeonSO>(RoomContentsPath);

    public static Template? GetIsiDungeon(Dungeon cell) => GetIsiDungeonSO()?.GetIsiLabirinByName(cell);

    public static EventData? GetEventData(Dungeon.Event eventDungeon) =>
        Catalog<KumpulanEventSO>(EventsPath)?.GetTypeEvent(eventDungeon);

    public static ItemIconSO GetIconItemSO() => AssetLibrary.Load<ItemIconSO>("Icon/ItemIcon");

    public static SharedList EnemyList() => AssetLibrary.Load<SharedList>("Manager/Enemies");

    public static DungeonSO GetDungeonSO() => AssetLibrary.Load<DungeonSO>("Dungeon/DungeonSO");

    /// <summary>
    /// Reads of the catalogs that rooms open later in a run, one catalog each. A floor makes them as it opens, so that one
    /// that cannot be read gives up the floor then, not a room or a perk later.
    /// </summary>
    public static IReadOnlyList<Action> RunCatalogReads { get; } =
    [
        () => GetIconItemSO(), () => EnemyList(), () => AssetLibrary.Find<KumpulanEventSO>(EventsPath),
        () => AssetLibrary.Find<MiniPerkSO>(MiniPerksPath),
    ];

    private static string ShellsPathOf(int map, int floor) => $"Dungeon/PrefabDungeonSO_Map{map}_Floor{floor}";

    private static MapSO? WarnIfNoMap(MapSO? map)
    {
        if (map is null)
            Log.Warning("MapSO not found!");
        return map;
    }

    private static T? Catalog<T>(string path)
        where T : DataAsset
    {
        var catalog = AssetLibrary.Find<T>(path);
        if (catalog is null)
            Log.Warning($"Item with name {path} not found!");
        return catalog;
    }
}
