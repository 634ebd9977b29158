using Gloamhall.Desktop;
using Gloamhall.Desktop.Art;

namespace Gloamhall.Benchmarks;

/// <summary>
/// The game as the launcher starts it: the art read while the splash and Home are up, the framework's collections compiled
/// on a worker with the physics trees' code and the catalogs' contracts, and every frame timed and drawn from the splash on.
/// </summary>
internal sealed class Launch : IDisposable
{
    private readonly ArtReader art = ArtServices.ReadAhead(Repository.Assets);
    private int? playPress;

    public Launch(Action<PlayerData> save)
    {
        Game = new HeadlessGame(save: save);
        art.ReadTheRest();
        CollectionWarmUp.Start();
        TreeWarmUp.Start();
        ContractWarmUp.Start();
        Frames = new FrameTimes(Game, drawn: true);

        // An announcement may be closed before the press on Play, which is the last at Home.
        Game.FrameEnded += () => playPress = Pointer.WentDown() && HomeManager.Inst.IsLive() ? Frames.Next - 1 : playPress;
    }

    public HeadlessGame Game { get; }

    public FrameTimes Frames { get; }

    /// <summary>The frame of the last press at Home; once the mansion has been entered, the press on Play.</summary>
    public int PlayPress => playPress ?? throw new InvalidOperationException("Play was never pressed.");

    public void Dispose()
    {
        Frames.Dispose();
        Game.Dispose();
        art.Dispose();
    }
}
