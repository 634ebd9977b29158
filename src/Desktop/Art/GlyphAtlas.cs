namespace Gloamhall.Desktop.Art;

/// <summary>Where a glyph's field lies around the pen, in ems, and where it lies in the atlas.</summary>
internal readonly record struct Glyph(Rect Shape, Rect Uv);

/// <summary>One texture with the field of every character drawn so far, packed in shelves.</summary>
internal sealed class GlyphAtlas() : Texture(Side, Side)
{
    private const int Side = 1024;

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly byte[] distances = new byte[Side * Side];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private bool changed = true;

    public ReadOnlySpan<byte> Distances => distances;

    /// <summary>A blank character, and any that no longer fits the atlas, has an empty shape.</summary>
    public Glyph this[char character] =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Place(GlyphField.Of(character));

    /// <summary>Whether a glyph was added since this was last asked.</summary>
    public bool TakeChange() => Interlocked.Exchange(ref changed, false);

    private Glyph Place(GlyphField field)
    {
        if (shelfX + field.Width > Side)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (field.Width == 0 || shelfY + field.Height > Side)
            return default;

        for (int row = 0; row < field.Height; row++)
            field.Distances.AsSpan(row * field.Width, field.Width).CopyTo(distances.AsSpan((shelfY + row) * Side + shelfX));

        var glyph = new Glyph(
            Shrunk(field.Left, field.Bottom, field, GlyphField.Resolution),
            Shrunk(shelfX, shelfY, field, Side));
        shelfX += field.Width;
        shelfHeight = Math.Max(shelfHeight, field.Height);
        changed = true;
        return glyph;
    }

    private static Rect Shrunk(int x, int y, GlyphField field, float by) =>
        new(x / by, y / by, field.Width / by, field.Height / by);
}
