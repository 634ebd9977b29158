using System.Text.Json;

namespace Gloamhall.Game.State;

/// <summary>
/// Reads the layer of rooms, the first layer of a map as Tiled saves it, and says in the designer's words what keeps
/// it from being one. Whatever the orientation, the grid is the layer's rows and columns.
/// </summary>
internal static class TileLayerReader
{
    private const string FirstLayer = "$.layers[0]";
    private const string Data = FirstLayer + ".data";

    /// <summary>A value longer than this is told by its kind, since a sentence has to stay one line.</summary>
    private const int LongestShown = 40;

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
        RequireSameSize(file, map.RootElement, "width", width);
        RequireSameSize(file, map.RootElement, "height", height);
        return new() { data = Tiles(file, layer, height, width), height = height, width = width };
    }

    private static JsonElement LayerOfRooms(TextAsset file, JsonElement map)
    {
        if (map.ValueKind != JsonValueKind.Object)
            throw Refuse(file, $"It holds {Shown(map)}, not a tile map.");
        if (IsTileset(map))
        {
            throw Refuse(
                file, "It is a tileset, not a map; a floor is a map of rooms, saved from Tiled in the JSON map format.");
        }

        if (!map.TryGetProperty("layers", out var layers))
            throw Refuse(file, "It has no layers; the first layer must be the tile layer of rooms.");
        if (layers.ValueKind != JsonValueKind.Array)
            throw Refuse(file, At(file, "$.layers", $"the layers are {Shown(layers)}, not a list of layers"));
        if (layers.GetArrayLength() == 0)
        {
            throw Refuse(
                file, At(file, "$.layers", "the list of layers is empty; the first layer must be the tile layer of rooms"));
        }


        var layer = layers[0];
        if (layer.ValueKind != JsonValueKind.Object)
            throw Refuse(file, At(file, FirstLayer, $"the first layer is {Shown(layer)}; it must be the tile layer of rooms"));
        if (Text(layer, "type") is { } type and not "tilelayer")
        {
            throw Refuse(file, At(file, $"{FirstLayer}.type",
                $"the first layer{NameOf(layer)} is {LayerKind(type)}; the first layer must be the tile layer of rooms"));
        }

        return layer;
    }

    /// <summary>Tiled saves a tileset in JSON too, with its tiles' size and count and no layers.</summary>
    private static bool IsTileset(JsonElement map) =>
        !map.TryGetProperty("layers", out _)
        && map.TryGetProperty("tilecount", out _)
        && map.TryGetProperty("tilewidth", out _)
        && (map.TryGetProperty("tiles", out _) || map.TryGetProperty("image", out _));

    private static int Side(TextAsset file, JsonElement layer, string key, string extent, string lines)
    {
        if (!layer.TryGetProperty(key, out var side))
            throw Refuse(file, At(file, FirstLayer, $"the layer of rooms does not say how {extent} it is"));

        string place = $"{FirstLayer}.{key}";
        long tiles = WholeOf(side) ?? throw Refuse(file, At(file, place,
            $"the {key} of the layer of rooms is {Shown(side)}, not a whole number"));
        if (tiles < 1)
        {
            throw Refuse(file, At(file, place,
                $"the layer of rooms is {side.GetRawText()} tiles {extent}; a floor needs at least one row and one column"));
        }

        if (tiles > FloorData.LargestSide)
        {
            throw Refuse(file, At(file, place,
                $"the layer of rooms is {side.GetRawText()} tiles {extent}; a floor has at most {FloorData.LargestSide} {lines}"));
        }

        return (int)tiles;
    }

    /// <summary>
    /// Tiled writes the map's size beside its layer's, and they are the same in a finite map. One that differs has been
    /// edited by hand, and which of the two was meant cannot be told. A map that leaves its own size out has only one.
    /// </summary>
    private static void RequireSameSize(TextAsset file, JsonElement map, string key, int layers)
    {
        if (!map.TryGetProperty(key, out var side))
            return;

        string place = $"$.{key}";
        long tiles = WholeOf(side) ?? throw Refuse(file, At(file, place,
            $"the {key} of the map is {Shown(side)}, not a whole number"));
        if (tiles != layers)
        {
            throw Refuse(file, At(file, place,
                $"the {key} of the map is {Shown(side)}, and that of its layer of rooms {layers}; the two must agree"));
        }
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
            throw Refuse(file, At(file, Data,
                $"the layer of rooms is saved {encoding}; set the map's Tile Layer Format to CSV and save it again"));
        }
    }

    private static int[] Tiles(TextAsset file, JsonElement layer, int height, int width)
    {
        if (!layer.TryGetProperty("data", out var data))
            throw Refuse(file, At(file, FirstLayer, "the layer of rooms holds no tiles"));
        if (data.ValueKind != JsonValueKind.Array)
        {
            throw Refuse(file, At(file, Data,
                $"the tiles of the layer of rooms are {Shown(data)}, not a list of whole numbers"));
        }

        if (data.GetArrayLength() != height * width)
        {
            throw Refuse(file, At(file, Data, $"the layer of rooms holds {data.GetArrayLength()} tiles, and {height} rows "
                + $"of {width} need {height * width}"));
        }

        int[] tiles = new int[height * width];
        int cell = 0;
        foreach (var tile in data.EnumerateArray())
        {
            tiles[cell] = Id(file, tile, $"{Data}[{cell}]", $"the tile at row {cell / width}, column {cell % width}");
            cell++;
        }

        return tiles;
    }

    /// <summary>
    /// A tile's id without its flips, so that a turned room is the same room. Ids above Tiled's range mean nothing,
    /// and one below zero, which Tiled never writes, is read as it stands.
    /// </summary>
    private static int Id(TextAsset file, JsonElement tile, string place, string which)
    {
        if (WholeOf(tile) is not { } id)
            throw Refuse(file, At(file, place, $"{which} is {Shown(tile)}, not a whole number"));
        if (id > uint.MaxValue || id < int.MinValue)
            throw Refuse(file, At(file, place, $"{which} is {tile.GetRawText()}, which is no tile of Tiled's"));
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

    /// <summary>A value as the file writes it, where that is short; a list or a record by what it is.</summary>
    private static string Shown(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => value.GetArrayLength() == 0 ? "[]" : "a list",
        JsonValueKind.Object => value.EnumerateObject().Any() ? "a record" : "{}",
        _ when value.GetRawText() is { Length: <= LongestShown } written => written,
        JsonValueKind.String => "a long text",
        _ => "a long number",
    };

    /// <summary>A whole number, however it is written; null for anything else, a number with a fraction included.</summary>
    private static long? WholeOf(JsonElement value) =>
        value.ValueKind != JsonValueKind.Number ? null
        : value.TryGetInt64(out long plain) ? plain
        : WholeNumber.Of(value.GetRawText());

    /// <summary>The sentence about a value, with the line where it stands.</summary>
    private static string At(TextAsset file, string path, string reason) =>
        JsonPlace.Find(file.Text, path) is { } place
            ? $"line {place.Line}: {reason}."
            : $"{char.ToUpperInvariant(reason[0])}{reason[1..]}.";

    private static AssetException Refuse(TextAsset file, string reason) => new(file.Name, reason);
}
