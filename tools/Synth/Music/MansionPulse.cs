/*
 * Renders a 40 s loop from two groups of parts. The near group, with bass, heartbeat and wood
 * ticks, gets InRoom; the far group, with chords, scraps, ghost, bell and draughts, gets a
 * three-second reverb that sets it back. Long parts are written out in full, while one-bar
 * patterns are repeated by EveryBar.
 */
namespace Gloamhall.Synth.Music;

/// <summary>
/// The mansion's loop: a heartbeat and a bass on tiptoe, with scraps of the waltz drifting in from other rooms.
/// It stays low and sparse, leaving the middle of the ear to the lamp and the ghosts.
/// </summary>
internal static class MansionPulse
{
    private const double Beat = 60.0 / 96;
    private const int BeatsPerBar = 4;
    /// <summary>
    /// Changing this alters the loop length and the repeats in EveryBar, but the written parts are
    /// laid out for 64 beats and do not follow.
    /// </summary>
    private const int Bars = 16;

    private const string Bass = """
        D2:1.5 D2:.5 F2 A2    | D2:1.5 D2:.5 G#2 A2    | D2:1.5 D2:.5 F2 A2  | D2:1.5 D2:.5 D3 C3
        Bb2:1.5 Bb2:.5 F2 Bb2 | Bb2:1.5 Bb2:.5 F2 G2   | A2:1.5 A2:.5 E2 A2  | A2:1.5 G2:.5 F2 E2
        D2:1.5 D2:.5 F2 A2    | D2:1.5 D2:.5 E2 F2     | G2:1.5 G2:.5 Bb2 D3 | G2:1.5 G2:.5 D2 G2
        Eb2:1.5 Eb2:.5 G2 Bb2 | Eb2:1.5 Eb2:.5 G2 Bb2  | A2:1.5 A2:.5 E2 A2  | A2:1.5 G2:.5 E2 C#2
        """;

    private const string Chords = """
        D3+A3+F4:8   | D3+A3+E4:8   | D3+Bb3+F4:8 | C#3+A3+E4:8
        D3+A3+F4:8   | D3+Bb3+G4:8  | Eb3+Bb3+G4:8 | C#3+A3+E4:8
        """;

    private const string Scraps = """
        -:8 | A5:1.5 G#5:.5 A5:2 | E6:2 D6:2
        -:8 | E5:1.5 G5:.5 C#6:2 | -:4
        -:8 | Bb5:1.5 A5:.5 Bb5:2 | D6:4
        Eb6:2 Bb5:2 | -:4 | A5:1.5 Bb5:.5 A5:2
        """;

    /// <summary>
    /// Each rest counts from the end of the phrase before it, so the phrases start at beats 17, 33
    /// and 52, and lengthening one shifts those after it.
    /// </summary>
    private const string Moans = "-:17 F5:3 D5:3 | -:10 A4:2 D5:2 F5:2 | -:13 G5:2 Eb5:2 E5:4";

    public static Cue Track => new("Gameplay/MainGameTheme", 0.5, Render) { Loops = true };

    private static Wave Render()
    {
        // The two Heart parts make a double beat: A1 follows each D2 by 0.4 beats, or 0.25 s.
        var near = Score.Play(Struck.PluckedBass, Beat, Bass) * 0.7
            + EveryBar(Heart, "D2:2 D2:2") * 0.6
            + EveryBar(Heart, "-:.4 A1:1.6 -:.4 A1:1.6") * 0.4
            + EveryBar(Struck.WoodBlock, "- A5 - E5") * 0.07;
        // The draughts are placed in seconds, not beats: 6 to 13 s and 27 to 34 s.
        var far = Score.Play(Blown.Harmonium, Beat, Chords) * 0.065
            + Score.Play(Struck.MusicBox, Beat, Scraps) * 0.3
            + Score.Play(Blown.Ghost, Beat, Moans) * 0.11
            + Score.Play(Struck.Bell, Beat, "D4:32 D4") * 0.2
            + Draught().After(6) + Draught().After(27);
        return (near.InRoom() + far.Reverberating(seconds: 3, wet: 0.6)).Looped(Bars * BeatsPerBar * Beat);
    }

    /// <summary>
    /// Ignores the written length, because two beats, 1.25 s, would stretch the thump's decay.
    /// </summary>
    private static Wave Heart(double hertz, double seconds) => Foley.Thump(hertz, 0.4);

    private static Wave Draught() => Foley.Whoosh(7, 300, 620, 420, 700, 280) * 0.08;

    private static Wave EveryBar(Instrument instrument, string notes)
    {
        // Rendered once and mixed in every 2.5 s; notes that ring past the bar's end overlap the
        // next copy.
        var bar = Score.Play(instrument, Beat, notes);
        return Wave.Mix(Enumerable.Range(0, Bars).Select(number => (number * BeatsPerBar * Beat, bar)));
    }
}
