namespace Gloamhall.Synth.Signals;

/// <summary>A stretch of mono sound. Every operation gives a new wave, so recipes read as arithmetic.</summary>
internal sealed class Wave(double[] samples)
{
    /// <summary>Samples per second. Nothing in the game's gentle palette lies above 16 kHz.</summary>
    public const int Rate = 32_000;

    public double[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public static Wave operator *(Wave wave, double gain) => wave.Map((sample, _) => sample * gain);

    public static Wave operator *(Wave wave, Curve gain) => wave.Map((sample, time) => sample * gain(time));

    public static Wave operator +(Wave first, Wave second) => Mix([(0, first), (0, second)]);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Reads the curve once per sample, in order, so the curve may keep state.</summary>
    public static Wave Of(double seconds, Curve curve) => new Wave(new double[SamplesIn(seconds)]).Map((_, time) => curve(time));

    public static Wave Mix(IEnumerable<(double Start, Wave Wave)> entries)
    {
        var placed = entries.Select(entry => (Offset: SamplesIn(entry.Start), entry.Wave.Samples)).ToList();
        double[] sum = new double[placed.Max(entry => entry.Offset + entry.Samples.Length)];
        foreach (var (offset, added) in placed)
        {
            for (int i = 0; i < added.Length; i++)
                sum[offset + i] += added[i];
        }

        return new Wave(sum);
    }

    /// <summary>Passes each sample and its time in seconds through the function, in order.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        double[] changed = new double[Samples.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(Samples[i], (double)i / Rate);

        return new Wave(changed);
    }

    public Wave After(double seconds) => Mix([(seconds, this)]);

    /// <summary>Opens and closes the wave smoothly: an edge cut square is heard as a click.</summary>
    public Wave Faded(double attack, double release) =>
        this * (time => Curves.Smooth(time / attack) * Curves.Smooth((Seconds - time) / release));

    /// <summary>Lays whatever rings past the loop's end over its start, as it will sound on the next time round.</summary>
    public Wave Looped(double seconds)
    {
        double[] loop = new double[SamplesIn(seconds)];
        for (int i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];

        return new Wave(loop);
    }
}
