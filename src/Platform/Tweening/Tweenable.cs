namespace Gloamhall.Platform.Tweening;

/// <summary>One property of a kind of target, described once so that tweening it allocates only the tween.</summary>
/// <param name="Name">Tweens on one target compete when their properties have the same name; the later one wins.</param>
/// <param name="Get">Reads the value.</param>
/// <param name="Set">Writes the value.</param>
/// <param name="Blend">Interpolates, also beyond 0 and 1.</param>
public sealed record Tweenable<TTarget, TValue>(
    string Name, Func<TTarget, TValue> Get, Action<TTarget, TValue> Set, Func<TValue, TValue, float, TValue> Blend) : IShared
    where TTarget : class
{
    public Tween To(TTarget target, TValue end, float seconds) =>
        Tweens.Play(new ValueTween<TTarget, TValue>(this, target, end, seconds));
}
