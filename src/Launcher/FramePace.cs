using System.Diagnostics;

namespace Gloamhall.Launcher;

/// <summary>
/// Times the frames, and holds them to the display's rate where the driver does not wait for the display itself.
/// </summary>
internal sealed class FramePace
{
    /// <summary>A little faster than the display, so that a driver that does wait is never kept waiting in turn.</summary>
    private const double Eagerness = 1.01;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan due;

    /// <summary>Returns the seconds since the frame before began.</summary>
    public float AwaitNextFrame(float refreshRate)
    {
        due += TimeSpan.FromSeconds(1 / (refreshRate * Eagerness));
        var early = due - watch.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else
            due = watch.Elapsed;

        var now = watch.Elapsed;
        float seconds = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        return seconds;
    }
}
