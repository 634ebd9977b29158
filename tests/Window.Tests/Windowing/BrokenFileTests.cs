/*
 * Starts the real game on a virtual desktop with a damaged hero catalog or mouse recording and
 * reads what the user gets: error lines, an error box and an exit status. A broken catalog stops
 * the game behind its box until it is closed or signalled, while a broken recording costs one line
 * and play continues. AssetOverlay supplies the damaged catalog in place of the shipped one.
 */
namespace Gloamhall.Window.Tests.Windowing;

/// <summary>A broken file, played as a user plays, without the log: one sentence that names it, on standard error and on screen.</summary>
public sealed class BrokenFileTests
{
    private const string Heroes = "Hero/HeroSO.json";

    /// <summary>The hero catalog, which Home cannot do without, broken in ways that its reading words, or may fail on.</summary>
    [LinuxTheory]
    [InlineData("\"cost\": 10, \"price\": 1")]
    [InlineData("\"cost\": 10, \"\\ud800\": 1")]
    public void A_hero_catalog_that_cannot_be_read_gives_its_error_box_naming_it(string edit)
    {
        // The edit adds a key beside the first cost. One is merely unknown; the other is an
        // escaped lone surrogate, which is sound JSON syntax but stands for no valid text.
        using var assets = new AssetOverlay().With(Heroes, AssetOverlay.Shipped(Heroes).Replace("\"cost\": 10", edit));
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop) { Assets = assets }.Start();

        game.AwaitLog($"error: {Heroes}: ");
        Patience.Until("the error box is up", () => desktop.ActiveWindowName == "Gloamhall cannot go on");
        // The key is pressed on each try until the game has ended, because a press sent before the
        // box has the focus is lost.
        Patience.Until("the error box is closed with its default button", () =>
        {
            desktop.Do("key Return");
            return game.HasEnded;
        });

        Assert.Equal(1, game.AwaitExit());
        Assert.StartsWith($"error: {Heroes}: ", Assert.Single(game.Errors));
        // The sentence must not carry a .NET exception's type name.
        Assert.DoesNotContain("System.", game.Errors.Single());
    }

    [LinuxFact]
    public void After_a_recording_that_cannot_be_read_a_broken_hero_catalog_still_gives_its_error_box()
    {
        using var folder = new TemporaryFolder();
        string recording = folder.File("take.json");
        File.WriteAllText(recording, "{\"inputFrames\": [], \"\\ud800\": 1}");
        using var assets = new AssetOverlay()
            .With(Heroes, AssetOverlay.Shipped(Heroes).Replace("\"cost\": 10", "\"cost\": 10, \"price\": 1"));
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop) { Assets = assets }.Start("--recording", recording);

        game.AwaitLog($"error: {Heroes}: ");
        Patience.Until("the error box is up", () => desktop.ActiveWindowName == "Gloamhall cannot go on");
        game.Signal("TERM");
        game.AwaitExit();
        // Each line is cut at its first bracket or semicolon, so only the stable part is compared:
        // \"here; it may be misspelt.\" becomes \"here\". A line with neither makes the range
        // throw and fails the test. The order matters too: the recording is named first.
        Assert.Equal(
            [$"error: {recording} is not a mouse recording", $"error: {Heroes}: line 8: there is no key `price` here"],
            game.Errors.Select(line => line[..line.IndexOfAny(['(', ';'])].TrimEnd()));
    }

    [LinuxFact]
    public void A_recording_that_cannot_be_read_is_named_and_Home_plays_on()
    {
        using var folder = new TemporaryFolder();
        string recording = folder.File("take.json");
        File.WriteAllText(recording, "{\"inputFrames\": [], \"\\ud800\": 1}");
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop).Start("--recording", recording);

        // Also stops waiting when the game has ended, so an early exit fails at the next assertion
        // and not by running out of time.
        Patience.Until("the recording is named", () => game.Errors.Count > 0 || game.HasEnded);
        Assert.StartsWith($"error: {recording} is not a mouse recording (", Assert.Single(game.Errors));
        Patience.Until("the save is written", () => File.Exists(game.UserData.File("Gloamhall/PlayerData.json")));
        Assert.False(game.HasEnded, "The game ended.");
        // Checked again after the save, since a later error would have been missed above.
        Assert.Single(game.Errors);
    }
}
