using static Gloamhall.Synth.Signals.Curves;
using static Gloamhall.Synth.Signals.Oscillators;

namespace Gloamhall.Synth.Instruments;

/// <summary>Instruments that hold a note for its written length.</summary>
internal static class Blown
{
    /// <summary>A muted trumpet: it scoops up to the note and brightens as it opens.</summary>
    public static Wave Horn(double hertz, double seconds) =>
        Buzz(seconds + 0.03, Glide(0.04, hertz * 0.96, hertz).Wobbling(6, 0.005), overtones: 12)
            .LowPass(Glide(0.16, hertz * 1.5, hertz * 6, hertz * 3.5))
            .Faded(attack: 0.015, release: Math.Max(0.05, seconds * 0.4));

    /// <summary>Hollow and a little comic, from having mostly odd harmonics.</summary>
    public static Wave Reed(double hertz, double seconds) =>
        Harmonics(seconds + 0.02, Steady(hertz).Wobbling(5.5, 0.006), 1, 0.1, 0.55, 0.08, 0.25, 0.03, 0.08)
            .Faded(attack: 0.012, release: Math.Max(0.04, seconds * 0.5));

    /// <summary>A harmonium in another room. Its chords swell slowly and overlap.</summary>
    public static Wave Harmonium(double hertz, double seconds)
    {
        double swell = seconds * 0.35;
        return (Rank(0.998) + Rank(1.002) * 0.6).Faded(attack: swell, release: swell);

        Wave Rank(double tuning) => Harmonics(seconds + swell, Steady(hertz * tuning), 1, 0.45, 0.25, 0.1, 0.05);
    }

    public static Wave Ghost(double hertz, double seconds) => Wail(seconds + 0.15, Glide(0.18, hertz * 0.93, hertz));

    /// <summary>A ghost's "ooo" along any line of pitch.</summary>
    public static Wave Wail(double seconds, Curve hertz) =>
        Harmonics(seconds, hertz.Wobbling(6.2, 0.014), 1, 0.2, 0.06).Faded(attack: seconds * 0.25, release: seconds * 0.5);
}
