using System.Collections.Concurrent;
using SkiaSharp;

namespace Gloamhall.Desktop.Art;

/// <summary>
/// A character as a grid of distances to its contour: 0.5 on the contour, more inside and less outside. The grid's corner is
/// counted in cells from the pen's place on the baseline. Any thread may ask for one.
/// </summary>
internal sealed record GlyphField(int Left, int Bottom, int Width, int Height, byte[] Distances)
{
    /// <summary>Cells per em.</summary>
    public const float Resolution = 56;

    /// <summary>The cells over which the value runs from 0.5 to either end; the widest outline has to fit into this.</summary>
    public const int Spread = 14;

    private const float ContourStep = 1.5f;

    private static readonly ConcurrentDictionary<char, GlyphField> fields = new();

    public static GlyphField Of(char character) => fields.GetOrAdd(character, Measure);

    private static GlyphField Measure(char character)
    {
        using var drawn = Typeface.Shared.Outline(character, Resolution);
        if (drawn.IsEmpty)
            return new GlyphField(0, 0, 0, 0, []);

        // Strokes that overlap would leave contours inside the letter.
        using var shape = drawn.Simplify() ?? new SKPath(drawn);
        var box = SKRectI.Inflate(SKRectI.Ceiling(shape.TightBounds, outwards: true), Spread, Spread);
        float[] nearest = new float[box.Width * box.Height];
        Array.Fill(nearest, Spread * Spread);
        var origin = new Vector2(box.Left + 0.5f, box.Top + 0.5f);
        foreach (var (from, to) in Contours(shape))
            Approach(nearest, box.Width, from - origin, to - origin);

        byte[] distances = new byte[nearest.Length];
        for (int i = 0; i < nearest.Length; i++)
        {
            float side = shape.Contains(origin.X + i % box.Width, origin.Y + i / box.Width) ? 1 : -1f;
            distances[i] = (byte)MathF.Round(255 * (0.5f + side * MathF.Sqrt(nearest[i]) / (2 * Spread)));
        }

        return new GlyphField(box.Left, box.Top, box.Width, box.Height, distances);
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Contours(SKPath shape)
    {
        using var walk = new SKPathMeasure(shape, forceClosed: true, resScale: 8);
        do
        {
            int steps = (int)MathF.Ceiling(walk.Length / ContourStep);
            for (int step = 0; step < steps; step++)
                yield return (walk.GetPosition(walk.Length * step / steps), walk.GetPosition(walk.Length * (step + 1) / steps));
        }
        while (walk.NextContour());
    }

    /// <summary>Lowers the squared distance of every cell within reach of one short stretch of contour.</summary>
    private static void Approach(float[] nearest, int width, Vector2 from, Vector2 to)
    {
        var stretch = to - from;
        var perLength = stretch / Math.Max(stretch.LengthSquared(), 1e-6f);
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(Spread), Vector2.Zero);
        var lastCell = new Vector2(width - 1, nearest.Length / width - 1);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(Spread), lastCell);
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var offset = new Vector2(x, y) - from;
                float distance = (offset - stretch * Math.Clamp(Vector2.Dot(offset, perLength), 0, 1)).LengthSquared();
                if (distance < nearest[y * width + x])
                    nearest[y * width + x] = distance;
            }
        }
    }
}
