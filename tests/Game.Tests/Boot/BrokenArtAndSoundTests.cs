/*
 * Checks what a player and standard error are told when an asset file is broken. Broken or an
 * AssetOverlay puts the damage over the shipped assets, a HeadlessGame runs on them, and the tests
 * compare the notice at Home with the text in game.Alerts. Three outcomes are told apart: art for
 * a ghost and sounds are named in a notice and Home plays on, a floor that needs the ghost is
 * given up, and art that Home itself shows halts the engine. A sentence goes to standard error
 * once, even when its notice is shown again.
 */
using System.Text.RegularExpressions;
using Gloamhall.Game.Tests.Home;

namespace Gloamhall.Game.Tests.Boot;

/// <summary>
/// A drawing or a sound that a designer has broken: Home names it and plays on where it can do without, and a floor that
/// needs it is given up as a broken floor is.
/// </summary>
public sealed class BrokenArtAndSoundTests
{
    /// <summary>
    /// The ghost is not drawn at Home, so its broken art can be named there without ending the
    /// game.
    /// </summary>
    private const string GhostArt = "Art/Ghosts/Wisp/Body.svg";

    /// <summary>A file as it may be broken, by what is left in its place, and the start of the sentence, as a pattern.</summary>
    public static TheoryData<string, Breakage, string> BrokenArt => WithNoOrdinaryFile(GhostArt, new()
    {
        { GhostArt, Breakage.Empty, "The file holds no drawing: it is empty" },
        { GhostArt, Breakage.CutShort, @"line \d+: the file ends too soon(: <\w+>( and <\w+>)* (is|are) not closed)?\.$" },
        { GhostArt, Breakage.NotXml, "line 1: it is not SVG: a drawing starts with <svg." },
        { GhostArt, Breakage.NotSvg, "line 1: the root is <html>, where a drawing's is <svg>." },
        { GhostArt, Breakage.Missing, "There is no such file." },
        { GhostArt, Breakage.Folder, "It is a folder, not a file." },
        { GhostArt, Breakage.NotUtf8, "line 1: it holds bytes that are not UTF-8 text." },
        { GhostArt, Breakage.NoSize, "line 1: `width` is \"wide\", where it takes a number." },
    });

    /// <summary>
    /// Click.json names Click2.wav, so a missing WAV is reported against the JSON file, while a
    /// damaged one is reported under its own name. The content of NotXml is valid JSON, so here it
    /// fails on an unknown key and not on its syntax. A missing Click.json is not among these
    /// cases, because it is named only when the sound is first played.
    /// </summary>
    public static TheoryData<string, Breakage, string> BrokenSound => WithNoOrdinaryFile("SFX/Click2.wav", new()
    {
        { "SFX/Click.json", Breakage.CutShort, "SFX/Click.json: The file ends too soon" },
        { "SFX/Click.json", Breakage.NotXml, "SFX/Click.json: line 1: there is no key `width` here" },
        { "SFX/Click.json", Breakage.Folder, "SFX/Click.json: It is a folder, not a file." },
        { "SFX/Click2.wav", Breakage.Missing, "SFX/Click.json: It names SFX/Click2.wav, which does not exist." },
        { "SFX/Click2.wav", Breakage.CutShort, "SFX/Click2.wav: It is cut short." },
        { "SFX/Click2.wav", Breakage.Empty, "SFX/Click2.wav: It is not a WAV file." },
    });

    /// <summary>
    /// Home cannot be shown without these drawings, so each case ends in a halt. The sentences are
    /// patterns, since the line at which a halved file stops depends on its content.
    /// </summary>
    public static TheoryData<string, Breakage, string> BrokenForHome => new()
    {
        { "Art/Home/Mansion.svg", Breakage.CutShort, @"line \d+: the file ends too soon" },
        { "Art/Heroes/Wren/Body.svg", Breakage.NotSvg, "line 1: the root is <html>" },
        { "Art/Ui/ButtonAmber.svg", Breakage.Missing, "There is no such file." },
    };

