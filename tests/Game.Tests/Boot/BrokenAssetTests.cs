/*
 * Lays a broken file over a shipped asset, plays a headless game on it and checks the one sentence
 * that comes of it. There are two ways out. A file read when a run starts sends the player back
 * Home, where a notice shows the sentence and Home goes on working; a file that Home needs halts
 * the engine, and the sentence stands in `HaltedBecause`. Either way `Alerts` must hold the same
 * sentence after "error: ". The overlay is made before the game that reads it, and the helpers at
 * the end derive the broken texts from the shipped ones.
 */
using System.Text.Json.Nodes;
using Gloamhall.Content;
using Gloamhall.Game.Tests.Home;
using Gloamhall.Game.Tests.State.Floors;

namespace Gloamhall.Game.Tests.Boot;

/// <summary>What a player sees of a file that a designer has broken: its name and the reason, and then a way on.</summary>
public sealed class BrokenAssetTests
{
    /// <summary>
    /// Serves both as the place to lay the broken floor and as the name expected in the sentence,
    /// so it has to be spelled just as the game reports it.
    /// </summary>
    private const string Floor = "Map/Floors/EntranceHall.json";
    private const string Shells = "Dungeon/PrefabDungeonSO_Map0_Floor0.json";

    /// <summary>
    /// Catalogs of a run, each broken in some way, and what the sentence has to say besides the file's name. The broken
    /// floors are those of <see cref="FloorCorpus"/>.
    /// </summary>
    public static TheoryData<string, string, GameMode, string> BrokenInARun => new()
    {
        { "Map/Demo.json", Truncated("Map/Demo.json"), GameMode.Demo, "ends too soon" },
        { "Map/Random.json", Shipped("Map/Random.json").Replace("EntranceHall", "Vestibule"), GameMode.Normal, "Vestibule" },
        { Shells, Truncated(Shells), GameMode.Normal, "ends too soon" },
        { "IsiLabirin/IsiLabirinSO.json", TrailingComma("IsiLabirin/IsiLabirinSO.json"), GameMode.Normal, "comma" },
        { "Icon/ItemIcon.json", Shipped("Icon/ItemIcon.json").Replace("\"Art/Icons/Shop\"", "3"), GameMode.Normal,
            "line 7: the path of a file" },
        { "Event/EventSO.json", Truncated("Event/EventSO.json"), GameMode.Demo, "ends too soon" },
        { "Manager/Enemies.json", "[]", GameMode.Normal, "line 1: a record in curly braces was expected" },
        { "Perk/MiniPerkSO.json", TrailingComma("Perk/MiniPerkSO.json"), GameMode.Demo, "comma" },
        { "Map/Random.json", Emptied("Map/Random.json", "floors"), GameMode.Normal, "There are no floors" },
        { Shells, Without(Shells, "normalLabirin"), GameMode.Normal, "no `normalLabirin`, which the room at row" },
        { "Event/EventSO.json", Shipped("Event/EventSO.json").Replace("\"dataIntro\": [", "\"dataIntro\": [null,"),
            GameMode.Normal, "Entry 0 of `dataIntro` of event 0 is null" },
        { "IsiLabirin/IsiLabirinSO.json", Without("IsiLabirin/IsiLabirinSO.json", "finish"), GameMode.Normal, "no `finish`" },

        // A lone half of a character pair, which the reading of a file may fail on: the file is named, whatever is said of it.
        { Floor, Shipped(Floor).Replace("\"height\"", "\"\\ud800\": 1, \"height\""), GameMode.Normal, "" },
        { Floor, Shipped(Floor).Replace("\"height\"", "\"name\": \"\\udc00\", \"height\""), GameMode.Normal, "" },
        { "Event/EventSO.json", Shipped("Event/EventSO.json").Replace("\"dataIntro\": [", "\"\\ud800\": 1, \"dataIntro\": ["),
            GameMode.Demo, "" },
    };

    /// <summary>
    /// A floor that cannot be read as text, by its bytes (none for a folder in its place), and the reason given. It is read
    /// with the catalog that names it.
    /// </summary>
    public static TheoryData<byte[]?, string> UnreadableFloors => new()
    {
        { null, "It is a folder, not a file." },
        { NotUtf8(Floor), "It holds bytes that are not UTF-8 text." },
    };

