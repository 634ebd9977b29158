/*
 * Covers two ways in which drawing adapts: to the window's size and to the time that frames take.
 * The first test captures a fight, draws it at many sizes, and compares both the picture and the
 * number of GPU objects; the second feeds frame times to a DrawingBudget.
 */
using Gloamhall.Desktop.Drawing;

namespace Gloamhall.Window.Tests.Drawing;

public sealed class ResizeTests
{
    private const int MasksKeptByTheFog = 4;

    [Fact]
    public void A_fight_looks_the_same_after_the_window_has_been_every_size_and_leaves_no_buffers_behind()
    {
        using var game = HeadlessGame.InFight();
        game.HoldLampOn(game.Ghosts[0]);

        // Art that a frame shows at several sizes has its final resolution from the second frame on.
        game.Display.Draw();
        var before = game.Display.Capture();
        int objects = game.Display.GpuObjects;

        // Heights run from 1 to 944 in steps of 41; at height 1 the width would round down to 0,
        // so it is held at 1.
        for (int height = 1; height < 960; height += 41)
            game.Display.Draw(Math.Max(1, height * 9 / 16), height);
        var after = game.Display.Capture();
        for (int frame = 0; frame < 30; frame++)
            game.Display.Draw();

        Assert.Equal(before.Pixels, after.Pixels);
        Assert.InRange(game.Display.GpuObjects, 1, objects + MasksKeptByTheFog);
    }

    [Theory]
    [InlineData(12, 12, true)]
    [InlineData(25, 14, false)]
    [InlineData(25, 8, true)]
    public void Smooth_edges_go_when_frames_stay_slow_and_return_only_with_time_to_spare(int firstMs, int thenMs, bool kept)
    {
        var budget = new DrawingBudget();
        // The budget carries its state from frame to frame, and only the last verdict counts. One
        // frame of 500 ms must not cost a 12 ms game its smooth edges for good; after 25 ms
        // frames, 14 ms is not enough to win them back, but 8 ms is.
        int[] frames = [.. Enumerable.Repeat(firstMs, 200), 500, .. Enumerable.Repeat(thenMs, 200)];

        bool[] verdicts = Array.ConvertAll(frames, ms => budget.AffordsSmoothEdgesAfter(TimeSpan.FromMilliseconds(ms)));

        Assert.Equal(kept, verdicts[^1]);
    }
}
