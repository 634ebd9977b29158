/*
 * Builds the mansion's cues by stacking short layers, scaled and shifted in time before they are
 * summed. Footstep and Door depend on the clip number, while the other cues have a single clip.
 * Footstep stays dry; the rest end in InRoom or InHall.
 */
using static Gloamhall.Synth.Instruments.Foley;
using static Gloamhall.Synth.Instruments.Score;
using static Gloamhall.Synth.Instruments.Struck;
using static Gloamhall.Synth.Signals.Curves;
using static Gloamhall.Synth.Signals.Oscillators;

namespace Gloamhall.Synth.Effects;

/// <summary>The mansion itself: its floors, doors, portals and weather.</summary>
internal static class HouseSounds
{
    public static Cue[] All =>
    [
        new("Step", 0.3, Variants: 4, Footstep),
        new("OpenDoor", 0.55, Variants: 2, Door),
        new("Spawn", 0.75, () => (Whoosh(0.45, 350, 3200) * 0.7 + Play(Chime, 0.045, "-:3 D5 E5 A5 D6 E6 A6") * 0.4).InHall()),
        new("Portal", 0.75, Portal),
        new("Lightning", 1, Thunder),
    ];

    /// <summary>
    /// The pitches climb with the clip number, so the thump goes through 105, 114, 123 and 132 Hz.
    /// </summary>
    private static Wave Footstep(int variant) =>
        Thump(105 + 9 * variant, 0.12) + WoodBlock(250 + 22 * variant, 0) * 0.5 + Burst(0.06, 1100, 600, variant) * 0.35;

    private static Wave Door(int variant)
    {
        var latch = WoodBlock(900, 0) * 0.35 + WoodBlock(330, 0).After(0.04) * 0.6;
        // Any number but 0 gets the second creak, so a third variant would only repeat the second
        // recipe.
        var hinge = variant == 0 ? Creak(0.55, 55, 130, 175, 120) : Creak(0.5, 150, 190, 110, 60);
        return (latch + hinge.After(0.07)).InRoom();
    }

    /// <summary>A whole-tone run, which has no home note, over a rising wind.</summary>
    private static Wave Portal() =>
        (Whoosh(1.1, 200, 2400) * 0.5 + Play(Harp, 0.085, "D4 E4 F#4 G#4 Bb4 C5 D5 E5 F#5 G#5")).InHall();

    private static Wave Thunder()
    {
        var crack = Burst(0.12, 4200, 1800, seed: 1) * 0.6 + Burst(0.6, 2600, 300, seed: 2).After(0.06);
        // Both wobbles act on the gain, not on the noise, and together swing it between about 0.46
        // and 1.76 times the decay.
        var roll = Noise(2.2, seed: 3).LowPass(Glide(2.2, 600, 110)) * Decay(4).Wobbling(5.3, 0.35).Wobbling(2.1, 0.3);
        // Decay(4) still leaves about 2% at 2.2 s, so the one-second release is what brings the
        // roll to silence.
        return (crack + roll.Faded(attack: 0.15, release: 1) * 4).InHall();
    }
}
