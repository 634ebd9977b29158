namespace Gloamhall.Platform.Timing;

/// <summary>The asynchronous steps that are waiting on a <see cref="Delay"/>.</summary>
internal static class Delays
{
    private static readonly List<(Scene? Scene, double Due, long AskedInFrame, Action Resume)> waiting = [];

    public static void Add(Scene? scene, double seconds, Action resume) =>
        waiting.Add((scene, Clock.RealTime + seconds, Clock.Frame, resume));

    /// <summary>Resumes what is due, in the order it was asked for.</summary>
    public static void Resume()
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            var delay = waiting[i];
            bool dropped = delay.Scene is not { IsLoaded: true, IsAbandoned: false };
            if (!dropped && (delay.AskedInFrame == Clock.Frame || !Clock.HasReachedReal(delay.Due)))
                continue;

            waiting.RemoveAt(i--);
            if (!dropped)
                delay.Resume();
        }
    }

    public static void Reset() => waiting.Clear();
}
