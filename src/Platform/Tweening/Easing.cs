namespace Gloamhall.Platform.Tweening;

/// <summary>The curves of motion.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps time from 0 to 1 onto progress. The back eases leave that range on the way; all end exactly.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>Sets out and arrives gently, for a <paramref name="t"/> from 0 to 1.</summary>
    public static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>The share of a gap that closes in so many seconds, at the same pace whatever the frame rate.</summary>
    public static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    // A fall and three hops, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var (peakTime, peak) = t switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return peak + (t - peakTime) * (t - peakTime);
    }
}
