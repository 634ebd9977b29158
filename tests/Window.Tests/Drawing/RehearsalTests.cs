/*
 * Guards the shipped list of draw states, which the device rehearses as a scene begins so that
 * first draws do not stutter. One test plays a floor and compares the states drawn with those
 * listed, one feeds the game damaged lists and reads its warning, and one counts the rehearsals at
 * Home and again in the mansion. ListedStates is the yardstick for the counts and serves the
 * curtain tests as well.
 */
using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Window.Tests.Drawing;

public sealed class RehearsalTests
{
    private const int LargestFloor = 9;

    /// <summary>
    /// The broken lists are made from this text by Replace, which changes every match and returns
    /// the text as it was when there is none. An edit to the shipped list can therefore shift the
    /// line numbers and counts that the warnings are expected to name, or leave a list unbroken.
    /// </summary>
    private static readonly string Shipped = AssetOverlay.Shipped(DrawState.ListFile);

    /// <summary>A list broken in one way, and what the warning says of it after the file's name.</summary>
    public static TheoryData<string?, string> BrokenLists => new()
    {
        { Shipped.Replace("Quads/Text|", "Quads/Txet|"), ", line 4: there is no program \"Quads/Txet\"" },
        { Shipped.Replace("|1|10|", "|1|1O|"), ", line 3: \"1O\" is not a whole number from 0 to 10, and 7 more of its" },
        { Shipped.Replace("|1|10|", "|1|7|"), ", line 3: \"7\" is no blend factor, and 7 more of its lines cannot be read" },
        { Shipped.Replace("|TestAndWrite|", "|true|"), ": \"true\" is no DepthUse" },
        { Shipped.Replace("|Back|", "|4|"), ": \"4\" is no TriangleFace" },
        { Shipped.Replace("4 2 2 4 2|", "4 2 2 4 -2|"), ", line 3: \"-2\" is not a whole number from 1 to 4" },
        { Shipped.Replace(",1,-0.4", ",1,NaN"), ": \"NaN\" is not a number from -16 to 16" },
        { Shipped.Replace("Texture2D,Rgba8Ext,", "Texture2D,Rgba9,"), ": \"Rgba9\" is no InternalFormat" },
        { Shipped[..(Shipped.Length * 2 / 3)], ", line " },
        { "", " holds no states to rehearse" },
        { null, " is missing" },
    };

    [Fact]
    public void Every_state_that_Home_and_a_whole_floor_draw_with_is_rehearsed_ahead()
    {
        using var game = new HeadlessGame(save: save => (save.playerFloor, save.tutorialFinish) = (LargestFloor, true));
        var device = game.Display.Device;
        // An empty collection is set before the first frame, so that the device's record covers
        // Home as well as the floor.
        device.DrawnStates = [];
        game.FrameEnded += () => game.Display.DrawOnBudget();

        game.EnterMansion();
        new CarefulPlayer(game).PlayFloor();
        game.Frames(60);

        var listed = ListedStates().ToHashSet();
        // Only one direction is checked: a state that was drawn must be listed, while a listed
        // state that was not drawn passes. The lookup needs a parsed state to equal a drawn one by
        // value.
        string[] missing = [.. device.DrawnStates.Where(state => !listed.Contains(state)).Select(state => state.ToString())];
        Assert.True(missing.Length == 0, $"Drawn but never rehearsed:\n{string.Join('\n', missing)}");
    }

    [Theory]
    [MemberData(nameof(BrokenLists))]
    public void A_broken_list_of_states_only_costs_time_and_says_so_in_one_warning(string? list, string fault)
    {
        // Null stands for a list that is missing altogether, as against the empty text, which is a
        // file without states.
        using var assets = list is null
            ? new AssetOverlay().Without(DrawState.ListFile)
            : new AssetOverlay().With(DrawState.ListFile, list);
        using var game = new HeadlessGame(assets: assets);
        game.FrameEnded += () => game.Display.DrawOnBudget();

        game.Until("Home is shown and its states rehearsed", () => game.IsAtHome && game.Display.Device.RehearsalsLeft == 0);
        // One second more leaves room for a second warning, which would break the check for a
        // single line.
        game.Seconds(1);

        string warning = Assert.Single(game.Alerts.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n'));
        Assert.StartsWith($"warning: {DrawState.ListFile}", warning);
        Assert.Contains(fault, warning);
        Assert.EndsWith("; the game may stutter the first time it draws what the list lacks.", warning);
    }

    [Fact]
    public void Each_listed_state_is_rehearsed_once_as_a_scene_begins_and_then_the_rehearsal_is_over()
    {
        using var game = HeadlessGame.AtHome();
        var device = game.Display.Device;
        game.FrameEnded += () => game.Display.Draw();

        // Nothing left to rehearse is not enough by itself, as that can also hold before the
        // rehearsal has begun.
        game.Until("the list has been rehearsed", () => device.StatesRehearsed > 0 && device.RehearsalsLeft == 0);
        int listed = ListedStates().Count();
        Assert.True(device.StatesRehearsed == listed, $"{device.StatesRehearsed} states were rehearsed of {listed} listed.");

        // The count has to stand still from here, so a rehearsal that starts over at Home is
        // caught.
        game.Seconds(3);
        Assert.True(device.StatesRehearsed == listed, $"Home went on rehearsing: {device.StatesRehearsed - listed} more states.");

        // A floor's first draws push some of the driver's code out, so the list is drawn once more as its scene begins.
        game.EnterMansion();
        game.Until("the list has been rehearsed for the floor", () => device.RehearsalsLeft == 0);
        game.Seconds(3);
        Assert.True(device.StatesRehearsed == 2 * listed, $"{device.StatesRehearsed} states were rehearsed of {listed} listed, twice.");
    }

    /// <summary>
    /// Reads the list from the repository's assets, passing over empty lines and those that start
    /// with '#'. The sequence is lazy: each enumeration reads and parses the file anew.
    /// </summary>
    internal static IEnumerable<DrawState> ListedStates() =>
        File.ReadLines(Path.Combine(Repository.Assets, DrawState.ListFile))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(DrawState.Parse);
}
