/*
 * Composes a looped theme from a melody, a hummed line and one chord per bar. Accompany turns the
 * chord table into bass, off-beat and harmonium parts through small bar templates; Render mixes
 * them, adds reverb and sets the loop length. Only the beat counts keep the parts together, so
 * Melody and Bars must both describe the same 32 bars of three beats.
 */
namespace Gloamhall.Synth.Music;

/// <summary>Home's tune: a music-box waltz in D minor, with a brighter middle in F that a ghost hums along to.</summary>
internal static class HomeWaltz
{
    private const double Beat = 60.0 / 144;
    private const int BeatsPerBar = 3;

    private const string Melody = """
        A5:1.5 G#5:.5 A5 | F6:2 D6          | Bb5:1.5 A5:.5 Bb5  | A5:2 F5
        E5 G5 C#6        | E6:1.5 D6:.5 C#6 | D6 A5 F5           | E5:3
        A5:1.5 G#5:.5 A5 | F#6:2 D6         | G6:1.5 F6:.5 D6    | Eb6:2 Bb5
        A5 D6 F6         | E6:1.5 A5:.5 C#6 | D6:3               | - C6:.5 Bb5:.5 G5
        A5 C6 F6         | E6:2 C6          | D6:.5 E6:.5 F6 D6  | C6:2 A5
        Bb5 D6 G6        | F6:1.5 E6:.5 C6  | A5:.5 Bb5:.5 C6 F6 | E6 C#6 Bb5
        A5:1.5 G#5:.5 A5 | F6:2 D6          | G6:1.5 F6:.5 D6    | Eb6:.5 G6:.5 Eb6 Bb5
        A5 F6 D6         | C#6:.5 E6:.5 A5 C#6 | D6:2 F5         | E5 F5 G5
        """;

    /// <summary>
    /// The rest covers 16 bars of 3 beats, so the hum enters with the F chord that opens the third
    /// row of Bars, and it lasts eight bars.
    /// </summary>
    private const string Humming = """
        -:48
        C5:3 | E5:3 | F5:2 D5 | C5:3 | D5:3 | E5:2 G5 | F5:3 | E5:3
        """;

    /// <summary>
    /// The upper notes are joined by + without spaces, because a space would make Score play them
    /// one after the other and lengthen the bar.
    /// </summary>
    private static readonly Chord DMinor = new("D3", "F4+A4");
    private static readonly Chord DMinorOverA = new("A2", "F4+D5");
    private static readonly Chord D7 = new("D3", "F#4+C5");
    private static readonly Chord EFlat = new("G2", "Eb4+Bb4");
    private static readonly Chord F = new("F3", "A4+C5");
    private static readonly Chord GMinor = new("G2", "G4+Bb4");
    private static readonly Chord AMinor = new("A2", "E4+C5");
    private static readonly Chord A7 = new("A2", "G4+C#5");
    private static readonly Chord A7OverE = new("E3", "G4+A4");
    private static readonly Chord BFlat = new("Bb2", "F4+D5");
    private static readonly Chord C7 = new("C3", "E4+Bb4");

    /// <summary>
    /// Must stay below the chord fields: static fields are initialised in textual order, and a
    /// chord declared later would still be null here.
    /// </summary>
    private static readonly Chord[] Bars =
    [
        DMinor, DMinorOverA, GMinor, DMinor, A7, A7OverE, DMinor, A7,
        DMinor, D7, GMinor, EFlat, DMinorOverA, A7, DMinor, C7,
        F, AMinor, BFlat, F, GMinor, C7, F, A7,
        DMinor, BFlat, GMinor, EFlat, DMinorOverA, A7, DMinor, A7,
    ];

    public static Cue Track => new("Gameplay/MainMenuTheme", 0.6, Render) { Loops = true };

    private static Wave Render()
    {
        var band = Score.Play(Struck.MusicBox, Beat, Melody)
            + Accompany(Struck.PluckedBass, chord => $"{chord.Bass}:3") * 0.5
            + Accompany(Struck.MusicBox, chord => $"- {chord.Above} -") * 0.26
            + Accompany(Struck.MusicBox, chord => $"- - {chord.Above}") * 0.19
            + Accompany(Blown.Harmonium, chord => $"{chord.Above}:3") * 0.025
            + Score.Play(Blown.Ghost, Beat, Humming) * 0.16;
        // 32 bars of 3 beats at 60/144 s make 40 s. The length follows Bars, so an added chord
        // also needs an added bar of Melody.
        return band.Reverberating(seconds: 2, wet: 0.3).Looped(Bars.Length * BeatsPerBar * Beat);
    }

    /// <summary>
    /// Each template must fill exactly three beats, or every later bar of that part drifts. Struck
    /// instruments ignore the written length, so ":3" on the bass only moves time on.
    /// </summary>
    private static Wave Accompany(Instrument instrument, Func<Chord, string> bar) =>
        Score.Play(instrument, Beat, string.Join('|', Bars.Select(bar)));

    private sealed record Chord(string Bass, string Above);
}
