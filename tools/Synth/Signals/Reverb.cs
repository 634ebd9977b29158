namespace Gloamhall.Synth.Signals;

/// <summary>The mansion's acoustics: parallel echoes that dull as they repeat, smeared until none is heard alone.</summary>
internal static class Reverb
{
    /// <summary>How much of its treble an echo loses on each round.</summary>
    private const double Dulling = 0.35;
    private const double Smearing = 0.6;

    // In samples, and prime, so that no two echoes keep falling together.
    private static readonly int[] EchoDelays = [811, 929, 1061, 1187, 1303, 1447, 1583, 1721];
    private static readonly int[] SmearDelays = [379, 167, 59];

    public static Wave InRoom(this Wave dry) => dry.Reverberating(seconds: 0.6, wet: 0.22);

    public static Wave InHall(this Wave dry) => dry.Reverberating(seconds: 1.4, wet: 0.28);

    public static Wave Reverberating(this Wave dry, double seconds, double wet)
    {
        var padded = dry + Wave.Of(dry.Seconds + seconds, Curves.Steady(0));
        var echoes = Wave.Mix(EchoDelays.Select(delay => (0.0, Echo(padded, delay, seconds))));
        return dry + SmearDelays.Aggregate(echoes, Smear) * (wet / Math.Sqrt(EchoDelays.Length * 2));
    }

    private static Wave Echo(Wave wave, int delay, double seconds)
    {
        double feedback = Curves.Decay(seconds)((double)delay / Wave.Rate);
        var line = new Queue<double>(new double[delay]);
        double dulled = 0;
        return wave.Map((sample, _) =>
        {
            double echo = line.Dequeue();
            dulled = double.Lerp(echo, dulled, Dulling);
            line.Enqueue(sample + dulled * feedback);
            return echo;
        });
    }

    private static Wave Smear(Wave wave, int delay)
    {
        var line = new Queue<double>(new double[delay]);
        return wave.Map((sample, _) =>
        {
            double delayed = line.Dequeue();
            double fed = sample + delayed * Smearing;
            line.Enqueue(fed);
            return delayed - fed * Smearing;
        });
    }
}
