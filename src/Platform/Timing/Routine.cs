namespace Gloamhall.Platform.Timing;

/// <summary>A timed routine in flight, hosted by a component.</summary>
[NotCopied]
public sealed class Routine
{
    private readonly Component host;
    private readonly int generation;
    private readonly IEnumerator<Wait> steps;
    private long lastFrame;
    private bool ended;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        (this.host, this.steps, generation) = (host, steps, host.RoutineGeneration);
        ended = host.IsDestroyed || !host.Owner.ActiveInScene;
    }

    public bool IsRunning => !ended && generation == host.RoutineGeneration;

    public void Stop() => ended = true;

    /// <summary>Runs on to the next wait, if the current one is over.</summary>
    internal void Resume(bool first)
    {
        try
        {
            if (!IsRunning || !(first || (lastFrame != Clock.Frame && steps.Current.IsOver)))
                return;

            lastFrame = Clock.Frame;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Guard.Report(error);
        }
    }
}
