/*
 * Lists the cues for room events and the recipes behind them. Reading All builds the cues but
 * renders nothing; a recipe runs when Cue.WriteTo asks for its clip. Each recipe sums Score
 * phrases or bare Wail glides, then sends the whole mix through InRoom or InHall.
 */
using static Gloamhall.Synth.Instruments.Blown;
using static Gloamhall.Synth.Instruments.Score;
using static Gloamhall.Synth.Instruments.Struck;
using static Gloamhall.Synth.Signals.Curves;

namespace Gloamhall.Synth.Effects;

/// <summary>What greets the hero in a room. Each kind has its own instrument, so that the ear tells them apart.</summary>
internal static class EventSounds
{
    private const double Volume = 0.8;

    public static Cue[] All =>
    [
        new("EventShop", Volume, ShopDoorBell),
        new("EventRest", Volume, () => (Play(Harp, 0.15, "F3 C4 A4 G4:2 F4") + Play(Harmonium, 0.9, "F3+A3") * 0.12).InRoom()),
        new("EventDebuff", Volume, Curse),
        new("EventBuff", Volume, () => (Play(Chime, 0.075, "C5 F5 G5 C6 F6") + Play(Harmonium, 0.5, "F4+C5") * 0.2).InHall()),
        new("EventPet", Volume, () => (Chirp(620) + Chirp(700).After(0.16) + Coo().After(0.34)).InRoom()),
        new("EventChest", Volume, () => (Play(MusicBox, 0.11, "D5 F5 A5 C#6 E6") + Play(PluckedBass, 1, "D3") * 0.6).InHall()),
    ];

    /// <summary>
    /// The chime and marimba rest 1.2 beats of 0.2 s, so they enter at 0.24 s, just after the
    /// fourth coin at 0.18 s.
    /// </summary>
    private static Wave ShopDoorBell() =>
        (Play(Coin, 0.06, "F6 A6 F6 A6") * 0.5 + Play(Chime, 0.2, "-:1.2 A5 F5") + Play(Marimba, 0.2, "-:1.2 C5 A4") * 0.5)
            .InRoom();

    /// <summary>
    /// The two wails stay a tritone apart all the way down: 466/330, 440/311 and 277/196 each come
    /// to about 1.41.
    /// </summary>
    private static Wave Curse() =>
        (Wail(0.85, Glide(0.85, 466, 440, 277)) + Wail(0.85, Glide(0.85, 330, 311, 196)) * 0.7 + Bell(Hertz("G#3"), 0) * 0.7)
            .InHall();

    private static Wave Chirp(double hertz) => Wail(0.13, Glide(0.13, hertz, hertz * 1.7, hertz * 1.4));

    private static Wave Coo() => Wail(0.32, Glide(0.32, 880, 700, 1050, 1400).Wobbling(24, 0.03));
}
