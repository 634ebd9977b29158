namespace Gloamhall.Platform.Tweening;

/// <summary>Every tween under way.</summary>
public static class Tweens
{
    private static readonly ActiveSet<Tween> running = new();

    // Who may write which property. A tween that has lost its claim keeps its time and its callbacks, and writes nothing.
    private static readonly Dictionary<(object Target, string Property), Tween> claims = [];

    public static int Count => running.Count;

    public static Sequence Sequence() => Play(new Sequence());

    /// <summary>Kills the tweens and sequences that drive this target.</summary>
    public static void Kill(object target)
    {
        foreach (var tween in running)
        {
            if (tween.Drives(target))
                tween.Kill();
        }
    }

    /// <summary>Completes the tweens and sequences that drive this target.</summary>
    public static void Complete(object target)
    {
        foreach (var tween in running)
        {
            if (tween.Drives(target))
                tween.Complete();
        }
    }

    public static void KillAll()
    {
        foreach (var tween in running)
            tween.Kill();
    }

    /// <summary>Tweens that the completions start are left running.</summary>
    public static void CompleteAll()
    {
        foreach (var tween in running)
            tween.Complete();
    }

    internal static T Play<T>(T tween)
        where T : Tween
    {
        running.Add(tween);
        return tween;
    }

    internal static void Forget(Tween tween) => running.Remove(tween);

    // A tween of no length claims as it is made, before the first turn of one that was made earlier in the frame.
    internal static void Claim(object target, string property, Tween tween)
    {
        if (!claims.TryGetValue((target, property), out var holder) || holder.Number < tween.Number)
            claims[(target, property)] = tween;
    }

    internal static bool Holds(object target, string property, Tween tween) =>
        claims.TryGetValue((target, property), out var holder) && holder == tween;

    internal static void Release(object target, string property, Tween tween)
    {
        if (Holds(target, property, tween))
            claims.Remove((target, property));
    }

    internal static void Advance()
    {
        foreach (var tween in running)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception error)
            {
                tween.Kill();
                Guard.Report(error);
            }
        }
    }

    internal static void Reset()
    {
        running.Clear();
        claims.Clear();
    }
}
