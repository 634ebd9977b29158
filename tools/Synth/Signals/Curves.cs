namespace Gloamhall.Synth.Signals;

/// <summary>A gain or a frequency over time, in seconds from the start of its sound.</summary>
internal delegate double Curve(double time);

internal static class Curves
{
    /// <summary>The natural logarithm of 1000: a fall of 60 dB.</summary>
    private const double ToSilence = 6.9;

    public static Curve Steady(double value) => _ => value;

    /// <summary>Falls from 1 to inaudible over the given time, as anything struck does.</summary>
    public static Curve Decay(double seconds) => time => Math.Exp(-ToSilence * time / seconds);

    /// <summary>Slides evenly in pitch through the frequencies, then holds the last.</summary>
    public static Curve Glide(double seconds, params double[] hertz) => time =>
    {
        double position = Math.Min(time / seconds, 1) * (hertz.Length - 1);
        int leg = Math.Min((int)position, hertz.Length - 2);
        return hertz[leg] * Math.Pow(hertz[leg + 1] / hertz[leg], position - leg);
    };

    /// <summary>Vibrato on a frequency, tremolo on a gain. The depth is a fraction of the value.</summary>
    public static Curve Wobbling(this Curve curve, double hertz, double depth) =>
        time => curve(time) * (1 + depth * Math.Sin(Math.Tau * hertz * time));

    /// <summary>Eases from 0 to 1, and stays there outside that range.</summary>
    public static double Smooth(double fraction) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(fraction, 0, 1));
}
