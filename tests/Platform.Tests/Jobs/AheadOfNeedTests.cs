using System.Diagnostics;

namespace Gloamhall.Platform.Tests.Jobs;

public sealed class AheadOfNeedTests
{
    private static readonly TimeSpan PieceLength = TimeSpan.FromMilliseconds(1);

    [Fact]
    public void All_work_in_a_frame_shares_one_budget_and_work_after_a_frame_is_served_first_from_the_next()
    {
        // The rehearsal, after the picture of a frame: it spends the next frame's share.
        Clock.Advance(1 / 60f);
        int rehearsed = 0;
        Assert.True(AheadOfNeed.AfterFrame(Endless(() => rehearsed++)));

        // The frame's own warm-ups are each left one piece of it.
        Clock.Advance(1 / 60f);
        int templates = 0, catalogs = 0;
        Assert.True(AheadOfNeed.InFrame(Endless(() => templates++)));
        Assert.True(AheadOfNeed.InFrame(Endless(() => catalogs++)));
        Assert.Equal((1, 1), (templates, catalogs));

        // A frame that nothing has spent of yet gives its whole share, and no more than a piece beyond it.
        Clock.Advance(1 / 60f);
        long start = Stopwatch.GetTimestamp();
        AheadOfNeed.InFrame(Endless(() => templates++));
        var spent = Stopwatch.GetElapsedTime(start);
        Assert.InRange(spent, AheadOfNeed.ShareOfAFrame, AheadOfNeed.ShareOfAFrame + TimeSpan.FromMilliseconds(50));
        Assert.InRange(rehearsed, 1, 5);
    }

    /// <summary>Pieces of work that never run out, each taking a millisecond.</summary>
    private static Func<bool> Endless(Action counted) => () =>
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < PieceLength)
            Thread.SpinWait(10);
        counted();
        return true;
    };
}
