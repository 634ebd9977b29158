using static Gloamhall.Game.State.Dungeon;

namespace Gloamhall.Game.State;

/// <summary>Turns the first layer of a Tiled JSON map into rows of cells, and refuses a floor that cannot be won.</summary>
public static class TileMapConverter
{
    private const int StartTile = 1;
    private const int FirstEventTile = 7;

    /// <param name="tileasset">The floor's file.</param>
    /// <param name="startPos">The last start tile in row order; (0, 0) without one.</param>
    /// <exception cref="AssetException">
    /// The file is not a plain, finite tile map of at most 32 rows and columns, or the floor cannot be won.
    /// </exception>
    public static List<Map> LoadTileMap(TextAsset tileasset, out Vector2 startPos)
    {
        var layer = ReadLayer(tileasset);
        int start = Array.LastIndexOf(layer.data, StartTile);
        startPos = start < 0 ? Vector2.Zero : new(start / layer.width, start % layer.width);
        var rows = new List<Map>(layer.height);
        for (int row = 0; row < layer.height; row++)
            rows.Add(new() { dungeons = [.. new ArraySegment<int>(layer.data, row * layer.width, layer.width).Select(Cell)] });

        FloorReach.RequireWinnable(tileasset, rows, startPos);
        return rows;
    }

    /// <summary>
    /// The layer of rooms with its ids as the rooms read them, flips cleared. Whatever reads a floor's file reads it
    /// here, so that the rooms and the shells can never disagree.
    /// </summary>
    /// <exception cref="AssetException">The file is not a plain, finite tile map of at most 32 rows and columns.</exception>
    public static TileLayer ReadLayer(TextAsset tileasset) =>
        AssetLibrary.Reading(tileasset.Name, () => TileLayerReader.Read(tileasset));

    private static Dungeon Cell(int tile) => tile switch
    {
        0 => new() { dungeonType = DungeonType.Nothing },
        2 => new() { dungeonType = DungeonType.Stair },
        4 => new() { dungeonType = DungeonType.TurnBaseCombat, combatWithChest = true },
        5 => new() { dungeonType = DungeonType.TurnBaseCombat, isMiniBoss = true },
        6 => new() { dungeonType = DungeonType.TurnBaseCombat, isBoss = true },
        >= FirstEventTile and <= 15 =>
            new() { dungeonType = DungeonType.Event, eventLabirin = Event.Shop + (tile - FirstEventTile) },
        16 => new() { dungeonType = DungeonType.Portal },
        17 => PetRoom(EventChoice.Type.Fire),
        18 => PetRoom(EventChoice.Type.Ice),
        19 => PetRoom(EventChoice.Type.Elemental),
        _ => new() { dungeonType = DungeonType.TurnBaseCombat },
    };

    private static Dungeon PetRoom(EventChoice.Type element) =>
        new() { dungeonType = DungeonType.Event, eventLabirin = Event.Pet, typePet = element };

    public sealed class TileLayer
    {
        /// <summary>Tile ids, row by row: exactly <see cref="height"/> times <see cref="width"/> of them.</summary>
        public int[] data = [];

        public int height;
        public int width;
    }
}
