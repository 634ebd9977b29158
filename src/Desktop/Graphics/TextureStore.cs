using Gloamhall.Desktop.Art;

namespace Gloamhall.Desktop.Graphics;

/// <summary>Finds or makes the GPU's texture for anything a shader can sample.</summary>
internal sealed class TextureStore(GL gl, ArtStore art) : IDisposable
{
    private readonly GpuCache<Texture, GlTexture> pictures = new();
    private readonly GpuCache<GpuBuffer, GlBuffer> buffers = new();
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
        var texture = pictures.Add(target, new GlTexture(gl, TextureTarget.Texture2DMultisample));
        texture.BindForEditing();
        texture.Stores(Storage(format), width, height, samples);
        gl.TexImage2DMultisample(
            TextureTarget.Texture2DMultisample, (uint)samples, Storage(format), (uint)width, (uint)height, true);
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

    private GlTexture For(GpuBuffer buffer) =>
        (buffers.TryGet(buffer, out var copy) ? copy : buffers.Add(buffer, new GlBuffer(gl, buffer))).Refreshed(buffer);

    private GlTexture For(GlyphAtlas atlas)
    {
        if (!pictures.TryGet(atlas, out var texture))
            texture = pictures.Add(atlas, Create(atlas));
        if (atlas.TakeChange())
        {
            texture.BindForEditing();
            Fill(texture, atlas, InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte, atlas.Distances);
        }

        return texture;
    }

    private GlTexture Create(Texture picture)
    {
        var texture = new GlTexture(gl);
        var filter = picture is RenderTexture { Format: TextureFormat.Depth } ? GLEnum.Nearest : GLEnum.Linear;
        texture.BindForEditing();
        texture.SetSampling(filter, filter, picture.Repeats);

        if (picture is PixelTexture pixels)
            Fill<Color>(texture, picture, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.Float, pixels.Pixels);
        else if (picture is RenderTexture { Format: TextureFormat.Depth })
            Fill<uint>(texture, picture, Storage(TextureFormat.Depth), PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        else if (picture is RenderTexture target)
            Fill<uint>(texture, picture, Storage(target.Format), PixelFormat.Rgba, PixelType.UnsignedByte, Blank(target));
        return texture;
    }

    private unsafe void Fill<T>(
        GlTexture texture, Texture picture, InternalFormat storage, PixelFormat channels, PixelType type, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        texture.Stores(storage, picture.Width, picture.Height);
        var (width, height) = ((uint)picture.Width, (uint)picture.Height);
        fixed (T* first = data)
            gl.TexImage2D(TextureTarget.Texture2D, 0, storage, width, height, 0, channels, type, first);
    }

    private static uint[] Blank(RenderTexture target) => new uint[target.Width * target.Height];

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
