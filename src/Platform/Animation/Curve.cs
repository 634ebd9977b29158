namespace Gloamhall.Platform.Animation;

/// <summary>A value over the course of a clip, whose progress runs from 0 to 1.</summary>
internal abstract class Curve
{
    public abstract float At(float progress);
}

/// <summary>Eases from key to key, and holds the first and last values outside them.</summary>
internal sealed class KeyedCurve((float At, float Value)[] keys) : Curve
{
    public override float At(float progress)
    {
        if (progress <= keys[0].At)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (progress >= keys[i].At)
                continue;

            float share = (progress - keys[i - 1].At) / (keys[i].At - keys[i - 1].At);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, Easing.Smooth(share));
        }

        return keys[^1].Value;
    }
}

/// <summary>A sine wave. Whole cycles only, so that a looping clip joins up.</summary>
internal sealed class WaveCurve(float center, float amplitude, int cycles, float lag) : Curve
{
    public override float At(float progress) => center + amplitude * MathF.Sin(MathF.Tau * (progress * cycles - lag));
}
