using System.Globalization;

namespace Gloamhall.Synth.Instruments;

/// <summary>Sounds one note. Struck instruments ring for as long as they will, whatever the note's length.</summary>
internal delegate Wave Instrument(double hertz, double seconds);

/// <summary>
/// Plays written music, such as "A5:1.5 G#5:.5 - | D4+F4+A4:3". A note lasts one beat unless a length follows its colon,
/// "-" is a rest, "+" joins the notes of a chord, and bar lines are only for the reader.
/// </summary>
internal static class Score
{
    private const string Letters = "C.D.EF.G.A.B";
    private const double ConcertA = 440;
    private const int SemitonesToConcertA = 57;

    /// <summary>Plays the notes at <paramref name="beat"/> seconds to the beat.</summary>
    public static Wave Play(Instrument instrument, double beat, string notes) => Wave.Mix(Perform(instrument, beat, notes));

    public static double Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int octave = note[^1] - '0';
        int semitones = octave * 12 + Letters.IndexOf(note[0]) + accidental;
        return ConcertA * Math.Pow(2, (semitones - SemitonesToConcertA) / 12.0);
    }

    private static IEnumerable<(double Start, Wave Wave)> Perform(Instrument instrument, double beat, string notes)
    {
        double now = 0;
        foreach (string word in notes.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] fields = word.Split(':');
            double seconds = beat * (fields is [_, var beats] ? double.Parse(beats, CultureInfo.InvariantCulture) : 1);
            foreach (string note in fields[0].Split('+').Where(note => note != "-"))
                yield return (now, instrument(Hertz(note), seconds));

            now += seconds;
        }
    }
}
