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

        var listed = File.ReadLines(Path.Combine(Repository.Assets, DrawState.ListFile))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(DrawState.Parse)
            .ToHashSet();
        string[] missing = [.. device.DrawnStates.Where(state => !listed.Contains(state)).Select(state => state.ToString())];
        Assert.True(missing.Length == 0, $"Drawn but never rehearsed:\n{string.Join('\n', missing)}");
    }
}
