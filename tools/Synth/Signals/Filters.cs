/*
 * Filter works out the low, band and high outputs for each sample, and the public methods choose
 * one through the output function. Its two state variables carry over from sample to sample, so
 * the samples have to be visited in time order. They are locals, so each call starts from rest.
 */
namespace Gloamhall.Synth.Signals;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency sweeps.</summary>
internal static class Filters
{
    private const double NoResonance = 0.707;

    public static Wave LowPass(this Wave wave, Curve hertz) => wave.Filter(hertz, NoResonance, (low, _, _) => low);

    public static Wave HighPass(this Wave wave, Curve hertz) => wave.Filter(hertz, NoResonance, (_, _, high) => high);

    /// <summary>A <paramref name="sharpness"/> of about 1 gives a breath, and 10 a whistle.</summary>
    public static Wave BandPass(this Wave wave, Curve hertz, double sharpness) =>
        wave.Filter(hertz, sharpness, (_, band, _) => band / Math.Sqrt(sharpness));

    private static Wave Filter(this Wave wave, Curve hertz, double sharpness, Func<double, double, double, double> output)
    {
        double bandState = 0;
        double lowState = 0;
        return wave.Map((sample, time) =>
        {
            // The tangent grows without bound towards half the sample rate, so the frequency is
            // capped first. Working it out per sample is what lets the curve sweep.
            double step = Math.Tan(Math.PI * Math.Min(hertz(time), Oscillators.HighestHertz) / Wave.Rate);
            double feedback = 1 / sharpness + step;
            // Solved in one step, because high depends on the very band and low that it is about
            // to produce.
            double high = (sample - feedback * bandState - lowState) / (1 + step * feedback);
            double band = bandState + step * high;
            double low = lowState + step * band;
            bandState = band + step * high;
            lowState = low + step * band;
            return output(low, band, high);
        });
    }
}
