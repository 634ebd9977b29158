namespace Gloamhall.Platform.Animation;

/// <summary>
/// A piece of motion, written as a chain of calls. Times are shares of the clip, from 0 to 1. A part is the first descendant of
/// the controller's object with that name ("" is the object itself); a puppet that lacks a part goes without its tracks.
/// </summary>
public sealed class AnimationClip : IShared
{
    private AnimationClip(float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Seconds = seconds;
        Loops = loops;
    }

    public float Seconds { get; }

    public bool Loops { get; }

    internal List<CurveTrack> Curves { get; } = [];

    internal List<SpriteTrack> Sprites { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<ClipEvent> Events { get; } = [];

    /// <summary>A clip that plays through and holds its last pose.</summary>
    public static AnimationClip Once(float seconds) => new(seconds, loops: false);

    public static AnimationClip Loop(float seconds) => new(seconds, loops: true);

    public AnimationClip Keys(string part, Channel channel, params (float At, float Value)[] keys)
    {
        RequireInOrder(part, keys);
        Curves.Add(new CurveTrack(part, channel, new KeyedCurve(keys)));
        return this;
    }

    public AnimationClip Hold(string part, Channel channel, float value) => Keys(part, channel, (0, value));

    /// <summary>
    /// Swings a channel to and fro, about its rest value unless <paramref name="around"/> gives another. The swing trails by
    /// <paramref name="lag"/>, a share of a cycle, which is what makes cloth and heads follow through.
    /// </summary>
    public AnimationClip Sway(string part, Channel channel, float amplitude, int cycles = 1, float lag = 0, float? around = null)
    {
        Curves.Add(new CurveTrack(part, channel, new WaveCurve(around ?? PosedPart.AtRest(channel), amplitude, cycles, lag)));
        return this;
    }

    public AnimationClip Scale(string part, params (float At, float Value)[] keys) =>
        Keys(part, Channel.ScaleX, keys).Keys(part, Channel.ScaleY, keys).Keys(part, Channel.ScaleZ, keys);

    /// <summary>Keys a part's height; its width gives way so that it keeps its bulk.</summary>
    public AnimationClip Squash(string part, params (float At, float Value)[] heights) =>
        Keys(part, Channel.ScaleY, heights).Keys(part, Channel.ScaleX, [.. heights.Select(key => (key.At, 1 / key.Value))]);

    /// <summary>Swaps the picture of the part's sprite renderer. Pictures are not blended in a cross-fade.</summary>
    public AnimationClip Show(string part, params (float At, Sprite Sprite)[] keys)
    {
        RequireInOrder(part, keys);
        Sprites.Add(new SpriteTrack(part, keys));
        return this;
    }

    /// <summary>An event: calls into the <typeparamref name="T"/> on the controller's object, if there is one.</summary>
    public AnimationClip Call<T>(float at, Action<T> call)
        where T : Component
    {
        Events.Insert(Events.FindLastIndex(other => other.At <= at) + 1, new ClipEvent(at, Raise));
        return this;

        void Raise(SceneObject owner)
        {
            if (owner.Find<T>() is { } receiver)
                call(receiver);
        }
    }

    private static void RequireInOrder<T>(string part, (float At, T Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.At > pair.Second.At))
            throw new ArgumentException($"The track of '{part}' needs at least one key, in order of time.", nameof(keys));
    }
}

internal readonly record struct CurveTrack(string Part, Channel Channel, Curve Curve);

internal readonly record struct ClipEvent(float At, Action<SceneObject> Raise);

internal readonly record struct SpriteTrack(string Part, (float At, Sprite Sprite)[] Keys)
{
    /// <summary>None before the first key.</summary>
    public Sprite? At(float progress)
    {
        for (int i = Keys.Length - 1; i >= 0; i--)
        {
            if (Keys[i].At <= progress)
                return Keys[i].Sprite;
        }

        return null;
    }
}
