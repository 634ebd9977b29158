using Gloamhall.Desktop.Art;
using SkiaSharp;

namespace Gloamhall.Desktop.Graphics;

/// <summary>A sprite as rasterised for quads.</summary>
internal sealed class ArtPicture : Texture, IDisposable
{
    public ArtPicture(Sprite sprite, GlTexture texture) : base(sprite.Width, sprite.Height)
    {
        Texture = texture;
        IsPremultiplied = true;
    }

    public GlTexture Texture { get; }

    public void Dispose() => Texture.Dispose();
}

/// <summary>Rasterises vector art at the size it is seen at, and again whenever it is seen larger.</summary>
internal sealed class ArtStore(GL gl, bool isSoftware) : IDisposable
{
    private const int LongestSide = 2560;

    /// <summary>Art may be stretched this far before it is rasterised again.</summary>
    private const float Tolerance = 1.06f;

    /// <summary>Art that has grown once is probably being animated, so it gets room to grow further.</summary>
    private const float Headroom = 1.3f;

    /// <summary>
    /// In virtual pixels per SVG unit. Only glows and gradients are stretched further, and they lose nothing by it.
    /// </summary>
    private const float GreatestUsefulZoom = 4f;

    /// <summary>Keeps slightly shrunken art on its sharpest mipmap.</summary>
    private const float MipmapBias = -0.4f;

    private const float Anisotropy = 8;

    private readonly GpuCache<Sprite, ArtPicture> onQuads = new(GlDevice.IdleSweeps);
    private readonly GpuCache<Sprite, GlTexture> onMeshes = new(GlDevice.IdleSweeps);

    /// <summary>Real pixels per virtual pixel.</summary>
    public float ScreenScale { get; set; } = 1f;

    public int Count => onQuads.Count + onMeshes.Count;

    /// <param name="scale">The pixels per SVG unit that the quad covers.</param>
    public ArtPicture AtScale(Sprite sprite, float scale)
    {
        if (!onQuads.TryGet(sprite, out var picture))
            picture = onQuads.Add(sprite, new ArtPicture(sprite, new GlTexture(gl)));

        float limit = Math.Min(GreatestUsefulZoom * Math.Max(ScreenScale, 0.5f), LargestScale(sprite));
        float had = picture.Texture.Scale;
        scale = Math.Clamp(scale, Math.Min(0.02f, limit), limit);
        if (scale > had * Tolerance)
            Rasterise(sprite, picture.Texture, had == 0f ? scale : Math.Min(scale * Headroom, limit), repeats: false);
        return picture;
    }

    /// <summary>For meshes: a tiling texture of about the art's own size, or twice that in a large window.</summary>
    public GlTexture Tiled(Sprite sprite)
    {
        if (!onMeshes.TryGet(sprite, out var texture))
            texture = onMeshes.Add(sprite, new GlTexture(gl));

        float scale = Math.Min(ScreenScale > 0.8f ? 2f : 1f, LargestScale(sprite));
        if (scale > texture.Scale)
            Rasterise(sprite, texture, scale, repeats: true);
        return texture;
    }

    public void Sweep()
    {
        onQuads.Sweep();
        onMeshes.Sweep();
    }

    public void Dispose()
    {
        onQuads.Dispose();
        onMeshes.Dispose();
    }

    private static float LargestScale(Sprite sprite) => LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y);

    /// <summary>
    /// A GPU emulated in software compiles its shaders again, with a visible hitch, for each mix of sides that are and are not
    /// powers of two. So a tiling texture's sides always are, which also tiles fastest, and a quad's never.
    /// </summary>
    private static int Pixels(float wanted, bool repeats)
    {
        if (repeats)
            return (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(wanted * 0.75f, 1));
        int pixels = Math.Max((int)MathF.Round(wanted), 3);
        return int.IsPow2(pixels) ? pixels + 1 : pixels;
    }

    private void SetSampling(GlTexture texture, bool repeats)
    {
        // Blending two mipmaps is a tenth of the frame on a GPU emulated in software.
        texture.SetSampling(isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear, GLEnum.Linear, repeats);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipmapBias);
        if (repeats && !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }

    private unsafe void Rasterise(Sprite sprite, GlTexture texture, float scale, bool repeats)
    {
        texture.Scale = scale;
        texture.BindForEditing();
        SetSampling(texture, repeats);

        var mipmaps = VectorArt.Rasterise(sprite, Pixels(sprite.Size.X * scale, repeats), Pixels(sprite.Size.Y * scale, repeats));
        for (int level = 0; level < mipmaps.Count; level++)
        {
            using var mipmap = mipmaps[level];
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)mipmap.Width, (uint)mipmap.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)mipmap.GetPixels());
        }
    }
}
