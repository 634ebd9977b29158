namespace Gloamhall.Platform.Rendering;

/// <summary>The shapes that every painter can make out of quads.</summary>
public static class PainterShapes
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    public static void Fill(this IPainter painter, Rect rect, Color color) => painter.Draw(null, rect, WholeTexture, color);

    public static void Draw(this IPainter painter, Texture? texture, Rect rect, Color color) =>
        painter.Draw(texture, rect, WholeTexture, color);

    public static void Draw(this IPainter painter, Texture? texture, Rect rect, Rect uv, Color color) =>
        painter.DrawQuad(texture, Corners(rect, uv, color, stackalloc QuadCorner[4]));

    /// <summary>Fills in a rectangle's four corners, clockwise from the bottom left.</summary>
    public static Span<QuadCorner> Corners(Rect rect, Rect uv, Color color, Span<QuadCorner> corners)
    {
        corners[0] = new(new(rect.X, rect.Y, 0), new(uv.X, uv.Y), color);
        corners[1] = new(new(rect.X, rect.Top, 0), new(uv.X, uv.Top), color);
        corners[2] = new(new(rect.Right, rect.Top, 0), new(uv.Right, uv.Top), color);
        corners[3] = new(new(rect.Right, rect.Y, 0), new(uv.Right, uv.Y), color);
        return corners;
    }

    /// <summary>The whole texture on a quad that may face any way.</summary>
    public static void DrawCentered(
        this IPainter painter, Texture? texture, Vector3 center, Vector3 halfRight, Vector3 halfUp, Color color) =>
        painter.DrawQuad(texture,
        [
            new(center - halfRight - halfUp, Vector2.Zero, color),
            new(center - halfRight + halfUp, Vector2.UnitY, color),
            new(center + halfRight + halfUp, Vector2.One, color),
            new(center + halfRight - halfUp, Vector2.UnitX, color),
        ]);

    /// <summary>
    /// Stretches a sprite's middle and keeps its border's shape. The border shrinks when the rectangle is too small for it.
    /// </summary>
    public static void DrawSliced(this IPainter painter, Sprite sprite, Rect rect, Color color, float borderScale = 1)
    {
        var border = sprite.Border;
        float scale = Math.Min(borderScale, Math.Min(
            Room(rect.Width, border.Left + border.Right),
            Room(rect.Height, border.Bottom + border.Top)));

        ReadOnlySpan<float> x = [rect.X, rect.X + border.Left * scale, rect.Right - border.Right * scale, rect.Right];
        ReadOnlySpan<float> y = [rect.Y, rect.Y + border.Bottom * scale, rect.Top - border.Top * scale, rect.Top];
        ReadOnlySpan<float> u = [0, border.Left / sprite.Size.X, 1 - border.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> v = [0, border.Bottom / sprite.Size.Y, 1 - border.Top / sprite.Size.Y, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var slice = Cell(x, y, column, row);
                if (slice.Width > 0 && slice.Height > 0)
                    painter.Draw(sprite, slice, Cell(u, v, column, row), color);
            }
        }
    }

    private static float Room(float length, float border) => border > 0 ? length / border : float.MaxValue;

    private static Rect Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int column, int row) =>
        new(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
}
