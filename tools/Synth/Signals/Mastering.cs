namespace Gloamhall.Synth.Signals;

/// <summary>The last steps of every clip, which make them a matched set.</summary>
internal static class Mastering
{
    /// <summary>The ear-weighted level of each clip's loudest moment: -18 dB.</summary>
    private const double TargetLevel = 0.126;

    /// <summary>The ear sums up over about this long, so a shorter sound needs more height to seem as loud.</summary>
    private const double MomentSeconds = 0.15;

    private const double HighestPeak = 0.8;

    /// <summary>A tail this far below the peak (-48 dB) is lost under the music.</summary>
    private const double Inaudible = 0.004;

    public static Wave WithoutRumble(this Wave wave) => wave.HighPass(Curves.Steady(35));

    public static Wave Trimmed(this Wave wave)
    {
        double floor = Peak(wave) * Inaudible;
        int end = Array.FindLastIndex(wave.Samples, sample => Math.Abs(sample) > floor);
        var audible = new Wave(wave.Samples[..(end + 1)]);
        return audible.Faded(attack: 0.0005, release: audible.Seconds * 0.15);
    }

    public static Wave Levelled(this Wave wave) => wave * Math.Min(TargetLevel / Loudness(wave), HighestPeak / Peak(wave));

    private static double Peak(Wave wave) => wave.Samples.Max(Math.Abs);

    private static double Loudness(Wave wave)
    {
        // The ear is dull to the bass and keen from about 2 kHz.
        double[] heard = (wave.HighPass(Curves.Steady(120)) + wave.BandPass(Curves.Steady(3200), 1) * 0.6).Samples;
        int window = Wave.SamplesIn(MomentSeconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            double leaving = i < window ? 0 : heard[i - window];
            energy += heard[i] * heard[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
