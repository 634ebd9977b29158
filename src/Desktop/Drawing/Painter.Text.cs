using Gloamhall.Desktop.Art;
using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Desktop.Drawing;

// Text: a quad for each glyph, cut out of its distance field by Shaders/Quads/Text.frag.
internal sealed partial class Painter
{
    private const float Contour = 0.5f;

    /// <summary>The atlas's value changes by this much over one em.</summary>
    private const float ValuePerEm = GlyphField.Resolution / (2 * GlyphField.Spread);

    /// <summary>An outline stops short of the field's end, where its soft edge would be cut off square.</summary>
    private const float OutermostEdge = 0.08f;

    private readonly GlyphAtlas glyphs = new();
    private readonly Material lettering = new("Quads/Text");

    public void DrawText(ReadOnlySpan<char> text, Vector2 baselineStart, in TextStyle style)
    {
        var localToClip = Transform * toClip;
        float pixelsPerEm = PixelsBetween(
            Vector4.Transform(baselineStart, localToClip),
            Vector4.Transform(baselineStart + new Vector2(0, style.Size), localToClip));
        if (pixelsPerEm < 1)
            return;

        // All outlines first, so that none covers the letter before it.
        float sharpness = pixelsPerEm / ValuePerEm;
        if (style.OutlineWidth > 0)
        {
            float edge = Math.Max(Contour - style.OutlineWidth / style.Size * ValuePerEm, OutermostEdge);
            DrawGlyphs(text, baselineStart, style.Size, style.OutlineColor, new(edge, Math.Max(sharpness, 0.5f / edge)));
        }

        DrawGlyphs(text, baselineStart, style.Size, style.Color, new(Contour, Math.Max(sharpness, 1)));
    }

    private void DrawGlyphs(ReadOnlySpan<char> text, Vector2 pen, float size, Color color, Vector2 edge)
    {
        foreach (char character in text)
        {
            var (shape, uv) = glyphs[character];
            if (shape.Width > 0)
                DrawGlyph(new(pen + new Vector2(shape.X, shape.Y) * size, shape.Size * size), uv, color, edge);
            pen.X += Font.Advance(character, size);
        }
    }

    private void DrawGlyph(Rect place, Rect uv, Color color, Vector2 edge)
    {
        Span<QuadVertex> quad = stackalloc QuadVertex[4];
        if (!Project(PainterShapes.Corners(place, uv, color, stackalloc QuadCorner[4]), quad))
            return;

        var batched = batch.Add(lettering, null, glyphs);
        for (int i = 0; i < 4; i++)
            batched[i] = quad[i] with { GlyphEdge = edge };
    }
}
