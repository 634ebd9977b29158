/*
 * Gives the same faulty JSON to a floor, a catalog, a save and a recording, and checks that each
 * one words the fault alike. Faults pairs a text with its sentence, and the first test takes it
 * through the four readers, with RecordingReason cutting the recording's part out of the host's
 * alerts. A second test plants a fault in shipped catalogs through an asset overlay. The last puts
 * awkward pieces at every position of a small record, to show that wording a fault raises no
 * exception of another kind.
 */
using Gloamhall.Game.Replay;

namespace Gloamhall.Game.Tests.State;

/// <summary>One fault of a file's JSON reads the same whether the file is a floor, a catalog, a save or a recording.</summary>
public sealed class JsonFaultTests
{
    /// <summary>
    /// Seventy lists inside one another, properly closed, so that depth is the only fault. Inside
    /// the record of its case they reach 71 levels, past the 64 that the sentence names.
    /// </summary>
    private static readonly string TooDeep = new string('[', 70) + new string(']', 70);

    /// <summary>The reader's words, none of which a sentence may hold.</summary>
    private static readonly string[] ReadersWords =
        ["'", "0x", "token", "payload", "Expected", "invalid", "delimiter", "JSON value", "System.", "Path:", "LineNumber"];

    private const string HalfACharacter = "is half of a pair that writes one character, and a text cannot hold one half alone";

    public static TheoryData<string, string, bool> Faults => new()
    {
        { "{\n  \"totalFrames\": 1\n  \"scenarioName\": \"x\"\n}", "line 3: a comma is missing.", true },
        { "{\n  \"totalFrames\": 1,\n}", "line 3: a comma stands before a closing bracket or brace; take it away.", true },
        { "{\n  \"totalFrames\" 1\n}", "line 2: a colon is missing.", true },
        { "{\n  totalFrames: 1\n}", "line 2: a key in double quotes was expected.", true },
        { "{\n  'totalFrames': 1\n}", "line 2: a key needs double quotes, not single ones.", true },
        { "{\n  \"totalFrames\": tru\n}", "line 2: a value was expected: text needs double quotes, and true, false and null "
            + "are written in small letters.", true },
        { "{\n  \"totalFrames\": 0x00\n}", "line 2: a number is written wrongly: JSON writes numbers in decimal, with no "
            + "leading zero, and with digits after a point.", true },
        { "{\n  \"totalFrames\": 01\n}", "line 2: a number is written wrongly: JSON writes numbers in decimal, with no "
            + "leading zero, and with digits after a point.", true },
        { "{\n  \"scenarioName\": \"Attic\n\"\n}", "line 2: a quoted text runs on past the end of its line.", true },
        { "{\n  \"scenarioName\": \"a\tb\"\n}", "line 2: a quoted text holds a tab or another control character; a tab is "
            + "written \\t.", true },
        { "{\n  \"scenarioName\": \"C:\\q\"\n}", "line 2: a backslash in a quoted text starts no escape that JSON knows; a "
            + "backslash itself is written \\\\.", true },
        { "{\n  \"scenarioName\": [1}\n}", "line 2: a closing brace } stands where a list is open; close the list with ].",
            true },
        { "{}\n{}", "line 2: something follows the end of the record; take it away.", true },
        { "{\n  // the attic\n  \"totalFrames\": 1\n}", "line 2: JSON has no comments; take the comment away.", true },
        { "{\n  \"scenarioName\": [", "The file ends too soon, at line 2: a closing bracket, brace or quote is missing, or "
            + "the file has been cut short.", true },
        { "\n\n", "The file is empty.", true },
        { "\0\0\0\0", "The file is binary data, not text.", true },
        { "attic = 3", "line 1: it is not JSON.", true },
        { $"{{\n  \"scenarioName\": {TooDeep}\n}}", "line 2: lists and records are nested more than 64 deep here, and no "
            + "file of the game goes so deep.", true },

        // Half of a character, which no string can hold, in a key or in a value; the pair itself is a character.
        { "{\n  \"\\uDFAA\": 0\n}", $"line 2: \\uDFAA {HalfACharacter}.", true },
        { "{\n  \"\\uDFAA\": 0,\n  \"\\uDFAA\": 1\n}", $"line 2: \\uDFAA {HalfACharacter}.", true },
        { "{\n  \"scenarioName\": \"Attic \\uD800\"\n}", $"line 2: \\uD800 {HalfACharacter}.", true },
        { "{\n  \"scenarioName\": \"\\uD83D\\uDE00\\uD83D\\\\uDE00\"\n}", $"line 2: \\uD83D {HalfACharacter}.", true },
        { "{\n  \"scenarioName\": [\"\\uDC00\\uD800\"]\n}", $"line 2: \\uDC00 {HalfACharacter}.", true },

        // A save may name a key twice: the last one counts.
        { "{\n  \"totalFrames\": 1,\n  \"totalFrames\": 2\n}", "line 3: `totalFrames` is named twice in one record, and only "
            + "one of them can count.", false },
    };

