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

    /// <summary>A quad this transparent is not worth waiting for while its picture is being rasterised.</summary>
    private const float FaintFrom = 0.5f;

    /// <summary>
    /// The frames in which art that is fading in may be left out once it is no longer faint: a frame or two of a widget that
    /// is missing at nearly full opacity goes unnoticed, where a frame held up for its pixels is a hitch.
    /// </summary>
    private const int LateFramesAtMost = 2;

    private readonly TextureMaker maker;
    private readonly TextureForm form;
    private GlTexture? texture;
    private Task<List<SKBitmap>>? pending;

    /// <summary>Whether it was first asked for below full opacity, which is how art that fades in shows up.</summary>
    private bool? isFadingIn;

    /// <summary>The frame from which it showed at more than faint opacity without its first pixels.</summary>
    private int? lateSince;

    public ArtPicture(TextureMaker maker, Sprite sprite, bool repeats, bool isSoftware) : base(sprite.Width, sprite.Height)
    {
        this.maker = maker;
        (Repeats, IsPremultiplied) = (repeats, true);

        // Blending two mipmaps is a tenth of the frame on a GPU emulated in software.
        var shrinking = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        float anisotropy = repeats && !isSoftware ? Anisotropy : 1;
        form = TextureForm.Flat(InternalFormat.Rgba8, shrinking, GLEnum.Linear, repeats, anisotropy, MipmapBias);
    }

    /// <summary>The pixels per SVG unit that it has, or is about to have.</summary>
    public float Scale { get; private set; }

    /// <summary>Starts rasterising at a new scale. Pixels still on their way at another are freed when they arrive.</summary>
    public void Redraw(Sprite sprite, float scale) => Take(Order(sprite, scale, Repeats));

    /// <summary>Takes pixels that were ordered before this texture existed.</summary>
    public void Take(ArtOrder order)
    {
        if (pending is not null)
            Discard(pending);
        Scale = order.Scale;
        pending = order.Pixels;
    }

    /// <summary>Starts rasterising a sprite at a scale, for a texture that tiles or one that does not; on any thread.</summary>
    public static ArtOrder Order(Sprite sprite, float scale, bool repeats)
    {
        int width = Pixels(sprite.Size.X * scale, repeats);
        int height = Pixels(sprite.Size.Y * scale, repeats);
        return new(sprite, scale, Task.Run(() => VectorArt.Rasterize(sprite, width, height)));
    }

    /// <param name="mayLag">Whether to make do with coarser pixels, if there are any, while finer ones are on their way.</param>
    public GlTexture Ready(bool mayLag)
    {
        HasBeenSeen = true;
        if (pending is not null && (pending.IsCompleted || texture is null || !mayLag))
            Upload();

        // Only art that was never ordered has no pixels to wait for; it reads as nothing.
        return texture ??= maker.Make(form, 1, 1);
    }

    /// <summary>Uploads pixels that have arrived, without waiting for any.</summary>
    /// <returns>The bytes uploaded.</returns>
    public long UploadArrived()
    {
        if (IsDisposed || pending is not { IsCompleted: true } arrived || DroppedFault())
            return 0;
        long bytes = arrived.Result.Sum(level => (long)level.ByteCount);
        Upload();
        return bytes;
    }

    /// <summary>Nothing has arrived yet to show, and the first pixels are still being rasterised.</summary>
    public bool IsOnItsWay => texture is null && pending is { IsCompleted: false };

    /// <summary>
    /// Whether a quad of this opacity may be drawn without the picture in this frame, sooner than wait for its first pixels.
    /// Faint art may; so may art that is fading in, whatever the fade's length in seconds, for the first few frames in which
    /// it is no longer faint. Art that shows at full opacity at once is waited for: leaving it out would show a widget
    /// that is missing.
    /// </summary>
    /// <param name="frame">The number of the frame being drawn.</param>
    /// <param name="mayLag">Whether art that is no longer faint may show late.</param>
    public bool MayGoWithout(float opacity, int frame, bool mayLag)
    {
        if (!IsOnItsWay)
            return false;
        isFadingIn ??= opacity < 1;
        if (opacity < FaintFrom)
            return true;
        if (!mayLag || isFadingIn == false)
            return false;

        lateSince ??= frame;
        return frame - lateSince < LateFramesAtMost;
    }

    /// <summary>Whether pixels are still on their way.</summary>
    public bool IsAwaited => !IsDisposed && pending is not null;

    public bool IsDisposed { get; private set; }

    /// <summary>Whether a frame has drawn it; until then, it was made ahead of need.</summary>
    public bool HasBeenSeen { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        texture?.Dispose();
        if (pending is not null)
            Discard(pending);
    }

    /// <summary>
    /// Frees pixels that will not be uploaded, once they have been rasterised, on the worker that finishes them. A fault in
    /// rasterising them is reported all the same.
    /// </summary>
    public static void Discard<T>(Task<List<T>> pixels)
        where T : IDisposable => pixels.ContinueWith(
        static done =>
        {
            if (done.Exception is { } error)
                Guard.ReportFromWorker(error);
            else
                done.Result.ForEach(level => level.Dispose());
        },
        CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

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

    /// <summary>
    /// Pixels that failed to be rasterised are reported and given up, so that nothing waits for them: the art shows what it
    /// had, or nothing.
    /// </summary>
    private bool DroppedFault()
    {
        if (pending is not { IsFaulted: true } failed)
            return false;
        pending = null;
        Guard.ReportFromWorker(failed.Exception);
        return true;
    }

    /// <summary>New pixels, which are nearly always of another size, take a texture of their own, known by its sides.</summary>
    private unsafe void Upload()
    {
        // Waits for pixels that are not in yet.
        ((Task)pending!).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (DroppedFault())
            return;

        var mipmaps = pending!.Result;
        pending = null;
        texture?.Dispose();
        texture = maker.Make(form, mipmaps[0].Width, mipmaps[0].Height);
        for (int level = 0; level < mipmaps.Count; level++)
        {
            using var mipmap = mipmaps[level];
            texture.Fill((void*)mipmap.GetPixels(), PixelFormat.Rgba, PixelType.UnsignedByte, level);
        }
    }
}

/// <summary>A sprite being rasterised at a scale, in pixels per SVG unit.</summary>
internal sealed record ArtOrder(Sprite Sprite, float Scale, Task<List<SKBitmap>> Pixels);
