namespace Gloamhall.Platform.Animation;

/// <summary>The states of a puppet and the ways between them, shared by all its copies. The first state is the default.</summary>
public sealed class AnimationGraph : IShared
{
    /// <summary>How long every transition takes.</summary>
    internal const float FadeSeconds = 0.12f;

    private readonly List<AnimationState> states = [];

    /// <summary>The names of all parts that some clip moves.</summary>
    internal List<string> Parts { get; } = [];

    /// <summary>Tried in the order they were added.</summary>
    internal List<Transition> Transitions { get; } = [];

    internal AnimationState DefaultState => states[0];

    /// <summary>
    /// Adds a state, whose clip must be complete: its parts are looked up now. Played through, it fades into
    /// <paramref name="then"/>. The float parameter named by <paramref name="pace"/> multiplies its speed once it has been set.
    /// </summary>
    public AnimationGraph State(string name, AnimationClip clip, string? then = null, string? pace = null)
    {
        int[] curveParts = [.. clip.Curves.Select(track => IndexOfPart(track.Part))];
        int[] spriteParts = [.. clip.Sprites.Select(track => IndexOfPart(track.Part))];
        states.Add(new AnimationState(name, clip, then, pace, curveParts, spriteParts));
        return this;
    }

    /// <summary>Leaves one state for another while a bool parameter has the given value.</summary>
    public AnimationGraph When(string flag, bool value, string from, string to)
    {
        Transitions.Add(new Transition(Require(from), Require(to), flag, value, IsTrigger: false));
        return this;
    }

    /// <summary>Enters a state when a trigger is set, which uses it up; from any state, unless one is named.</summary>
    public AnimationGraph OnTrigger(string trigger, string to, string? from = null)
    {
        Transitions.Add(new Transition(from is null ? null : Require(from), Require(to), trigger, true, IsTrigger: true));
        return this;
    }

    internal AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    private AnimationState Require(string name) =>
        Find(name) ?? throw new ArgumentException($"Add the state '{name}' before its transitions.", nameof(name));

    private int IndexOfPart(string name)
    {
        if (!Parts.Contains(name))
            Parts.Add(name);
        return Parts.IndexOf(name);
    }
}

/// <summary>A clip in a graph. The two arrays give, for each of its tracks, the index of the part in the graph.</summary>
internal sealed record AnimationState(
    string Name, AnimationClip Clip, string? Then, string? Pace, int[] CurveParts, int[] SpriteParts) : IShared;

/// <summary>A way between two states. Without <paramref name="From"/> it leads out of any.</summary>
internal sealed record Transition(AnimationState? From, AnimationState To, string Parameter, bool Value, bool IsTrigger);
