namespace AudioSystem;

public static class AudioExtensions
{
    /// <summary>Stands in for 0, whose logarithm does not exist: -80 dB.</summary>
    private const float Quietest = 0.0001f;

    /// <summary>A slider's value from 0 to 1 as decibels from -80 to 0.</summary>
    public static float ToLogarithmicVolume(this float sliderValue) => 20 * MathF.Log10(Math.Max(sliderValue, Quietest));

    /// <summary>Maps 0 to 1 onto itself, rising quickly at first.</summary>
    public static float ToLogarithmicFraction(this float fraction) => MathF.Log10(9 * fraction + 1);
}
