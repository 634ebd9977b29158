namespace Gloamhall.Platform.Rendering;

/// <summary>What the host's typeface has to tell a layout.</summary>
public interface IGlyphMetrics
{
    /// <summary>How far a character moves the pen, as a share of the text size.</summary>
    float Advance(char character);
}

/// <summary>
/// Measures text in the game's one typeface. The vertical measures are fixed shares of the text size, so that a layout keeps
/// its lines where a machine has to fall back on another typeface.
/// </summary>
public static class Font
{
    public const float Ascent = 0.95f;

    /// <summary>Below the baseline, as a positive share.</summary>
    public const float Descent = 0.25f;

    public const float CapHeight = 0.7f;
    public const float LineHeight = Ascent + Descent;

    private const float TypicalAdvance = 0.56f;

    /// <summary>Supplied by the host, once for the process. Without it every character is of typical width.</summary>
    public static IGlyphMetrics? Metrics { get; set; }

    public static float Advance(char character, float size) => (Metrics?.Advance(character) ?? TypicalAdvance) * size;

    /// <summary>The width of one line.</summary>
    public static float Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        foreach (char character in text)
            width += Advance(character, size);
        return width;
    }
}
