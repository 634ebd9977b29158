namespace Gloamhall.Platform.Animation;

public sealed partial class AnimationController
{
    private static readonly ActiveSet<AnimationController> playing = new();

    private Puppet? puppet;

    /// <summary>Counts the states entered, which tells the event loop that a handler has changed state under it.</summary>
    private int entries;

    /// <summary>Counts on through the laps of a looping clip.</summary>
    private int nextEvent;

    /// <summary>The animation stage of a frame.</summary>
    internal static void AdvanceAll()
    {
        foreach (var controller in playing)
            controller.Advance(Clock.DeltaTime);
    }

    /// <summary>The parts are at rest as they are now, before anything has had time to move or tint them.</summary>
    protected override void Wake() => puppet ??= new Puppet(Owner, Graph);

    protected override void OnEnabled()
    {
        playing.Add(this);

        // Whatever is switched on after the animation stage would otherwise be drawn once in a stale pose.
        Pose();
    }

    protected override void OnDisabled()
    {
        playing.Remove(this);
        parameters.Clear();
        Enter(Graph.DefaultState, 0);
    }

    private void Advance(float seconds)
    {
        FollowTransitions();

        float step = seconds * Speed;
        float pace = State.Pace is { } name ? parameters.GetValueOrDefault(name, 1) : 1;
        fadeElapsed += step;
        NormalizedTime += step * pace / State.Clip.Seconds;

        RaiseDueEvents();
        Pose();
    }

    private void RaiseDueEvents()
    {
        var clip = State.Clip;
        int entry = entries;
        while (entry == entries && clip.Events.Count > 0)
        {
            var (lap, index) = Math.DivRem(nextEvent, clip.Events.Count);
            if ((lap > 0 && !clip.Loops) || lap + clip.Events[index].At > NormalizedTime)
                return;

            nextEvent++;
            Guard.Run(Owner, clip.Events[index].Raise);
        }
    }

    private void Pose()
    {
        float progress = State.Clip.Loops ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1);
        puppet?.Pose(State, progress, InTransition ? fadeElapsed / fadeSeconds : 1);
    }
}
