using Gloamhall.Game.Tests.Home;

namespace Gloamhall.Game.Tests.Hud;

/// <summary>
/// What Home says of a sound's files, broken as a designer may break them: one file, named once, in the game's words, with
/// a name, a key or a path cut on screen to a length that can be read, and kept whole on standard error.
/// </summary>
public sealed class FileSentenceTests
{
    private const string Catalog = "SFX/Click.json";
    private const string NoKey = "SFX/Click.json: line 1: there is no key";
    private const string Misspelt = " here; it may be misspelt.";

    private static readonly string Ks = new('k', ShownLength.LongestWord / 2 - 1);

    /// <summary>The file and what it holds; the sentence on standard error; the sentence on screen, if it is cut.</summary>
    public static TheoryData<string, string?, string, string?> Sentences => new()
    {
        { "SFX/Click1.wav", "no sound", "SFX/Click1.wav: It is not a WAV file.", null },
        { "SFX/Click1.wav", null, "SFX/Click.json: It names SFX/Click1.wav, which does not exist.", null },
        {
            Catalog, $$"""{ "{{new string('k', 5000)}}": 1 }""",
            $"{NoKey} `{new string('k', 5000)}`{Misspelt}",
            $"{NoKey} `{Ks}…{Ks}`{Misspelt}"
        },
        {
            Catalog, $$"""{ "clips": ["SFX/{{new string('p', 5000)}}"] }""",
            $"SFX/Click.json: It names SFX/{new string('p', 5000)}.wav, which does not exist.",
            $"SFX/Click.json: It names SFX/{new string('p', 20)}…{new string('p', 19)}.wav, which does not exist."
        },
        {
            Catalog, $$"""{ "a{{new string('\u0301', 10_000)}}": 1 }""",
            $"{NoKey} `a{new string('\u0301', 10_000)}`{Misspelt}",
            $"{NoKey} `a{new string('\u0301', ShownLength.LongestElement - 1)}`{Misspelt}"
        },
        {
            Catalog, $$"""{ "{{string.Concat(Enumerable.Repeat("a\u0301", 5000))}}": 1 }""",
            $"{NoKey} `{string.Concat(Enumerable.Repeat("a\u0301", 5000))}`{Misspelt}",
            $"{NoKey} `{Accented(23)}…{Accented(23)}`{Misspelt}"
        },
        {
            Catalog, $$"""{ "{{string.Concat(Enumerable.Repeat("\U0001F47B", 3000))}}": 1 }""",
            $"{NoKey} `{string.Concat(Enumerable.Repeat("\U0001F47B", 3000))}`{Misspelt}",
            $"{NoKey} `{Ghosts(23)}…{Ghosts(23)}`{Misspelt}"
        },
    };

    [Theory]
    [MemberData(nameof(Sentences))]
    public void Home_names_the_broken_file_once_and_cuts_what_is_too_long_to_read_on_screen_only(
        string file, string? text, string told, string? shown)
    {
        using var assets = new AssetOverlay();
        _ = text is null ? assets.Without(file) : assets.With(file, text);
        using var game = HeadlessGame.ReadyForARun(assets: assets);

        Assert.Equal(shown ?? told, game.ReadNotice());
        Assert.Equal($"error: {told}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_sentence_of_many_long_words_is_cut_at_its_end()
    {
        string word = new('w', 1000);
        string shown = ShownLength.Of(string.Join(' ', Enumerable.Repeat(word, 20)));

        Assert.Equal(ShownLength.LongestSentence + 1, shown.Length);
        Assert.StartsWith($"{word[..24]}…{word[..24]} {word[..24]}…", shown);
        Assert.EndsWith("…", shown);
    }

    private static string Accented(int letters) => string.Concat(Enumerable.Repeat("a\u0301", letters));

    private static string Ghosts(int ghosts) => string.Concat(Enumerable.Repeat("\U0001F47B", ghosts));
}
