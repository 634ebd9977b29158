namespace Gloamhall.Desktop.Audio;

/// <summary>
/// Turns the whole mix down for as long as it would clip, as when the lamp burns a crowd. Runs on the audio thread.
/// </summary>
internal sealed class Limiter
{
    /// <summary>
    /// SDL clips while it sums, before the limiter sees anything. So voices go in this much too quiet and are raised here.
    /// </summary>
    public const float Headroom = 64;

    /// <summary>-1 dB, which leaves room for the device's own resampling.</summary>
    private const float Ceiling = 0.89f;

    private const float RecoverySeconds = 0.25f;

    private float recentPeak = Ceiling;

    public void Process(Span<float> samples, int rate, int channels)
    {
        float recovery = MathF.Exp(-1 / (RecoverySeconds * rate * channels));
        foreach (ref float sample in samples)
        {
            sample *= Headroom;
            recentPeak = Math.Max(Math.Abs(sample), Math.Max(recentPeak * recovery, Ceiling));
            sample *= Ceiling / recentPeak;
        }
    }
}
