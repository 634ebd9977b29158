/*
 * Reads the start value and claims the property in Begin, then writes a blend in Show only while
 * Tweens says the claim holds. Of two rivals the later-made one wins, and the loser runs on
 * without writing.
 */
namespace Gloamhall.Platform.Tweening;

/// <summary>Takes a property from whatever it is when the tween begins to an end value.</summary>
internal sealed class ValueTween<TTarget, TValue> : Tween
    where TTarget : class
{
    private readonly Tweenable<TTarget, TValue> property;
    private readonly TTarget target;
    private readonly TValue end;
    private TValue start;
    private bool alreadyApplied;

    public ValueTween(Tweenable<TTarget, TValue> property, TTarget target, TValue end, float seconds)
    {
        (this.property, this.target, this.end, Duration) = (property, target, end, Math.Max(seconds, 0));
        start = property.Get(target);

        // With no length there is nothing to wait for; only the completion is left for the tweens' turn.
        if (Duration == 0)
        {
            Begin();
            Show(0);
            // Set last, since Begin and Show do nothing once it is true.
            alreadyApplied = true;
        }
    }

    internal override bool HasLostTarget => target is IScenePart { IsDestroyed: true };

    internal override bool Drives(object other) => target == other;

    internal override void HandTo(Sequence sequence)
    {
        if (alreadyApplied)
            property.Set(target, start);
        alreadyApplied = false;
        // Must come before the base call: that changes Outermost to the sequence, and a claim held
        // under this tween would no longer match.
        Release();
        base.HandTo(sequence);
    }

    internal override void Release() => Tweens.Release(target, property.Name, Outermost);

    protected override void Begin()
    {
        if (alreadyApplied)
            return;

        start = property.Get(target);
        Tweens.Claim(target, property.Name, Outermost);
    }

    protected override void Show(float time)
    {
        if (alreadyApplied || !Tweens.Holds(target, property.Name, Outermost))
            return;

        // An incremental round adds its index: from 0 to 10, halfway through linear round 2,
        // progress is 2.5 and the value 25.
        float progress = (Duration > 0 ? Ease.Apply(time / Duration) : 1) + (LoopKind == LoopKind.Incremental ? Round : 0);
        property.Set(target, progress == 1 ? end : property.Blend(start, end, progress));
    }
}