    /// <summary>Files that Home needs, without which the game cannot start.</summary>
    public static TheoryData<string, string, string> BrokenForHome => new()
    {
        { "Hero/HeroSO.json", Shipped("Hero/HeroSO.json").Replace("\"cost\": 10", "\"cost\": 10, \"price\": 10"), "price" },
        { "LevelConf/LevelConfSO.json", Truncated("LevelConf/LevelConfSO.json"), "ends too soon" },
        { "LevelConf/LevelConfSO.json", """{ "expCap": [3, 0, 9] }""", "Level 1 needs 0 EXP" },
        { "Hero/HeroSO.json", Emptied("Hero/HeroSO.json", "heroes"), "There are no heroes" },
        { "Hero/HeroSO.json", Without("Hero/HeroSO.json", "prefabHero"), "line 1: it lacks `prefabHero`." },
        { "Hero/HeroSO.json", Shipped("Hero/HeroSO.json").Replace("\"cost\": 10", "\"cost\": 10, \"cost\": 1"),
            "line 8: `cost` is named twice in one record" },
        { "Hero/HeroSO.json", Shipped("Hero/HeroSO.json").Replace("\"cost\": 15", "\"cost\": -15"), "Barnaby costs -15 gems" },
        { "Hero/HeroSO.json", Shipped("Hero/HeroSO.json").Replace("\"heroName\": \"Isolde", "\"heroName\": \"Isold"),
            "No hero called \"Isold\" has been drawn" },
    };

