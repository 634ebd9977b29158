namespace Gloamhall.Benchmarks;

/// <summary>
/// Home on a first launch, drawn, while the mansion's templates, catalogs, art and draw states are made ready behind it:
/// the longest frame from the first in which Home shows through the fader until ten seconds later. As in the window, the
/// game's clock follows the time that frames take, so that slow frames leave the splash less of them to work ahead in.
/// </summary>
internal sealed class HomeFrames : IFirstLaunch
{
    private const double SecondsWatched = 10;

    public IEnumerable<Figure> Measure()
    {
        using var launch = new Launch(save: _ => { });
        var (game, frames) = (launch.Game, launch.Frames);
        game.FrameLength = () => frames.Next == 0 ? HeadlessHost.FrameSeconds : LastFrameSeconds(frames);

        game.Until("Home shows", () => HomeManager.Inst.IsLive() && VantorKits.k.fader.Alpha < 1, withinSeconds: 60);
        var (shown, shownAt) = (frames.Next - 1, Clock.RealTime);
        while (Clock.RealTime < shownAt + SecondsWatched)
            game.Frames();

        yield return new("home_worst_frame_ms", frames.WorstSince(shown), Limit: 50);
    }

    /// <summary>The window waits for the display when a frame is quicker than it.</summary>
    private static float LastFrameSeconds(FrameTimes frames) =>
        Math.Max(HeadlessHost.FrameSeconds, (float)(frames.Milliseconds[^1] / 1000));
}
