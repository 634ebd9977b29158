/*
 * Builds the combat cues from noises, instruments and raw oscillators. Recipes declared with
 * Variants take the clip number and shift their pitches by it, and some also pass it on as the
 * noise seed. Charge is a rising buzz that ShortPowerUp uses once and Growl doubles for
 * RagePowerUp.
 */
using static Gloamhall.Synth.Instruments.Blown;
using static Gloamhall.Synth.Instruments.Foley;
using static Gloamhall.Synth.Instruments.Score;
using static Gloamhall.Synth.Instruments.Struck;
using static Gloamhall.Synth.Signals.Curves;
using static Gloamhall.Synth.Signals.Oscillators;

namespace Gloamhall.Synth.Effects;

/// <summary>The lamp, the ghosts and what passes between them.</summary>
internal static class FightSounds
{
    /// <summary>
    /// Giving Variants selects the constructor whose recipe takes a number; the shorter form wraps
    /// a plain recipe as one variant. A slash in a key puts the files in a subfolder, which
    /// Cue.WriteTo creates.
    /// </summary>
    public static Cue[] All =>
    [
        new("Trumpet", 0.85, Alarm),
        new("Reveal", 0.45, Variants: 2, Gasp),
        new("Hit/HitFlashlight", 0.3, Variants: 4, Sizzle),
        new("Hit/HitGhost", 0.9, Variants: 3, Bite),
        new("Puff", 0.85, Variants: 3, Puff),
        new("LowBattery", 0.6, Sputter),
        new("Shoot", 0.5, Variants: 2, Shot),
        new("ShortPowerUp", 0.7, () => (Charge(0.2, 400, 1400) * 0.5 + Chime(Hertz("A6"), 0).After(0.17)).InRoom()),
        new("RagePowerUp", 0.85, () => (Growl() + Whoosh(0.7, 250, 2400) * 0.5 + Thump(70, 0.6).After(0.6) * 2).InRoom()),
    ];

    /// <summary>
    /// The last chord starts after six beats of 0.09 s, at 0.54 s, where the second thump is
    /// placed. A change of beat or notes means moving that thump too.
    /// </summary>
    private static Wave Alarm() =>
        (Play(Horn, 0.09, "D4 D4 F4 A4+D4:2 G#4+D4 A4+D4:4") + Thump(73, 0.5) + Thump(73, 0.6).After(0.54)).InRoom();

    /// <summary>A ghost caught in the light.</summary>
    private static Wave Gasp(int variant)
    {
        double hertz = 440 + 80 * variant;
        return (Wail(0.22, Glide(0.22, hertz, hertz * 1.1, hertz * 2)) + Whoosh(0.2, 1200, 3000) * 0.2).InRoom();
    }

    /// <summary>Heard many times a second and once per ghost, so it is brief, soft-edged and has no note to pile up on.</summary>
    private static Wave Sizzle(int variant)
    {
        double hertz = 560 + 55 * variant;
        var spark = Harmonics(0.09, Glide(0.09, hertz * 1.5, hertz).Wobbling(70, 0.12), 1, 0.3) * Decay(0.14);
        return (Burst(0.12, 3200, 1700, variant) + spark * 0.6).Faded(attack: 0.006, release: 0.04);
    }

    private static Wave Bite(int variant)
    {
        // The lower block, the burst, the thump and the cry all start at 0.045 s, so the two
        // offsets must change together.
        var teeth = WoodBlock(640 - 50 * variant, 0) * 0.6 + WoodBlock(400 - 30 * variant, 0).After(0.045);
        var ouch = Buzz(0.2, Glide(0.2, 260 + 20 * variant, 120), overtones: 7) * Decay(0.4);
        return teeth + (Burst(0.14, 1500, 400, variant) + Thump(80, 0.3) + ouch.Faded(0.005, 0.06) * 0.6).After(0.045);
    }

    private static Wave Puff(int variant)
    {
        var sigh = Wail(0.3, Glide(0.3, 900 + 90 * variant, 1500));
        return (Bubble(400 + 50 * variant, 0) + Burst(0.4, 1500, 280, variant) * 1.2 + sigh.After(0.06) * 0.1).InRoom();
    }

    /// <summary>
    /// The last tone starts at 3.2 beats and ends at 5.2 beats of 0.07 s, about 0.36 s, which is
    /// where the burst comes in.
    /// </summary>
    private static Wave Sputter() => Play(Reed, 0.07, "A5 -:.6 F5 -:.6 C#5:2") + Burst(0.05, 3000, 2000).After(0.36) * 0.4;

    private static Wave Shot(int variant) =>
        (Harmonics(0.2, Glide(0.2, 1300 + 150 * variant, 330), 1, 0.25) * Decay(0.3)).Faded(0.004, 0.05)
        + Burst(0.15, 2400, 700, variant) * 0.4;

    private static Wave Charge(double seconds, double fromHertz, double toHertz) =>
        Buzz(seconds, Glide(seconds, fromHertz, toHertz).Wobbling(28, 0.04), overtones: 4).Faded(seconds * 0.5, 0.04);

    /// <summary>
    /// The two charges run about a fifth apart. The gain swings between 0.42 and 0.98, 19 times a
    /// second, so the tremolo itself does not push it above 1.
    /// </summary>
    private static Wave Growl() => (Charge(0.68, 80, 290) + Charge(0.68, 120, 440) * 0.6) * Steady(0.7).Wobbling(19, 0.4);
}
