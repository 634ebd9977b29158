using SkiaSharp;

namespace Gloamhall.Desktop.Art;

/// <summary>The game's lettering: Quicksand Bold where it is installed, and otherwise the system's bold sans.</summary>
internal sealed class Typeface : IGlyphMetrics
{
    /// <summary>Outlines are taken at this size; large enough that no hinting or rounding shows in them.</summary>
    private const float Em = 1000;

    private static readonly string[] Families = ["Quicksand", "Arial Rounded MT Bold", "Segoe UI", "sans-serif"];
    private static readonly Lazy<Typeface> loaded = new(() => new Typeface());

    private readonly Lock gate = new();
    private readonly Dictionary<char, float> advances = [];
    private readonly SKFont font = FontOf(FindInstalled());

    public static Typeface Shared => loaded.Value;

    public float Advance(char character)
    {
        lock (gate)
        {
            if (!advances.TryGetValue(character, out float advance))
                advances[character] = advance = Measure(character);
            return advance;
        }
    }

    /// <summary>A character's shape at the given size, with y pointing up from the baseline.</summary>
    public SKPath Outline(char character, float size)
    {
        lock (gate)
        {
            var path = char.IsControl(character) ? new SKPath() : FontWith(character).GetTextPath([character], SKPoint.Empty);
            path.Transform(SKMatrix.CreateScale(size / Em, -size / Em));
            return path;
        }
    }

    private float Measure(char character) => char.IsControl(character) ? 0 : FontWith(character).MeasureText([character]) / Em;

    private SKFont FontWith(char character) =>
        font.ContainsGlyph(character) || SKFontManager.Default.MatchCharacter(character) is not { } other ? font : FontOf(other);

    private static SKFont FontOf(SKTypeface typeface) =>
        new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static SKTypeface FindInstalled() =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(found => found is not null)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold)
        ?? SKTypeface.Default;
}
