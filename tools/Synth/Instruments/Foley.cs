using static Gloamhall.Synth.Signals.Curves;
using static Gloamhall.Synth.Signals.Oscillators;

namespace Gloamhall.Synth.Instruments;

/// <summary>Noises without a note: air, wood and water.</summary>
internal static class Foley
{
    /// <summary>A soft, heavy blow that sinks to the given pitch.</summary>
    public static Wave Thump(double hertz, double seconds) =>
        (Harmonics(seconds, Glide(0.05, hertz * 2.2, hertz), 1, 0.4, 0.15) * Decay(seconds)).Faded(attack: 0.003, release: 0.01);

    /// <summary>Air that swells and passes while its colour moves through the given frequencies.</summary>
    public static Wave Whoosh(double seconds, params double[] hertz) =>
        Air(seconds, Glide(seconds, hertz), sharpness: 3, seed: 1).Faded(attack: seconds * 0.55, release: seconds * 0.45);

    /// <summary>Air that starts at once and dies away.</summary>
    public static Wave Burst(double seconds, double fromHertz, double toHertz, int seed = 0) =>
        (Air(seconds, Glide(seconds, fromHertz, toHertz), sharpness: 1.2, seed) * Decay(seconds * 1.4))
            .Faded(attack: 0.002, release: seconds * 0.3);

    public static Wave Bubble(double hertz, double seconds) =>
        (Sine(0.16, Glide(0.05, hertz * 0.6, hertz)) * Decay(0.16)).Faded(attack: 0.004, release: 0.01);

    /// <summary>A dry hinge sticks and slips so many times a second, and each slip rings the wood.</summary>
    public static Wave Creak(double seconds, params double[] slipsPerSecond)
    {
        var slips = Buzz(seconds, Glide(seconds, slipsPerSecond).Wobbling(11, 0.05), overtones: 40).HighPass(Steady(400));
        var wood = slips.BandPass(Steady(560), 9) + slips.BandPass(Steady(1130), 11) + slips.BandPass(Steady(1900), 9) * 0.6;
        return wood.Faded(attack: seconds * 0.2, release: seconds * 0.3);
    }

    private static Wave Air(double seconds, Curve hertz, double sharpness, int seed) =>
        Noise(seconds, seed).BandPass(hertz, sharpness).LowPass(time => hertz(time) * 2.2) * 2;
}
