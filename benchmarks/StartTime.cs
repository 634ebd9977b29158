namespace Gloamhall.Benchmarks;

/// <summary>From starting the process to its first frame in a real window, as a player's first launch meets it.</summary>
internal sealed class StartTime : IFirstLaunch
{
    private const int Starts = 5;

    public IEnumerable<Figure> Measure()
    {
        using var desktop = new VirtualDesktop();
        return [new("start_ms", Enumerable.Range(0, Starts).Select(_ => StartOnce(desktop)).Median(), Limit: 1000)];
    }

    private static double StartOnce(VirtualDesktop desktop)
    {
        using var game = new GameProcess(desktop);
        return Measuring.Milliseconds(() => game.Start("--log").AwaitFirstFrame());
    }
}
