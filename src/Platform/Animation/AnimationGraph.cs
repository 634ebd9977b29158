namespace Gloamhall.Platform.Animation;

/// <summary>The states of a puppet and the ways between them, shared by all its copies. The first state is the default.</summary>
public sealed class AnimationGraph : IShared
{
    /// <summary>Seconds.</summary>
    public const float DefaultFade = 0.12f;

    private readonly List<AnimationState> states = [];

    /// <summary>The names of all parts that some clip moves.</summary>
    internal List<string> Parts { get; } = [];

    /// <summary>Tried in the order they were added.</summary>
    internal List<Transition> Transitions { get; } = [];

    internal AnimationState DefaultState => states[0];

    /// <param name="clip">Must be complete: its parts are looked up now.</param>
    /// <param name="then">The state to fade into when the clip has played through.</param>
    /// <param name="pace">A float parameter that multiplies the clip's speed once it has been set.</param>
    public AnimationGraph State(string name, AnimationClip clip, string? then = null, string? pace = null)
    {
        int[] curveParts = [.. clip.Curves.Select(track => IndexOfPart(track.Part))];
        int[] spriteParts = [.. clip.Sprites.Select(track => IndexOfPart(track.Part))];
        states.Add(new AnimationState(name, clip, then, pace, curveParts, spriteParts));
        return this;
    }

    /// <summary>Leaves one state for another while a bool parameter has the given value.</summary>
    public AnimationGraph When(string flag, bool value, string from, string to, float fade = DefaultFade)
    {
        Transitions.Add(new Transition(Require(from), Require(to), flag, value, IsTrigger: false, fade));
        return this;
    }

    /// <summary>Enters a state when a trigger is set, which uses it up; from any state, unless one is named.</summary>
    public AnimationGraph OnTrigger(string trigger, string to, string? from = null, float fade = DefaultFade)
    {
        Transitions.Add(new Transition(from is null ? null : Require(from), Require(to), trigger, true, IsTrigger: true, fade));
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

/// <param name="CurveParts">For each curve of the clip, the index of its part in the graph.</param>
/// <param name="SpriteParts">The same for each sprite track.</param>
internal sealed record AnimationState(
    string Name, AnimationClip Clip, string? Then, string? Pace, int[] CurveParts, int[] SpriteParts) : IShared;

internal sealed record Transition(
    AnimationState? From, AnimationState To, string Parameter, bool Value, bool IsTrigger, float Fade);