    /// <summary>
    /// Starts a run twice on the same broken file. The second try must be given up with the very
    /// same sentence, so a failed reading may not leave anything behind that lets the run begin or
    /// that changes the reason.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenInARun))]
    public void A_broken_file_of_the_run_is_named_at_Home_which_then_answers(
        string file, string text, GameMode mode, string reason)
    {
        // Disposal runs in reverse order, so the game is gone before its overlay is taken away.
        using var assets = new AssetOverlay().With(file, text);
        using var game = HeadlessGame.ReadyForARun(mode, assets);

        game.StartRun();
        string sentence = AwaitNoticeAtHome(game, "the run is given up");
        Assert.StartsWith($"{file}: ", sentence);
        Assert.Contains(reason, sentence);
        // An exception's full name or a stack line would bring in "System."; the player is to read
        // the reason without either.
        Assert.DoesNotContain("System.", sentence);
        // Comparing the whole text, not a part of it, also proves that nothing else was alerted.
        // Line ends are evened out because they differ between platforms.
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));

        game.Seconds(1);
        game.Click(Notice.notice.popup.Child("Button_Ok"));
        game.StartRun();
        Assert.Equal(sentence, AwaitNoticeAtHome(game, "the second try is given up as well"));
        // Alerts pile up over the life of the game, so the second try adds a second line to the
        // first.
        Assert.Equal($"error: {sentence}\nerror: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// Lays each broken floor of the corpus in the place of the shipped one. The sentence must
    /// therefore name the shipped path, not the corpus file, and must hold every one of the words
    /// listed for that case.
    /// </summary>
    [Theory]
    [MemberData(nameof(FloorCorpus.Broken), MemberType = typeof(FloorCorpus))]
    public void A_floor_that_cannot_be_played_is_named_at_Home_which_then_answers(string corpusFile, string[] words)
    {
        string text = File.ReadAllText(Path.Combine(FloorCorpus.Folder, corpusFile));
        using var assets = new AssetOverlay().With(Floor, text);
        using var game = HeadlessGame.ReadyForARun(assets: assets);

        game.StartRun();
        string sentence = AwaitNoticeAtHome(game, "the floor is refused");
        Assert.StartsWith($"{Floor}: ", sentence);
        Assert.All(words, word => Assert.Contains(word, sentence));
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));

        game.Seconds(1);
        game.Click(Notice.notice.popup.Child("Button_Ok"));
        // Opening the roster shows that Home takes input again once the notice is closed.
        game.OpenRoster();
    }

    /// <summary>
    /// These floors fail before there is any text to parse, so the reason carries no line number.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableFloors))]
    public void A_floor_that_cannot_be_read_as_text_is_named_at_Home_with_the_reason(byte[]? bytes, string reason)
    {
        // Null stands for a folder laid where the file should be; otherwise the bytes are laid as
        // they are, since a string could not carry invalid UTF-8.
        using var assets = bytes is null ? new AssetOverlay().WithFolder(Floor) : new AssetOverlay().With(Floor, bytes);
        using var game = HeadlessGame.ReadyForARun(assets: assets);

        game.StartRun();
        string sentence = AwaitNoticeAtHome(game, "the floor is refused");
        // Only the end is compared, which leaves room for words before the floor's name, as the
        // floor is read along with its catalog.
        Assert.EndsWith($"{Floor}: {reason}", sentence);
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    [Theory]
    [InlineData(27, " 8,", " [],", "line 27: the tile at row 1, column 2 is [], not a whole number.")]
    [InlineData(24, "5", "null", "line 24: the height of the layer of rooms is null, not a whole number.")]
    public void A_floor_with_a_value_of_the_wrong_type_is_named_at_Home_and_Play_then_starts_a_run(
        int line, string shipped, string edited, string reason)
    {
        string[] lines = Shipped(Floor).Split('\n');
        lines[line - 1] = lines[line - 1].Replace(shipped, edited);
        using var assets = new AssetOverlay().With(Floor, string.Join('\n', lines));
        using var game = HeadlessGame.ReadyForARun(assets: assets);

        game.StartRun();
        string sentence = AwaitNoticeAtHome(game, "the floor is refused");
        Assert.Equal($"{Floor}: {reason}", sentence);
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));

        game.Seconds(1);
        game.Click(Notice.notice.popup.Child("Button_Ok"));
        // The overlay still holds the edited floor, so the first floor of the catalog in memory is
        // swapped for one with the shipped text. That lets Play be tried in the same game that
        // refused the floor.
        RES.MapSO()!.floors[0] = new() { tileMap = new(Floor, Shipped(Floor)) };
        game.EnterMansion();
        // Still the one alert from before: the run that starts now adds none.
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// Uses a bare `HeadlessGame` and not `ReadyForARun`, because with such a file the game never
    /// gets as far as Home. The end is seen in `HaltedBecause`, which is null for as long as the
    /// engine runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenForHome))]
    public void A_broken_file_that_Home_needs_is_named_and_the_game_ends(string file, string text, string reason)
    {
        using var assets = new AssetOverlay().With(file, text);
        using var game = new HeadlessGame(assets: assets);

        game.Until("the game gives up", () => game.Engine.HaltedBecause is not null);
        string sentence = game.Engine.HaltedBecause!;
        Assert.StartsWith($"{file}: ", sentence);
        Assert.Contains(reason, sentence);
        Assert.DoesNotContain("System.", sentence);
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
        // A further second gives Home the time to appear, should the halt not have stopped it;
        // only then is its absence worth checking.
        game.Seconds(1);
        Assert.False(HomeManager.Inst.IsLive(), "Home stands after all");
    }

    /// <summary>
    /// Home's hero catalog with a lone half of a character pair in a key or a value: whatever the reading of it meets, the
    /// game ends naming the file.
    /// </summary>
    [Theory]
    [InlineData("\"cost\": 10", "\"cost\": 10, \"\\ud800\": 10")]
    [InlineData("\"cost\": 10", "\"cost\": 10, \"price\\udc00\": 10")]
    [InlineData("\"heroName\": \"Isolde", "\"heroName\": \"\\ud800Isolde")]
    [InlineData("\"prefabHero\": \"", "\"prefabHero\": \"\\udfff")]
    public void A_hero_catalog_that_Home_needs_is_named_and_the_game_ends_whatever_it_holds(string shipped, string edited)
    {
        // This name hides `System.IO.File` within the method.
        const string File = "Hero/HeroSO.json";
        // The doubled backslash puts the escape itself, six plain characters, into the file. The
        // file is thus valid UTF-8, and trouble comes only when the JSON string is unescaped.
        // `Replace` changes every match, so several heroes may carry the same damage.
        using var assets = new AssetOverlay().With(File, Shipped(File).Replace(shipped, edited));
        using var game = new HeadlessGame(assets: assets);

        game.Until("the game gives up", () => game.Engine.HaltedBecause is not null);
        string sentence = game.Engine.HaltedBecause!;
        Assert.StartsWith($"{File}: ", sentence);
        Assert.DoesNotContain("System.", sentence);
        // Names a kind of helper inside .NET that throws on behalf of other code; it would tell
        // the player nothing about the file.
        Assert.DoesNotContain("ThrowHelper", sentence);
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// A broken save, unlike a broken catalog, does not stop the game: Home is reached, the old
    /// text is kept unchanged under another name, and a notice tells of it.
    /// </summary>
    [Fact]
    public void A_save_that_the_games_own_reading_fails_on_is_kept_aside_and_told()
    {
        using var folder = new TemporaryFolder();
        const string Text = "{\"gold\": 5, \"\\ud800\": 1}";
        // The save is in its folder before the game is made, so that the boot meets it.
        File.WriteAllText(folder.File("PlayerData.json"), Text);
        using var game = new HeadlessGame(saveFolder: folder.Path);

        game.Until("Home is shown", () => game.IsAtHome);
        Assert.Equal(Text, File.ReadAllText(folder.File("PlayerData.kept-1.json")));
        string sentence = game.ReadNotice();
        // The text after the bracket is left open, as the reason comes from whatever the reading
        // failed with.
        Assert.StartsWith($"The save {DATA.SavePath} could not be read (", sentence);
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// Waits for the notice to be fully faded in, checks its title and returns its text. It leaves
    /// the notice open, so a caller that wants to go on has to press the button itself.
    /// </summary>
    private static string AwaitNoticeAtHome(HeadlessGame game, string step)
    {
        // The order matters: the owner may be asked for its fade only once the notice is known to
        // be live.
        game.Until($"{step}: Home shows a notice", () =>
            game.IsAtHome && Notice.notice.IsLive() && Notice.notice.Owner.Get<FadeGroup>().Alpha == 1);
        Assert.Equal(BrokenAssets.NoticeTitle, Notice.notice.popup.TextAt("Header/txtTitle"));
        return Notice.notice.popup.TextAt("txtInfo");
    }

    private static string Shipped(string file) => AssetOverlay.Shipped(file);

    /// <summary>The shipped file with a byte that starts a character of two and a second that cannot follow it.</summary>
    private static byte[] NotUtf8(string file)
    {
        // Works on bytes, since decoding to a string would lose the fault. The pair goes in after
        // the first 20 bytes, so the file must be at least that long; the rest of it is kept.
        byte[] shipped = File.ReadAllBytes(Path.Combine(Repository.Assets, file));
        return [.. shipped[..20], 0xC3, 0x28, .. shipped[20..]];
    }

    /// <summary>
    /// Keeps the first half, rounded down: 101 characters leave 50. A record loses at least its
    /// closing brace.
    /// </summary>
    private static string Truncated(string file) => Shipped(file)[..(Shipped(file).Length / 2)];

    /// <summary>The file with the first key of this name taken out, wherever it stands.</summary>
    private static string Without(string file, string key)
    {
        var root = JsonNode.Parse(Shipped(file))!;
        // The root is tried first, then the records below it, each before its own children.
        // `First` throws when no record has the key, so a misspelled key fails the test and does
        // not pass off an unbroken file. The search is over before the key is removed, so nothing
        // changes under it.
        var holder = root.AsObject().ContainsKey(key) ? root.AsObject() : Records(root).First(record => record.ContainsKey(key));
        holder.Remove(key);
        return root.ToJsonString();
    }

    /// <summary>
    /// Empties a list but keeps its key, so the file still has the right form and only its content
    /// is at fault. The list has to stand in the root record.
    /// </summary>
    private static string Emptied(string file, string list)
    {
        var root = JsonNode.Parse(Shipped(file))!.AsObject();
        root[list]!.AsArray().Clear();
        return root.ToJsonString();
    }

    /// <summary>
    /// Walks the tree depth first and yields a record ahead of those inside it. Numbers, texts and
    /// JSON nulls, which arrive here as null, yield nothing.
    /// </summary>
    private static IEnumerable<JsonObject> Records(JsonNode? node) => node switch
    {
        JsonObject record => record.Select(pair => pair.Value).SelectMany(Records).Prepend(record),
        JsonArray list => list.SelectMany(Records),
        _ => [],
    };

    /// <summary>
    /// Takes off the last character, which must be the closing brace of the root, and puts it back
    /// after a comma: `{ "a": 1 }` becomes `{ "a": 1,` with the brace on the next line.
    /// </summary>
    private static string TrailingComma(string file) => Shipped(file).TrimEnd()[..^1].TrimEnd() + ",\n}";
}
