/*
 * Looks up the texture for a resource and makes it on first use. Sprites and art pictures are
 * answered by the art store; the rest goes through two caches keyed by the resource object, one
 * for buffers and one for textures. On a miss, a form is chosen, the texture maker allocates it,
 * and pixels are filled in afterwards. Sweeping and disposal act on these two caches only.
 */
using Gloamhall.Desktop.Art;

namespace Gloamhall.Desktop.Graphics;

/// <summary>Finds or makes the GPU's texture for anything a shader can sample.</summary>
internal sealed class TextureStore(GL gl, TextureMaker maker, ArtStore art) : IDisposable
{
    private readonly GpuCache<Texture, GlTexture> pictures = new();
    private readonly GpuCache<GpuBuffer, GlBuffer> buffers = new();
    /// <summary>
    /// Kept for the store's lifetime so that the fallback finds the same cache entry each time
    /// instead of uploading another pixel.
    /// </summary>
    private readonly PixelTexture white = WhitePixel();

    public int Count => pictures.Count + buffers.Count;

    /// <summary>A missing texture reads as white.</summary>
    public GlTexture For(object? resource) => resource switch
    {
        Sprite sprite => art.Tiled(sprite).Ready(art.MayLag),
        ArtPicture picture => picture.Ready(art.MayLag),
        GpuBuffer buffer => For(buffer),
        GlyphAtlas atlas => For(atlas),
        Texture picture => pictures.TryGet(picture, out var found) ? found : pictures.Add(picture, Create(picture)),
        _ => For(white),
    };

    /// <summary>A render texture with several samples a pixel. It can be drawn into and resolved, but not sampled.</summary>
    public RenderTexture Multisampled(int width, int height, TextureFormat format, int samples)
    {
        var target = new RenderTexture(width, height, format);
        // Cached under the new target at once, so a later lookup finds this texture and does not
        // go on to create a single-sampled one.
        pictures.Add(target, maker.Make(TextureForm.Multisampled(Storage(format), samples), width, height));
        return target;
    }

    public void Sweep()
    {
        pictures.Sweep();
        buffers.Sweep();
    }

    public void Dispose()
    {
        pictures.Clear();
        buffers.Clear();
    }

    /// <summary>
    /// The refresh runs on a hit as well as a miss, with the buffer as it is now.
    /// </summary>
    private GlTexture For(GpuBuffer buffer) =>
        (buffers.TryGet(buffer, out var copy) ? copy : buffers.Add(buffer, new GlBuffer(gl, maker, buffer))).Refreshed(buffer);

    private GlTexture For(GlyphAtlas atlas)
    {
        if (!pictures.TryGet(atlas, out var texture))
            texture = pictures.Add(atlas, maker.Make(Smooth(InternalFormat.R8, atlas), atlas.Width, atlas.Height));
        // Asked on a hit too, so a cached atlas is filled again whenever it reports a change.
        if (atlas.TakeChange())
            texture.Fill(atlas.Distances, PixelFormat.Red, PixelType.UnsignedByte);
        return texture;
    }

    /// <summary>
    /// Runs only on a cache miss, so a pixel texture's colours are uploaded here once and later
    /// lookups reuse them.
    /// </summary>
    private GlTexture Create(Texture picture)
    {
        var form = picture switch
        {
            RenderTexture { Format: TextureFormat.Depth } => TextureForm.Flat(
                Storage(TextureFormat.Depth), GLEnum.Nearest, GLEnum.Nearest, picture.Repeats),
            RenderTexture target => Smooth(Storage(target.Format), picture),
            _ => Smooth(InternalFormat.Rgba8, picture),
        };
        var texture = maker.Make(form, picture.Width, picture.Height);

        // A render texture reads as clear until something is drawn into it.
        if (picture is PixelTexture pixels)
            texture.Fill<Color>(pixels.Pixels, PixelFormat.Rgba, PixelType.Float);
        else if (picture is RenderTexture { Format: not TextureFormat.Depth } target)
            texture.Fill<uint>(new uint[target.Width * target.Height], PixelFormat.Rgba, PixelType.UnsignedByte);
        // A depth target leaves here unfilled, while a 4 by 2 colour target has had eight zero
        // words uploaded, one a pixel.
        return texture;
    }

    /// <summary>
    /// Neither filter reads mipmaps, so only the base level needs filling.
    /// </summary>
    private static TextureForm Smooth(InternalFormat storage, Texture picture) =>
        TextureForm.Flat(storage, GLEnum.Linear, GLEnum.Linear, picture.Repeats);

    private static InternalFormat Storage(TextureFormat format) => format switch
    {
        TextureFormat.RgbaHalf => InternalFormat.Rgba16f,
        TextureFormat.Depth => InternalFormat.DepthComponent32f,
        _ => InternalFormat.Rgba8,
    };

    private static PixelTexture WhitePixel()
    {
        var pixel = new PixelTexture(1, 1);
        pixel[0, 0] = Color.White;
        return pixel;
    }
}
