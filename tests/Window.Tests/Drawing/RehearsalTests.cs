using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Window.Tests.Drawing;

public sealed class RehearsalTests
{
    private const int LargestFloor = 9;

    [Fact]
    public void Every_state_that_Home_and_a_whole_floor_draw_with_is_rehearsed_ahead()
    {
        using var game = new HeadlessGame(save: save => (save.playerFloor, save.tutorialFinish) = (LargestFloor, true));
        var device = game.Display.Device;
        device.DrawnStates = [];
        game.FrameEnded += () => game.Display.DrawOnBudget();

        game.EnterMansion();
        new CarefulPlayer(game).PlayFloor();
        game.Frames(60);

        var listed = ListedStates().ToHashSet();
        string[] missing = [.. device.DrawnStates.Where(state => !listed.Contains(state)).Select(state => state.ToString())];
        Assert.True(missing.Length == 0, $"Drawn but never rehearsed:\n{string.Join('\n', missing)}");
    }

    [Fact]
    public void Each_listed_state_is_rehearsed_once_and_then_the_rehearsal_is_over()
    {
        using var game = HeadlessGame.AtHome();
        var device = game.Display.Device;
        game.FrameEnded += () => game.Display.Draw();

        game.Until("the list has been rehearsed", () => device.StatesRehearsed > 0 && device.RehearsalsLeft == 0);
        int listed = ListedStates().Count();
        Assert.True(device.StatesRehearsed == listed, $"{device.StatesRehearsed} states were rehearsed of {listed} listed.");

        game.Seconds(3);
        Assert.True(device.StatesRehearsed == listed, $"Home went on rehearsing: {device.StatesRehearsed - listed} more states.");
    }

    private static IEnumerable<DrawState> ListedStates() =>
        File.ReadLines(Path.Combine(Repository.Assets, DrawState.ListFile))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(DrawState.Parse);
}
