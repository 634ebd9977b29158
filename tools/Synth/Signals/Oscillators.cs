namespace Gloamhall.Synth.Signals;

internal static class Oscillators
{
    /// <summary>Overtones above this are left out: the game's pitch variation would fold them back as whistles.</summary>
    public const double HighestHertz = Wave.Rate * 0.42;

    public static Wave Sine(double seconds, Curve hertz) => Harmonics(seconds, hertz, 1);

    /// <summary>A tone made of the fundamental and its whole multiples, at the given strengths.</summary>
    public static Wave Harmonics(double seconds, Curve hertz, params double[] strengths)
    {
        double phase = 0;
        return Wave.Of(seconds, time =>
        {
            double fundamental = hertz(time);
            double sample = 0;
            for (int n = 1; n <= strengths.Length && n * fundamental < HighestHertz; n++)
                sample += strengths[n - 1] * Math.Sin(n * phase);

            phase += Math.Tau * fundamental / Wave.Rate;
            return sample;
        });
    }

    /// <summary>The buzz of a reed or a bowed string, to be shaped by a filter.</summary>
    public static Wave Buzz(double seconds, Curve hertz, int overtones) =>
        Harmonics(seconds, hertz, [.. Enumerable.Range(1, overtones).Select(n => 1.0 / n)]);

    /// <summary>White noise, the same for the same seed on every run.</summary>
    public static Wave Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Wave.Of(seconds, _ => random.NextDouble() * 2 - 1);
    }
}
