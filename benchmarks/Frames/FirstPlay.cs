namespace Gloamhall.Benchmarks;

/// <summary>
/// Play pressed on the largest shipped floor, and that floor played through by the careful player, with every frame
/// drawn at 540 x 960 as a first launch meets them.
/// </summary>
internal sealed class FirstPlay : IFirstLaunch
{
    private const int LargestFloor = 9;

    public IEnumerable<Figure> Measure()
    {
        using var launch = new Launch(save: record => (record.playerFloor, record.tutorialFinish) = (LargestFloor, true));
        var (game, frames) = (launch.Game, launch.Frames);
        game.EnterMansion();
        double playWorst = frames.WorstSince(launch.PlayPress);
        int arrows = frames.Next;
        new CarefulPlayer(game).PlayFloor();

        yield return new("play_worst_frame_ms", playWorst, Limit: 50);
        yield return new("floor_worst_frame_ms", frames.WorstSince(arrows), Limit: 50);
    }
}