    /// <summary>
    /// The host must be new for each case, because RecordingReason expects its own alert to be the
    /// first thing in the host's alerts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_reads_the_same_in_a_floor_a_catalog_a_save_and_a_recording(string json, string sentence, bool inASave)
    {
        using var host = new HeadlessHost();
        var floor = new FloorData { tileMap = new("Map/Floors/Attic.json", json) };

        // Reason is the sentence without the file's name, which Message puts in front, so floor
        // and catalog can be held to the same words.
        Assert.Equal(sentence, Assert.Throws<AssetException>(() => floor.MapTotal()).Reason);
        Assert.Equal(sentence, Assert.Throws<AssetException>(() => AssetLibrary.Parse<Catalog>(json, "Attic.json")).Reason);
        // A recording tells the reason inside parentheses in a longer sentence, so it begins with
        // a small letter and drops the full stop: "The file is empty." becomes "the file is
        // empty".
        Assert.Equal(char.ToLowerInvariant(sentence[0]) + sentence[1..^1], RecordingReason(host, json));
        if (inASave)
            Assert.Equal(sentence, Assert.Throws<InvalidDataException>(() => SaveFormat.Read(json)).Message);
        Assert.All(ReadersWords, words => Assert.DoesNotContain(words, sentence.Replace("\\t", "")));
    }

    [Theory]
    [InlineData("Hero/HeroSO")]
    [InlineData("Event/EventSO")]
    public void Half_a_character_in_a_shipped_catalog_is_named_with_the_file_and_its_line(string catalog)
    {
        string file = catalog + ".json", shipped = File.ReadAllText(Path.Combine(Repository.Assets, file));
        using var assets = new AssetOverlay().With(file, "{\n  \"\\uDFAA\": 0," + shipped.TrimStart()[1..]);
        // The overlay is declared before the host, so the host is disposed first, while its asset
        // folder still exists.
        using var host = new HeadlessHost(assetFolder: assets.Folder);

        // The cast gives both branches a common type, which the conditional expression needs.
        var error = Assert.Throws<AssetException>(() => catalog == "Hero/HeroSO"
            ? (object)AssetLibrary.Load<HeroSO>(catalog)
            : AssetLibrary.Load<KumpulanEventSO>(catalog));

        Assert.Equal($"{file}: line 2: \\uDFAA {HalfACharacter}.", error.Message);
    }

    /// <summary>Pieces that have made readers or their wording throw, put in at every place of a small record.</summary>
    private static readonly string[] Splices =
    [
        "\"\\uDFAA\"", "\"\\uD800\"", "\"a']b\"", "\"['\"", "1e400", "-0.0e-99999999999", "5.0", "\"\\u0000\"", "{", "[",
        "}", "]", ",", ":", "\"", "\\", "null", "-1e10", "'", "\"\\uD83D\\uDE00\"",
        "\"\\uDFAA\":0,", "\"scenarioName\":\"\\uDFAA\",", "\"a']b\":0,",
    ];

    /// <summary>
    /// Many of these texts are broken, but some stay valid JSON, such as 5.0 put inside the quotes
    /// of "x". Either result is accepted here, so long as a refusal comes as the reader's own
    /// exception type and in plain words.
    /// </summary>
    [Fact]
    public void No_text_makes_the_wording_of_its_fault_throw_as_floor_catalog_or_save()
    {
        using var host = new HeadlessHost();
        const string record = """{"totalFrames":1,"scenarioName":"x","currency":{"gem":1},"myHero":[{"ID":"Wren","level":2}]}""";
        foreach (string splice in Splices)
        {
            // The upper bound is included so that a piece is also put after the closing brace.
            for (int at = 0; at <= record.Length; at++)
            {
                string json = record.Insert(at, splice);
                var floor = new FloorData { tileMap = new("Map/Floors/Attic.json", json) };
                string?[] reasons =
                [
                    Reason<AssetException>(() => floor.MapTotal(), error => error.Reason),
                    Reason<AssetException>(() => AssetLibrary.Parse<Catalog>(json, "Attic.json"), error => error.Reason),
                    Reason<InvalidDataException>(() => SaveFormat.Read(json), error => error.Message),
                ];
                // OfType drops the nulls of texts that were read. Skip(2) passes over the single
                // quote and 0x, so the order of ReadersWords matters: some pieces hold a single
                // quote, and a reason that repeats a key such as a']b may hold it too.
                foreach (string? reason in reasons.OfType<string>())
                    Assert.All(ReadersWords.Skip(2), words => Assert.DoesNotContain(words, reason));
            }
        }
    }

    /// <summary>Null if the text was read; any other exception than the reader's own fails the test with the text.</summary>
    private static string? Reason<T>(Action read, Func<T, string> reason)
        where T : Exception
    {
        try
        {
            read();
            return null;
        }
        catch (T error)
        {
            return reason(error);
        }
    }

    /// <summary>What a recording's sentence says is wrong, in its parentheses.</summary>
    private static string RecordingReason(HeadlessHost host, string json)
    {
        using var folder = new TemporaryFolder();
        string file = folder.File("Attic.json");
        File.WriteAllText(file, json);
        Assert.Null(new RecordingFile(file).Read());
        string told = host.Alerts.ToString();
        string opening = $"error: {file} is not a mouse recording (", closing = "), so it is left as it is";
        Assert.StartsWith(opening, told);
        return told[opening.Length..told.LastIndexOf(closing, StringComparison.Ordinal)];
    }

    /// <summary>
    /// Its fields carry the key names that the Faults texts use, so a catalog parse has real
    /// members to fill.
    /// </summary>
    private sealed class Catalog : DataAsset
    {
        public int totalFrames = 1;
        public string scenarioName = "";
    }
}
