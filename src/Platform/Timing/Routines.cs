/*
 * Runs a new routine at once up to its first wait, then polls the ones still running on each
 * Resume and drops those that have ended or been stopped.
 */
namespace Gloamhall.Platform.Timing;

/// <summary>Every routine under way.</summary>
public static class Routines
{
    private static readonly ActiveSet<Routine> waiting = new();

    public static int Count => waiting.Count;

    internal static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        routine.Resume(first: true);
        // A routine that finishes without waiting, or whose host is inactive, never enters the
        // set.
        if (routine.IsRunning)
            waiting.Add(routine);
        return routine;
    }

    internal static void Resume()
    {
        foreach (var routine in waiting)
        {
            routine.Resume(first: false);
            if (!routine.IsRunning)
                waiting.Remove(routine);
        }
    }

    internal static void Reset() => waiting.Clear();
}
