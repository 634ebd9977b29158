/*
 * Breaks a label's marked-up text into lines, shrinking the lettering until it fits its room. For
 * has the markup parsed into parallel lists of characters and colours, then BreakLines refills
 * Lines, Size and Width for one size, taking line after line from LineFrom. The lists are reused,
 * so a layout holds its latest request and whatever was read from it earlier changes with the
 * next.
 */
using System.Runtime.InteropServices;

namespace Gloamhall.Platform.Ui;

/// <summary>
/// End is exclusive; the space or newline a line broke at lies between its End and the next Start.
/// </summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Everything that decides where a label's lines break.</summary>
internal readonly record struct TextRequest(string Markup, Vector2 Room, float Size, float MinSize, bool Wrap);

/// <summary>
/// A text broken into lines at the largest size that fits. It is worked out again only when the request changes.
/// </summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;

    private readonly List<char> characters = [];
    private TextRequest request;
    /// <summary>
    /// Counts as not fitting, so that a smaller size is tried before a word stays broken.
    /// </summary>
    private bool splitAWord;

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    public List<Color?> Colors { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float Size { get; private set; }

    public float Width { get; private set; }

    /// <summary>From the top of the first line's capitals to the last baseline, which is what the eye centres.</summary>
    public float Height => (Font.CapHeight + (Lines.Count - 1) * Font.LineHeight) * Size;

    public bool Fits => Width <= request.Room.X && Height + Font.Descent * Size <= request.Room.Y && !splitAWord;

    public TextLayout For(TextRequest wanted)
    {
        if (wanted == request)
            return this;

        request = wanted;
        characters.Clear();
        Colors.Clear();
        RichText.Parse(request.Markup, characters, Colors);

        BreakLines(request.Size);
        // A MinSize of zero turns shrinking off. The last step lands on MinSize itself and ends
        // the loop even if the text still overflows: 20 with a minimum of 18 tries 20, 19, 18.05
        // and 18.
        while (!Fits && request.MinSize > 0 && Size > request.MinSize)
            BreakLines(Math.Max(Size * ShrinkStep, request.MinSize));
        return this;
    }

    private void BreakLines(float size)
    {
        (Size, Width, splitAWord) = (size, 0, false);
        Lines.Clear();
        // Running up to and including Count gives empty text one line, and a final newline an
        // empty line after it: "a\n" yields (0, 1) and (2, 2).
        for (int start = 0; start <= characters.Count;)
        {
            var (end, next) = LineFrom(start);
            Lines.Add(new(start, end, Font.Measure(Characters[start..end], size)));
            Width = Math.Max(Width, Lines[^1].Width);
            start = next;
        }
    }

    private (int End, int Next) LineFrom(int start)
    {
        float width = 0;
        int lastSpace = -1;
        for (int i = start; i < characters.Count; i++)
        {
            if (characters[i] == '\n')
                return (i, i + 1);
            if (characters[i] == ' ')
                lastSpace = i;

            width += Font.Advance(characters[i], Size);
            // The first character is taken however narrow the room; otherwise next would equal
            // start and BreakLines would not end.
            if (!request.Wrap || width <= request.Room.X || i == start)
                continue;

            splitAWord |= lastSpace < 0;
            return lastSpace < 0 ? (i, i) : (lastSpace, lastSpace + 1);
        }

        return (characters.Count, characters.Count + 1);
    }
}
