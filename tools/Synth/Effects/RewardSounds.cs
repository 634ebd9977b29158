/*
 * Renders the sounds of gains in two styles. The Drop cues take one note per clip from the arrays,
 * whose lengths also set the number of clips, so adding a note adds a clip. The other cues are
 * single clips that layer several sounds and end in InRoom or InHall.
 */
using static Gloamhall.Synth.Instruments.Blown;
using static Gloamhall.Synth.Instruments.Foley;
using static Gloamhall.Synth.Instruments.Score;
using static Gloamhall.Synth.Instruments.Struck;

namespace Gloamhall.Synth.Effects;

/// <summary>Things gained. A flying reward sounds once per particle, so those are short and stand well back.</summary>
internal static class RewardSounds
{
    // Any run of these, in any order, is in tune with itself.
    private static readonly string[] CoinNotes = ["A6", "C7", "D7"];
    /// <summary>
    /// A D minor triad, while the experience notes below form one of F major.
    /// </summary>
    private static readonly string[] GemNotes = ["D6", "F6", "A6"];
    private static readonly string[] ExperienceNotes = ["F5", "A5", "C6"];

    public static Cue[] All =>
    [
        new("DropCoin", 0.28, CoinNotes.Length, variant => Clink(Hertz(CoinNotes[variant]))),
        new("DropGem", 0.28, GemNotes.Length, variant => Play(Chime, 1, GemNotes[variant])),
        new("DropExp", 0.3, ExperienceNotes.Length, variant => Play(Bubble, 1, ExperienceNotes[variant])),
        new("GrabItem", 0.75, () => (Bubble(700, 0) + Play(Chime, 0.06, "-:.6 A5 D6") * 0.8).InRoom()),
        new("Purchase", 0.7, () => (Play(Coin, 0.045, "D6 A6 F6") + Play(Chime, 0.045, "-:3.5 A5+D6") * 0.7).InRoom()),
        new("OpenChest", 0.85, OpenChest),
        new("GiveBuff0", 0.75, () => (Play(Bubble, 0.06, "F5 C6 A5 F6") + Play(Chime, 0.06, "-:4 A6") * 0.5).InRoom()),
        new("Healing", 0.7, () => (Play(Harp, 0.09, "A4 C5 F5 G5") + Play(Ghost, 0.6, "C6") * 0.3).InHall()),
    ];

    /// <summary>
    /// A grace note a fourth below comes 35 ms ahead of the true one: for A6, 1320 Hz and then 1760
    /// Hz.
    /// </summary>
    private static Wave Clink(double hertz) => Coin(hertz * 0.75, 0) * 0.6 + Coin(hertz, 0).After(0.035);

    /// <summary>
    /// The chimes wait six beats of 0.055 s and enter at 0.33 s, as the hinge, which ends at 0.4 s,
    /// fades out.
    /// </summary>
    private static Wave OpenChest() =>
        (WoodBlock(420, 0) + Creak(0.35, 70, 150).After(0.05) * 0.8 + Play(Chime, 0.055, "-:6 F5 A5 C6 F6 A6") * 0.5).InRoom();
}
