using Gloamhall.Desktop.Art;
using SkiaSharp;

namespace Gloamhall.Desktop.Graphics;

/// <summary>
/// A sprite's pixels on the GPU. They are rasterised on the thread pool, so a frame's new art is drawn side by side.
/// </summary>
internal sealed class ArtPicture : Texture, IDisposable
{
    /// <summary>Keeps slightly shrunken art on its sharpest mipmap.</summary>
    private const float MipmapBias = -0.4f;

    private const float Anisotropy = 8;

    private readonly GL gl;
    private readonly GlTexture texture;
    private Task<List<SKBitmap>>? pending;
    private bool hasPixels;

    public ArtPicture(GL gl, Sprite sprite, bool repeats, bool isSoftware) : base(sprite.Width, sprite.Height)
    {
        (this.gl, texture) = (gl, new(gl));
        (Repeats, IsPremultiplied) = (repeats, true);

        // Blending two mipmaps is a tenth of the frame on a GPU emulated in software.
        texture.BindForEditing();
        texture.SetSampling(isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear, GLEnum.Linear, repeats);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipmapBias);
        if (repeats && !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }

    /// <summary>The pixels per SVG unit that it has, or is about to have.</summary>
    public float Scale { get; private set; }

    /// <summary>Starts rasterising at a new scale. Pixels still on their way at another are left to the collector.</summary>
    public void Redraw(Sprite sprite, float scale)
    {
        Scale = scale;
        pending = Rasterising(sprite, Pixels(sprite.Size.X * scale), Pixels(sprite.Size.Y * scale));
    }

    /// <param name="mayLag">Whether to make do with coarser pixels, if there are any, while finer ones are on their way.</param>
    public GlTexture Ready(bool mayLag)
    {
        if (pending is not null && (pending.IsCompleted || !hasPixels || !mayLag))
        {
            Upload(pending.Result);
            (pending, hasPixels) = (null, true);
        }

        return texture;
    }

    public void Dispose() => texture.Dispose();

    private static Task<List<SKBitmap>> Rasterising(Sprite sprite, int width, int height) =>
        Task.Run(() => VectorArt.Rasterize(sprite, width, height));

    /// <summary>
    /// A GPU emulated in software compiles its shaders again, with a visible hitch, for each mix of sides that are and are not
    /// powers of two. So a tiling texture's sides always are, which also tiles fastest, and a quad's never.
    /// </summary>
    private int Pixels(float wanted)
    {
        if (Repeats)
            return (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(wanted * 0.75f, 1));
        int pixels = Math.Max((int)MathF.Round(wanted), 3);
        return int.IsPow2(pixels) ? pixels + 1 : pixels;
    }

    private unsafe void Upload(List<SKBitmap> mipmaps)
    {
        texture.BindForEditing();
        for (int level = 0; level < mipmaps.Count; level++)
        {
            using var mipmap = mipmaps[level];
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)mipmap.Width, (uint)mipmap.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)mipmap.GetPixels());
        }
    }
}
