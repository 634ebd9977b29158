using System.Text.Json;
using System.Text.Json.Nodes;
using static Gloamhall.Game.State.Dungeon;

namespace Gloamhall.Game.State;

/// <summary>Turns the first layer of a Tiled JSON map into rows of cells.</summary>
public static class TileMapConverter
{
    private const int StartTile = 1;
    private const int FirstEventTile = 7;

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <param name="tileasset">The floor's file.</param>
    /// <param name="startPos">The last start tile in row order; (0, 0) without one.</param>
    /// <exception cref="AssetException">The file is not a plain, finite tile map.</exception>
    public static List<Map> LoadTileMap(TextAsset tileasset, out Vector2 startPos)
    {
        var (tiles, height, width) = FirstLayer(tileasset);
        int start = Array.LastIndexOf(tiles, StartTile);
        startPos = start < 0 ? Vector2.Zero : new(start / width, start % width);
        var rows = Enumerable.Range(0, height).Select(row => tiles.Skip(row * width).Take(width));
        return [.. rows.Select(row => new Map { dungeons = [.. row.Select(Cell)] })];
    }

    internal static T Parse<T>(TextAsset file)
    {
        try
        {
            var map = JsonNode.Parse(file.Text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new AssetException(file.Name, "It holds no tile map.");

            // Further layers are the designer's own, and may hold what is no tile id: flipped tiles, for one.
            if (map["layers"] is JsonArray { Count: > 1 } layers)
                layers.RemoveRange(1, layers.Count - 1);

            return map.Deserialize<T>(Options)!;
        }
        catch (JsonException error)
        {
            bool encoded = error.Path?.EndsWith(".data", StringComparison.Ordinal) == true;
            throw new AssetException(file.Name, encoded ? "Its layer data is encoded; save it as CSV." : error.Message, error);
        }
    }

    private static (int[] Tiles, int Height, int Width) FirstLayer(TextAsset file)
    {
        if (Parse<TileMap>(file).layers is not [{ } layer, ..])
            throw new AssetException(file.Name, "It has no layer.");
        if (layer.data is null)
            throw new AssetException(file.Name, "Its first layer has no tile data; chunked (infinite) maps are not read.");
        if (layer.height < 0 || layer.width < 0 || layer.data.Length < (long)layer.height * layer.width)
        {
            throw new AssetException(
                file.Name, $"Its {layer.data.Length} tiles do not fill {layer.height} rows of {layer.width}.");
        }

        return (layer.data[..(layer.height * layer.width)], layer.height, layer.width);
    }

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

    public sealed class TileMap
    {
        public TileLayer?[]? layers;
    }

    public sealed class TileLayer
    {
        /// <summary>Tile ids, row by row.</summary>
        public int[]? data;

        public int height;
        public int width;
    }
}
