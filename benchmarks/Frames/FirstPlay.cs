using Gloamhall.Desktop;
using Gloamhall.Desktop.Art;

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
        // As the launcher does, so that the art is read while Home is up.
        using var art = ArtServices.ReadAhead(Repository.Assets);
        using var game = new HeadlessGame(save: record => (record.playerFloor, record.tutorialFinish) = (LargestFloor, true));
        art.ReadTheRest();
        CollectionWarmUp.Start();
        using var frames = new FrameTimes(game, drawn: true);
        // The last press at Home is the one on Play; an announcement may have been closed before it.
        int? press = null;
        game.FrameEnded += () => press = Pointer.WentDown() && HomeManager.Inst.IsLive() ? frames.Next - 1 : press;

        game.EnterMansion();
        double playWorst = frames.WorstSince(press ?? throw new InvalidOperationException("Play was never pressed."));
        int arrows = frames.Next;
        new CarefulPlayer(game).PlayFloor();

        yield return new("play_worst_frame_ms", playWorst, Limit: 50);
        yield return new("floor_worst_frame_ms", frames.WorstSince(arrows), Limit: 50);
    }
}
