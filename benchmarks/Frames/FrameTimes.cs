using System.Diagnostics;

namespace Gloamhall.Benchmarks;

/// <summary>How long each frame of a game takes, its drawing on the offscreen display included if asked for.</summary>
internal sealed class FrameTimes : IDisposable
{
    private readonly HeadlessHost host;
    private readonly bool drawn;
    private long started;

    public FrameTimes(HeadlessHost host, bool drawn)
    {
        (this.host, this.drawn) = (host, drawn);

        // As the window draws: growing art may stay blurred for a frame or two.
        if (drawn)
            host.Display.ArtMayLag = true;
        host.FrameStarting += Start;
        host.FrameEnded += End;
    }

    /// <summary>Milliseconds, in the order of the frames.</summary>
    public List<double> Milliseconds { get; } = new(100_000);

    /// <summary>Where the next frame's time will stand.</summary>
    public int Next => Milliseconds.Count;

    /// <summary>The longest frame from a mark on, or 0 if there was none.</summary>
    public double WorstSince(int mark) => Milliseconds.Skip(mark).DefaultIfEmpty().Max();

    /// <summary>The frames from a mark on, added up.</summary>
    public double TotalSince(int mark) => Milliseconds.Skip(mark).Sum();

    public void Dispose()
    {
        host.FrameStarting -= Start;
        host.FrameEnded -= End;
    }

    private void Start() => started = Stopwatch.GetTimestamp();

    private void End()
    {
        // As the window does: smooth edges are given up while frames stay slow.
        if (drawn)
            host.Display.DrawOnBudget();
        Milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }
}