    /// <summary>A ghost's drawing that reaches outside itself or its bounds, and the sentence after its name.</summary>
    public static TheoryData<string, string> Reaching => new()
    {
        { Drawing("""<image href="file:///tmp/ghost.png"/>"""), "line 2: it refers to \"file:///tmp/ghost.png\", outside itself" },
        { Drawing("""<image href="/tmp/ghost.png"/>"""), "line 2: it refers to \"/tmp/ghost.png\", outside itself" },
        { Drawing("""<image href="../../../../secret.svg"/>"""), "line 2: it refers to \"../../../../secret.svg\", outside itself" },
        { Drawing("""<image href="http://127.0.0.1:8765/img.png"/>"""), "line 2: it refers to \"http://127.0.0.1:8765/img.png\"" },
        { Drawing("""<image href="file:///dev/zero"/>"""), "line 2: it refers to \"file:///dev/zero\", outside itself" },
        { Drawing("""<use href="/tmp/ghost.svg#wisp"/>"""), "line 2: it refers to \"/tmp/ghost.svg#wisp\", outside itself" },
        { Drawing("<style>@import url(\"file:///tmp/ghost.css\");</style>"), "line 2: its style takes @import, which fetches a file." },
        { Drawing(string.Concat(Enumerable.Repeat("<g>", 100_000)) + string.Concat(Enumerable.Repeat("</g>", 100_000))),
            "line 2: it nests elements more than 64 deep." },
        { Drawing("", side: "1000000"), "line 1: the root needs a `width` and a `height` above 0 and at most 8192." },
    };

    /// <summary>
    /// The ways to break a file, which Broken carries out. What a case means depends on the kind of
    /// file: the same content can be wrong for a drawing in one way and for a sound in another.
    /// </summary>
    public enum Breakage
    {
        Empty,
        CutShort,
        NotXml,
        NotSvg,
        Missing,
        Folder,
        NotUtf8,
        NoSize,

        /// <summary>A named pipe, which nothing writes to: reading it would wait for good.</summary>
        Pipe,

        /// <summary>A link to /dev/zero, which never ends.</summary>
        EndlessDevice,
    }

