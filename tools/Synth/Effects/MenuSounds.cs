/*
 * Renders the interface cues, mostly from Score phrases. Layers may run at different beats and
 * line up only because a leading rest in one lasts as many seconds as the notes before that point
 * in another. A changed beat or length in one layer therefore means recalculating the rest in its
 * partner.
 */
using static Gloamhall.Synth.Instruments.Blown;
using static Gloamhall.Synth.Instruments.Foley;
using static Gloamhall.Synth.Instruments.Score;
using static Gloamhall.Synth.Instruments.Struck;
using static Gloamhall.Synth.Signals.Curves;

namespace Gloamhall.Synth.Effects;

/// <summary>Buttons, cards and verdicts. Like the other tuned effects, they keep to the music's D minor and F major.</summary>
internal static class MenuSounds
{
    /// <summary>
    /// In ChoosePerk, four harp notes of 0.04 s take 0.16 s, the same as the chime's one-beat rest.
    /// In Failed both layers share a 0.2 s beat, so the bass joins the reed's last note at 0.6 s.
    /// </summary>
    public static Cue[] All =>
    [
        new("Splash", 0.9, Splash),
        new("Click", 0.55, Variants: 3, Click),
        new("Error", 0.65, () => Play(Reed, 0.11, "Bb3 -:.25 E3:1.8")),
        new("PerkPlain", 0.65, () => Burst(0.07, 1800, 3800) * 0.5 + Play(Marimba, 0.05, "-:.5 A5")),
        new("ChoosePerk", 0.85, () => (Play(Harp, 0.04, "F4 C5 F5 A5") + Play(Chime, 0.16, "- C6+F6") * 0.7).InRoom()),
        new("Upgrade", 0.9, Upgrade),
        new("UnlockHero", 1, UnlockHero),
        new("Win", 1, Win),
        new("Failed", 0.85, () => (Play(Reed, 0.2, "F4 E4 Eb4 D4:3") + Play(PluckedBass, 0.2, "-:3 D2") * 0.7).InRoom()),
        new("Lose", 0.9, Lose),
    ];

    /// <summary>The waltz's first bars, landing on a bell as the logo fills.</summary>
    private static Wave Splash() =>
        (Play(MusicBox, 0.25, "A5:1.5 G#5:.5 A5 F6:2 E6 D6+A5+F5")
            + Play(Harmonium, 0.75, "A3+E4:1.5 D3+A3+F4:1.2") * 0.12
            + Play(Bell, 1.5, "- D4") * 0.5).InHall();

    /// <summary>
    /// The 0 is a note length that neither instrument reads; both ring for a fixed time.
    /// </summary>
    private static Wave Click(int variant) => WoodBlock(820 + 45 * variant, 0) + Bubble(520 + 30 * variant, 0) * 0.5;

    /// <summary>
    /// The chime chord lands at 0.35 s, one beat after the marimba's last note, while the whoosh is
    /// already fading from its height at 0.22 s.
    /// </summary>
    private static Wave Upgrade() =>
        (Play(Marimba, 0.07, "F4 A4 C5 F5 A5") + Play(Chime, 0.07, "-:5 C6+F6 - A6") * 0.6 + Whoosh(0.4, 700, 4000) * 0.15)
            .InRoom();

    /// <summary>
    /// The horn plays 5 beats of 0.12 s before its final chord and the chime rests 10 beats of 0.06
    /// s, so both arrive at 0.6 s.
    /// </summary>
    private static Wave UnlockHero() =>
        (Play(Horn, 0.12, "C5 C5:.5 C5:.5 D5+Bb4:1.5 E5+C5:1.5 F5+C5+A4:5") * 0.5
            + Play(Chime, 0.06, "-:10 F6 A6 C7 A6 F7") * 0.3).InHall();

    /// <summary>The one place where D minor turns major.</summary>
    private static Wave Win() =>
        (Play(MusicBox, 0.13, "A5 D6 F6 G6:1.5 E6:1.5 F#6+D6+A5")
            + Play(Horn, 0.13, "F4+D4:3 G4+Bb3:1.5 E4+C#4:1.5 A4+F#4+D4:7") * 0.3
            + Play(PluckedBass, 0.13, "D3:3 G2:1.5 A2:1.5 D2") * 0.5
            + Play(Chime, 0.065, "-:14 A6 D7 F#7") * 0.25).InHall();

    /// <summary>The music box runs down.</summary>
    private static Wave Lose() =>
        (Play(MusicBox, 0.17, "A5 F5:1.2 E5:1.5 C#5:2 D5")
            + Play(Bell, 0.17, "-:5.7 D3") * 0.7
            + Wail(1.1, Glide(1.1, 440, 415, 294)) * 0.25).InHall();
}
