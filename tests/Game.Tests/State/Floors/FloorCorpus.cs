namespace Gloamhall.Game.Tests.State.Floors;

/// <summary>
/// Floors as Tiled saves them, one file per case in Corpus/, each named for what it shows: "good-" files play, and
/// "bad-" files are refused with a sentence that holds the words of <see cref="Broken"/>.
/// </summary>
public static class FloorCorpus
{
    public static string Folder { get; } = Path.Combine(Repository.Root, "tests", "Game.Tests", "State", "Floors", "Corpus");

    /// <summary>Each broken floor, with words that the sentence refusing it holds.</summary>
    public static TheoryData<string, string[]> Broken { get; } = new()
    {
        { "bad-base64.json", ["saved in base64", "Tile Layer Format to CSV"] },
        { "bad-base64-zlib.json", ["saved in base64, compressed with zlib", "CSV"] },
        { "bad-base64-gzip.json", ["saved in base64, compressed with gzip", "CSV"] },
        { "bad-base64-zstd.json", ["saved in base64, compressed with zstd", "CSV"] },
        { "bad-infinite.json", ["infinite map", "untick Infinite", "CSV"] },
        { "bad-object-layer-first.json", ["first layer, \"Notes\", is an object layer", "must be the tile layer of rooms"] },
        { "bad-group-layer-first.json", ["first layer, \"Sketches\", is a group layer", "must be the tile layer of rooms"] },
        { "bad-image-layer-first.json", ["first layer, \"Plan\", is an image layer", "must be the tile layer of rooms"] },
        { "bad-truncated.json", ["ends too soon, at line 5", "cut short"] },
        { "bad-not-json.json", ["line 5: a comma stands before a closing bracket or brace"] },
        { "bad-key-named-twice.json", ["line 13: `width` is named twice in one record"] },
        { "bad-empty.json", ["empty"] },
        { "bad-not-an-object.json", ["holds a list, not a tile map"] },
        { "bad-no-layers.json", ["line 4: the list of layers is empty", "tile layer of rooms"] },
        { "bad-tileset.json", ["It is a tileset, not a map", "JSON map format"] },
        { "bad-saved-as-xml.json", ["XML", "JSON map format"] },
        { "bad-huge-size.json", ["100000 tiles wide", "at most 32 columns"] },
        { "bad-too-wide.json", ["33 tiles wide", "at most 32 columns"] },
        { "bad-zero-size.json", ["0 tiles wide", "at least one row and one column"] },
        { "bad-negative-size.json", ["-4 tiles wide", "at least one row and one column"] },
        { "bad-short-data.json", ["holds 10 tiles", "3 rows of 4 need 12"] },
        { "bad-tile-not-a-whole-number.json", ["tile at row 1, column 2 is 17.5", "not a whole number"] },
        { "bad-no-start.json", ["nowhere to stand", "no start tile", "row 0, column 0"] },
        { "bad-no-stair.json", ["no stair room", "never be won"] },
        { "bad-enclosed-start.json", ["start room at row 0, column 0 has no room beside it"] },
        { "bad-unreachable-stair.json", ["No stair room can be reached from the start at row 0, column 0", "touch"] },
        { "bad-stair-beyond-a-portal.json", ["No stair room can be reached", "portal jumps to the other portal"] },
    };

    /// <summary>A corpus file as a floor's text asset, named as the file.</summary>
    public static TextAsset Load(string file) => new(file, File.ReadAllText(Path.Combine(Folder, file)));
}
