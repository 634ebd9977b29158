namespace Gloamhall.Platform.Timing;

/// <summary>The asynchronous steps that are waiting on a <see cref="Delay"/>.</summary>
internal static class Delays
{
    private static readonly List<(Scene? Scene, double Due, long AskedInFrame, Action Resume)> waiting = [];

    public static void Add(Scene? scene, double seconds, Action resume) =>
        waiting.Add((scene, Clock.RealTime + seconds, Clock.Frame, resume));

    /// <summary>
    /// Resumes what is due, in the order it was asked for. What a resumed step asks for waits for a later frame.
    /// </summary>
    public static void Resume()
    {
        // The waits that stay are moved up over those that go, so that a thousand ending together cost a thousand steps.
        int kept = 0, next = 0;
        try
        {
            while (next < waiting.Count)
            {
                var delay = waiting[next++];
                bool dropped = delay.Scene is not { IsGoingOn: true };
                if (!dropped && (delay.AskedInFrame == Clock.Frame || !Clock.HasReachedReal(delay.Due)))
                    waiting[kept++] = delay;
                else if (!dropped)
                    delay.Resume();
            }
        }
        finally
        {
            // Also when a step fails to resume: those not looked at yet stay as they are.
            int end = Math.Min(next, waiting.Count);
            if (end > kept)
                waiting.RemoveRange(kept, end - kept);
        }
    }

    public static void Reset() => waiting.Clear();
}
