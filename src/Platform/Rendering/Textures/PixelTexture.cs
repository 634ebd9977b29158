namespace Gloamhall.Platform.Rendering;

/// <summary>Turns pictures into PNG files and back.</summary>
public interface IPngCodec
{
    byte[] Encode(PixelTexture picture);

    /// <exception cref="InvalidDataException">The bytes are not a whole PNG file.</exception>
    PixelTexture Decode(ReadOnlySpan<byte> png);
}

/// <summary>A picture in main memory. It goes to the GPU when first drawn, so fill it before that.</summary>
public sealed class PixelTexture : Texture
{
    public PixelTexture(int width, int height) : base(width, height) => Pixels = new Color[Width * Height];

    /// <summary>Supplied by the host, once for the process.</summary>
    public static IPngCodec? Codec { get; set; }

    /// <summary>Row by row from the bottom left.</summary>
    public Color[] Pixels { get; }

    public ref Color this[int x, int y] => ref Pixels[y * Width + x];

    private static IPngCodec HostCodec => Codec ?? throw new InvalidOperationException("The host has supplied no PNG codec.");

    /// <inheritdoc cref="IPngCodec.Decode"/>
    public static PixelTexture FromPng(ReadOnlySpan<byte> png) => HostCodec.Decode(png);

    public byte[] ToPng() => HostCodec.Encode(this);
}
