using SkiaSharp;

namespace Gloamhall.Desktop.Art;

/// <summary>PNG files of eight bits a channel. Channels pass through as they are, never multiplied by alpha.</summary>
internal sealed class PngCodec : IPngCodec
{
    /// <summary>No picture of the game's comes near this; a header that claims more is not worth the memory.</summary>
    private const int LongestSide = 8192;

    public byte[] Encode(PixelTexture picture)
    {
        using var bitmap = new SKBitmap(Layout(picture.Width, picture.Height));
        var bytes = bitmap.GetPixelSpan();
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                var color = picture[x, y];
                var pixel = bytes[Offset(picture, x, y)..];
                (pixel[0], pixel[1], pixel[2], pixel[3]) = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public PixelTexture Decode(ReadOnlySpan<byte> png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png, Info: var size }
            || Math.Max(size.Width, size.Height) > LongestSide)
        {
            throw new InvalidDataException("The bytes are not a PNG picture.");
        }

        if (codec.GetPixels(Layout(size.Width, size.Height), out byte[] bytes) != SKCodecResult.Success)
            throw new InvalidDataException("The PNG picture is damaged.");

        var picture = new PixelTexture(size.Width, size.Height);
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                int at = Offset(picture, x, y);
                picture[x, y] = new Color(bytes[at] / 255f, bytes[at + 1] / 255f, bytes[at + 2] / 255f, bytes[at + 3] / 255f);
            }
        }

        return picture;
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>A file's rows run from the top, a texture's from the bottom.</summary>
    private static int Offset(PixelTexture picture, int x, int y) => ((picture.Height - 1 - y) * picture.Width + x) * 4;

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
