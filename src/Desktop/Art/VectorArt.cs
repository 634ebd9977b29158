using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Gloamhall.Desktop.Art;

/// <summary>Reads SVG files and draws them into pixels. Any thread may call it.</summary>
internal static class VectorArt
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> drawings = new();

    // Should a reference ever slip past the check, the renderer is not to fetch it either.
    static VectorArt() =>
        (SvgDocument.ResolveExternalImages, SvgDocument.ResolveExternalElements) = (ExternalType.None, ExternalType.None);

    /// <summary>The parser takes a fifth of a second to get going; this pays for that in advance.</summary>
    public static void WarmUp()
    {
        using var document = new SKSvg();
        document.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="2" height="2"><path d="M0 0L2 2"/></svg>""");
    }

    /// <summary>
    /// Parses a sprite's file, unless that has been done. Null, after one logged error, for a file that is not SVG.
    /// </summary>
    public static SKPicture? DrawingOf(Sprite sprite) => DrawingOf(sprite.FilePath);

    /// <inheritdoc cref="DrawingOf(Sprite)"/>
    public static SKPicture? DrawingOf(string file) =>
        drawings.GetOrAdd(Path.GetFullPath(file), static file => new Lazy<SKPicture?>(() => Parse(file))).Value;

    /// <summary>Whether a file's drawing is parsed and at hand.</summary>
    public static bool HasRead(string file) =>
        drawings.TryGetValue(Path.GetFullPath(file), out var drawing) && drawing.IsValueCreated;

    /// <summary>
    /// The art and its mipmaps, premultiplied and bottom row first as the GPU wants them. The caller disposes them.
    /// </summary>
    public static List<SKBitmap> Rasterize(Sprite sprite, int width, int height)
    {
        List<SKBitmap> levels = [Draw(sprite, width, height, flipped: true)];
        while (levels[^1] is var larger && (larger.Width > 1 || larger.Height > 1))
        {
            var smaller = NewBitmap(larger.Width / 2, larger.Height / 2);
            larger.ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear));
            levels.Add(smaller);
        }

        return levels;
    }

    public static SKBitmap Draw(Sprite sprite, int width, int height, bool flipped)
    {
        var bitmap = NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (flipped)
            canvas.Scale(1, -1, 0, bitmap.Height / 2f);
        canvas.Scale(bitmap.Width / sprite.Size.X, bitmap.Height / sprite.Size.Y);
        if (DrawingOf(sprite) is { } drawing)
            canvas.DrawPicture(drawing);
        return bitmap;
    }

    private static XmlReader Reader(byte[] bytes) => XmlReader.Create(new MemoryStream(bytes), DrawingBounds.ReaderSettings);

    private static SKBitmap NewBitmap(int width, int height) =>
        new(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The renderer is given only what has been checked, through a reader that fetches nothing.</summary>
    private static SKPicture? Parse(string file)
    {
        try
        {
            byte[] bytes = DrawingBounds.Read(file);
            using (var checking = Reader(bytes))
            {
                DrawingBounds.MoveToRoot(checking);
                DrawingBounds.Check(checking);
            }

            // The document is left to the collector: disposing it would take the picture along.
            using var reader = Reader(bytes);
            return new SKSvg().Load(reader);
        }
        catch (Exception error)
        {
            Log.Error($"{file}: {error.Message}");
            return null;
        }
    }
}