    [Theory]
    [MemberData(nameof(BrokenArt))]
    public void A_ghosts_broken_art_is_named_at_Home_which_plays_on_and_a_floor_with_the_ghost_is_given_up(
        string file, Breakage breakage, string sentence)
    {
        using var assets = Broken(file, breakage);
        using var game = HeadlessGame.ReadyForARun(assets: assets);

        string told = AwaitNoticeAtHome(game, "Home names the file");
        // The file name is escaped because its dots must match literally, while the sentence stays
        // a pattern.
        Assert.Matches($"^{Regex.Escape(file)}: {sentence}", told);
        Assert.Equal($"error: {told}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));

        game.Seconds(1);
        game.Click(Notice.notice.popup.Child("Button_Ok"));
        game.StartRun();
        game.Until("the press on Play opens the mansion", () => SceneLoader.ActiveScene.Name == SceneNames.Mansion);
        // The same sentence is shown a second time, now because the floor could not be built. The
        // next check expects standard error still to hold it once.
        Assert.Equal(told, AwaitNoticeAtHome(game, "the floor with the ghost is given up"));
        Assert.Equal($"error: {told}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    [Theory]
    [MemberData(nameof(Reaching))]
    public void A_ghosts_drawing_that_reaches_outside_itself_is_named_at_Home_which_answers(string drawing, string sentence)
    {
        using var assets = new AssetOverlay().With(GhostArt, drawing);
        using var game = HeadlessGame.ReadyForARun(assets: assets);

        string told = AwaitNoticeAtHome(game, "Home names the drawing and what it reaches for");
        Assert.StartsWith($"{GhostArt}: {sentence}", told);
        game.Click(Notice.notice.popup.Child("Button_Ok"));
        game.OpenRoster();
        Assert.Equal($"error: {told}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    [Theory]
    [MemberData(nameof(BrokenSound))]
    public void A_broken_sound_is_named_once_at_Home_and_the_game_plays_on_without_it(
        string file, Breakage breakage, string sentence)
    {
        using var assets = Broken(file, breakage);
        using var game = HeadlessGame.ReadyForARun(assets: assets);

        string told = AwaitNoticeAtHome(game, "Home names the sound");
        Assert.StartsWith(sentence, told);
        game.Seconds(1);
        game.Click(Notice.notice.popup.Child("Button_Ok"));
        // The presses from here to the mansion give the broken sound many chances to be asked for.
        // It must neither stop one of them nor be reported again.
        game.OpenRoster();
        game.ClickCard("Wren");
        game.Click(HomeScreen.Roster.buttonChoose);
        game.Until("the hero panel closes", () => !HomeScreen.Roster.panelHero.ActiveSelf);
        game.EnterMansion();
        Assert.Equal($"error: {told}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
        // The count is taken under the name of the broken file: Click for the JSON file, Click2
        // for the WAV.
        Assert.Equal(0, game.TimesHeard(file.StartsWith("SFX/Click.json") ? "Click" : "Click2"));
    }

    /// <summary>
    /// Home starts without a word about this file; the first press that wants the sound brings up
    /// the notice. The announcement must still close, so the press does its work although its sound
    /// fails.
    /// </summary>
    [Fact]
    public void A_missing_sound_is_named_at_its_first_play_and_the_press_goes_on()
    {
        using var assets = Broken("SFX/Click.json", Breakage.Missing);
        using var game = HeadlessGame.ReadyForARun(assets: assets);

        game.Until("Home announces the heroes who have joined", () => HomeScreen.Roster.panelUnlockHero.BlocksPresses);
        game.Click(HomeScreen.Roster.buttonConfirmUnlockHero);
        game.Until("the press closes the announcement", () => !HomeScreen.Roster.panelUnlockHero.BlocksPresses);
        Assert.Equal("SFX/Click.json: There is no such file.", AwaitNoticeAtHome(game, "the press names the sound"));
        Assert.Equal("error: SFX/Click.json: There is no such file.\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    [Theory]
    [MemberData(nameof(BrokenForHome))]
    public void Art_that_Home_shows_ends_the_game_with_its_sentence(string file, Breakage breakage, string sentence)
    {
        using var assets = Broken(file, breakage);
        // Starts from the boot and not from a game ready for a run, because Home is never reached
        // in working order here.
        using var game = new HeadlessGame(assets: assets);

        game.Until("the game gives up", () => game.Engine.HaltedBecause is not null);
        Assert.Matches($"^{Regex.Escape(file)}: {sentence}", game.Engine.HaltedBecause);
        Assert.Equal($"error: {game.Engine.HaltedBecause}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Two_broken_files_are_named_one_after_the_other_and_each_once_on_standard_error()
    {
        using var assets = Broken(GhostArt, Breakage.NotXml);
        // Adds the second breakage to the same overlay. The returned object is that overlay, so
        // the result can be dropped.
        Broken("SFX/Click.json", Breakage.CutShort, assets);
        using var game = HeadlessGame.ReadyForARun(assets: assets);

        string[] told = [game.ReadNotice(), game.ReadNotice()];
        // Either file may be named first, so each sentence is looked for in both notices and must
        // be found in exactly one.
        Assert.Single(told, sentence => sentence.StartsWith($"{GhostArt}: line 1: it is not SVG", StringComparison.Ordinal));
        Assert.Single(told, sentence => sentence.StartsWith("SFX/Click.json: The file ends too soon", StringComparison.Ordinal));
        game.Seconds(1);
        var notice = Notice.notice.Owner.Get<FadeGroup>();
        // A notice that is gone altogether passes as well, since null matches neither pattern.
        Assert.False(notice is { Alpha: > 0 } or { BlocksPresses: true }, "no notice comes up again");
        // Standard error must hold the two sentences in the order in which the notices showed
        // them, and nothing more.
        Assert.Equal(
            [.. told.Select(sentence => $"error: {sentence}")],
            game.Alerts.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Puts one broken file into the given overlay, or into a new one when none is given, and
    /// returns it. The caller owns the overlay and disposes it.
    /// </summary>
    private static AssetOverlay Broken(string file, Breakage breakage, AssetOverlay? into = null)
    {
        var assets = into ?? new AssetOverlay();
        // Read from the shipped assets and not from the overlay, so the file must exist there even
        // for a case that removes it.
        byte[] shipped = File.ReadAllBytes(Path.Combine(Repository.Assets, file));
        // Each arm changes the overlay in place, so the value is discarded. CutShort keeps the
        // first half of the bytes, rounded down. NotUtf8 inserts 0xC3, which opens a two-byte
        // character, before 0x28, which cannot continue one; after only 20 bytes this still falls
        // on the first line of the ghost's drawing. NoSize relies on the shipped drawing having a
        // width of 356: with another width the replacement would change nothing, and the test
        // would wait for a notice that never comes.
        _ = breakage switch
        {
            Breakage.Empty => assets.With(file, ""),
            Breakage.CutShort => assets.With(file, shipped[..(shipped.Length / 2)]),
            Breakage.NotXml => assets.With(file, """{ "width": 10, "height": 10 }"""),
            Breakage.NotSvg => assets.With(file, "<html><body>A ghost</body></html>"),
            Breakage.Missing => assets.Without(file),
            Breakage.Folder => assets.Without(file).WithFolder(file),
            Breakage.NotUtf8 => assets.With(file, [.. shipped[..20], 0xC3, 0x28, .. shipped[20..]]),
            Breakage.NoSize => assets.With(file, AssetOverlay.Shipped(file).Replace("width=\"356\"", "width=\"wide\"")),
            Breakage.Pipe => assets.WithPipe(file),
            Breakage.EndlessDevice => assets.WithLink(file, "/dev/zero"),
            _ => throw new ArgumentOutOfRangeException(nameof(breakage)),
        };
        return assets;
    }

    /// <summary>
    /// The cases of a file that is no ordinary one, where the system has pipes and devices. A drawing's sentence is a pattern
    /// after its name; a sound's starts with its name.
    /// </summary>
    private static TheoryData<string, Breakage, string> WithNoOrdinaryFile(string file, TheoryData<string, Breakage, string> cases)
    {
        // Windows has no such pipe or device file to put in place, so the cases stay as they were
        // given.
        if (OperatingSystem.IsWindows())
            return cases;

        // A drawing's test puts the file name in front of the pattern itself, so adding it here
        // would demand it twice.
        string named = file.EndsWith(".svg", StringComparison.Ordinal) ? "" : $"{file}: ";
        cases.Add(file, Breakage.Pipe, $"{named}It is a device, a pipe or a socket.");
        cases.Add(file, Breakage.EndlessDevice, $"{named}It is a device, a pipe or a socket.");
        return cases;
    }

    private static string Drawing(string inside, string side = "100") =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{side}\" height=\"{side}\">\n{inside}\n</svg>";

    /// <summary>
    /// Waits until the game is at Home and the notice has faded in fully, then returns its text.
    /// IsLive is asked before the notice's owner is used, because there may be no notice yet.
    /// </summary>
    private static string AwaitNoticeAtHome(HeadlessGame game, string step)
    {
        game.Until($"{step}: Home shows a notice", () =>
            game.IsAtHome && Notice.notice.IsLive() && Notice.notice.Owner.Get<FadeGroup>().Alpha == 1);
        // Fails if some other notice has come up, so the text returned is known to be about broken
        // assets.
        Assert.Equal(BrokenAssets.NoticeTitle, Notice.notice.popup.TextAt("Header/txtTitle"));
        return Notice.notice.popup.TextAt("txtInfo");
    }
}
