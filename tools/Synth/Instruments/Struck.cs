namespace Gloamhall.Synth.Instruments;

/// <summary>Instruments that are struck or plucked: a few partials, the higher ones dying sooner.</summary>
internal static class Struck
{
    /// <summary>A steel tooth. Its twin, a hair out of tune, gives the shimmer.</summary>
    public static Wave MusicBox(double hertz, double seconds) =>
        Ring(hertz, 2.6 * Math.Sqrt(600 / hertz), new(1, 1, 1), new(1.0025, 0.25, 0.9), new(2, 0.14, 0.5), new(6.27, 0.16, 0.1));

    public static Wave Chime(double hertz, double seconds) =>
        Ring(hertz, 0.7, new(1, 1, 1), new(2.76, 0.2, 0.45), new(5.4, 0.06, 0.2));

    /// <summary>A clock's bell, with the minor third that makes it solemn.</summary>
    public static Wave Bell(double hertz, double seconds) =>
        Ring(hertz, 2.2, new(0.5, 0.4, 1), new(1, 1, 0.8), new(1.19, 0.45, 0.6), new(2, 0.5, 0.45), new(3.01, 0.2, 0.25));

    public static Wave Marimba(double hertz, double seconds) =>
        Ring(hertz, 0.45, new(1, 1, 1), new(3.98, 0.3, 0.3), new(9.9, 0.05, 0.1));

    public static Wave Harp(double hertz, double seconds) =>
        Ring(hertz, 1.2, new(1, 1, 1), new(2, 0.45, 0.6), new(3, 0.22, 0.4), new(4, 0.1, 0.25), new(5, 0.05, 0.2));

    /// <summary>Rich in overtones, so that small speakers still carry the line.</summary>
    public static Wave PluckedBass(double hertz, double seconds) =>
        Ring(hertz, 1.5, new(1, 1, 1), new(2, 0.8, 0.7), new(3, 0.5, 0.5), new(4, 0.3, 0.35), new(5, 0.16, 0.25))
            .Faded(attack: 0.008, release: 0.01);

    public static Wave Coin(double hertz, double seconds) =>
        Ring(hertz, 0.22, new(1, 1, 1), new(1.58, 0.45, 0.7), new(2.41, 0.25, 0.45), new(3.3, 0.1, 0.3));

    public static Wave WoodBlock(double hertz, double seconds) =>
        Ring(hertz, 0.11, new(1, 1, 1), new(1.72, 0.45, 0.6), new(2.9, 0.25, 0.35), new(4.6, 0.1, 0.2));

    private static Wave Ring(double hertz, double seconds, params Overtone[] overtones) =>
        Wave.Mix(overtones
            .Select(overtone => (0.0, overtone.Sound(hertz, seconds))))
            .Faded(attack: 0.002, release: 0.01);

    /// <summary>Each figure is relative to the note's own pitch, strength and length.</summary>
    private readonly record struct Overtone(double Ratio, double Strength, double Life)
    {
        public Wave Sound(double hertz, double seconds) =>
            Oscillators.Harmonics(seconds * Life, Curves.Steady(hertz * Ratio), Strength) * Curves.Decay(seconds * Life);
    }
}
