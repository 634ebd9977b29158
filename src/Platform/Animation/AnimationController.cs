namespace Gloamhall.Platform.Animation;

/// <summary>
/// Plays a graph of clips on the objects below it, on game time. Switched off, it goes back to the graph's default state and
/// forgets its parameters.
/// </summary>
public sealed partial class AnimationController : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private AnimationState? entered;
    private float fadeSeconds;
    private float fadeElapsed;

    public required AnimationGraph Graph { get; init; }

    /// <summary>Multiplies the speed of every clip and fade.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>During a cross-fade, the state being entered.</summary>
    public string CurrentState => State.Name;

    /// <summary>How many times over the current clip has played: 1 at its end, and counting on from there.</summary>
    public float NormalizedTime { get; private set; }

    public bool InTransition => fadeElapsed < fadeSeconds;

    private AnimationState State => entered ?? Graph.DefaultState;

    /// <summary>Cuts to the start of a state, also when it is the current one.</summary>
    public void Play(string state) => CrossFade(state, 0);

    /// <summary>Cuts into a state part of the way through its clip. The events before that point are passed over.</summary>
    public void PlayFrom(string state, float progress)
    {
        Play(state);
        NormalizedTime = progress;
        while (nextEvent < State.Clip.Events.Count && State.Clip.Events[nextEvent].At < progress)
            nextEvent++;
        Pose();
    }

    public void CrossFade(string state, float seconds)
    {
        if (Graph.Find(state) is { } found)
            Enter(found, seconds);
        else
            Log.Warning($"'{Owner.Name}' has no animation state '{state}'.");
    }

    /// <summary>A cross-fade that takes the given share of the clip being left.</summary>
    public void CrossFadeByShare(string state, float share) => CrossFade(state, share * State.Clip.Seconds);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0f;

    public bool GetBool(string name) => parameters.GetValueOrDefault(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    private void Enter(AnimationState state, float fade)
    {
        entered = state;
        entries++;
        NormalizedTime = 0;
        nextEvent = 0;
        (fadeSeconds, fadeElapsed) = (fade, 0);
        puppet?.BeginFade();
    }

    private void FollowTransitions()
    {
        foreach (var transition in Graph.Transitions)
        {
            if (!ReferenceEquals(transition.From ?? State, State) || GetBool(transition.Parameter) != transition.Value)
                continue;

            if (transition.IsTrigger)
                SetBool(transition.Parameter, false);
            Enter(transition.To, AnimationGraph.FadeSeconds);
            return;
        }

        if (NormalizedTime >= 1 && State.Then is { } next)
            CrossFade(next, AnimationGraph.FadeSeconds);
    }
}
