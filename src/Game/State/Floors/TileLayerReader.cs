using System.Text.Json;

namespace Gloamhall.Game.State;

/// <summary>
/// Reads the layer of rooms, the first layer of a map as Tiled saves it, and says in the designer's words what keeps
/// it from being one. Whatever the orientation, the grid is the layer's rows and columns.
/// </summary>
internal static class TileLayerReader
{
    // Tiled keeps a tile's horizontal, vertical and diagonal flips and its hexagonal turn in the top four bits.
    private const uint FlipBits = 0xF0000000;

    /// <exception cref="AssetException">The file is not a plain, finite tile map of a size that a floor can have.</exception>
    public static TileMapConverter.TileLayer Read(TextAsset file)
    {
        using var map = FloorJson.Parse(file);
        var layer = LayerOfRooms(file, map.RootElement);
        RequirePlainTiles(file, layer);
        int width = Side(file, layer, "width", "wide", "columns");
        int height = Side(file, layer, "height", "high", "rows");
        return new() { data = Tiles(file, layer, height, width), height = height, width = width };
    }

    private static JsonElement LayerOfRooms(TextAsset file, JsonElement map)
    {
        if (map.ValueKind != JsonValueKind.Object)
            throw Refuse(file, $"It holds {KindOf(map)}, not a tile map.");
        if (!map.TryGetProperty("layers", out var layers) || layers.ValueKind != JsonValueKind.Array
            || layers.GetArrayLength() == 0)
        {
            throw Refuse(file, "It has no layer; the first layer must be the tile layer of rooms.");
        }

        var layer = layers[0];
        if (layer.ValueKind != JsonValueKind.Object)
            throw Refuse(file, $"Its first layer is {KindOf(layer)}; it must be the tile layer of rooms.");
        if (Text(layer, "type") is { } type and not "tilelayer")
        {
            throw Refuse(
                file, $"Its first layer{NameOf(layer)} is {LayerKind(type)}; the first layer must be the tile layer of rooms.");
        }

        return layer;
    }

    private static int Side(TextAsset file, JsonElement layer, string key, string extent, string lines)
    {
        if (!layer.TryGetProperty(key, out var side))
            throw Refuse(file, $"Its layer of rooms does not say how {extent} it is.");
        if (!side.TryGetInt64(out long tiles))
            throw Refuse(file, $"Its layer of rooms gives its {key} as {side.GetRawText()}, which is not a whole number.");
        if (tiles < 1)
            throw Refuse(file, $"Its layer of rooms is {tiles} tiles {extent}; a floor needs at least one row and one column.");
        if (tiles > FloorData.LargestSide)
            throw Refuse(file, $"Its layer of rooms is {tiles} tiles {extent}; a floor has at most {FloorData.LargestSide} {lines}.");
        return (int)tiles;
    }

    // Before the sizes: an infinite map's layer has sizes of its own.
    private static void RequirePlainTiles(TextAsset file, JsonElement layer)
    {
        if (layer.TryGetProperty("chunks", out _))
        {
            throw Refuse(file, "It is an infinite map, saved in chunks; untick Infinite in the map's properties "
                + "and save it with the Tile Layer Format CSV.");
        }

        if (EncodingOf(layer) is { } encoding)
        {
            throw Refuse(
                file, $"Its layer of rooms is saved {encoding}; set the map's Tile Layer Format to CSV and save it again.");
        }
    }

    private static int[] Tiles(TextAsset file, JsonElement layer, int height, int width)
    {
        if (!layer.TryGetProperty("data", out var data))
            throw Refuse(file, "Its layer of rooms holds no tiles.");
        if (data.ValueKind != JsonValueKind.Array)
            throw Refuse(file, $"Its layer of rooms holds {KindOf(data)} where its tiles should be.");
        if (data.GetArrayLength() < height * width)
        {
            throw Refuse(file, $"Its layer of rooms holds {data.GetArrayLength()} tiles, and {height} rows of {width} need "
                + $"{height * width}.");
        }

        int[] tiles = new int[height * width];
        int cell = 0;
        foreach (var tile in data.EnumerateArray())
        {
            if (cell == tiles.Length)
                break;
            tiles[cell] = Id(file, tile, cell / width, cell % width);
            cell++;
        }

        return tiles;
    }

    /// <summary>
    /// A tile's id without its flips, so that a turned room is the same room. Ids above Tiled's range mean nothing,
    /// and one below zero, which Tiled never writes, is read as it stands.
    /// </summary>
    private static int Id(TextAsset file, JsonElement tile, int row, int column)
    {
        if (!tile.TryGetInt64(out long id))
        {
            throw Refuse(
                file, $"The tile at row {row}, column {column} is {tile.GetRawText()}, which is not a whole number.");
        }

        if (id > uint.MaxValue || id < int.MinValue)
            throw Refuse(file, $"The tile at row {row}, column {column} is {id}, which is no tile of Tiled's.");
        return id < 0 ? (int)id : (int)((uint)id & ~FlipBits);
    }

    // How the layer's tiles are written, if not as plain numbers.
    private static string? EncodingOf(JsonElement layer)
    {
        string? encoding = Text(layer, "encoding");
        string? compression = Text(layer, "compression");
        bool textData = layer.TryGetProperty("data", out var data) && data.ValueKind == JsonValueKind.String;
        if (encoding is null or "csv" && !textData)
            return null;

        string format = encoding is null or "csv" ? "as encoded text" : $"in {encoding}";
        return string.IsNullOrEmpty(compression) ? format : $"{format}, compressed with {compression}";
    }

    private static string LayerKind(string type) => type switch
    {
        "objectgroup" => "an object layer",
        "group" => "a group layer",
        "imagelayer" => "an image layer",
        _ => $"a layer of the type \"{type}\"",
    };

    private static string NameOf(JsonElement layer) => Text(layer, "name") is { Length: > 0 } name ? $", \"{name}\"," : "";

    private static string? Text(JsonElement owner, string key) =>
        owner.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static string KindOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a truth value",
        JsonValueKind.Null => "null",
        _ => "an object",
    };

    private static AssetException Refuse(TextAsset file, string reason) => new(file.Name, reason);
}
