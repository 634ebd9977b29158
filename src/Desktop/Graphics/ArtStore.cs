using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Gloamhall.Desktop.Graphics;

/// <summary>
/// Has vector art rasterised at the size it is seen at, and again whenever it is seen larger. The art of meshes is known as
/// soon as their materials are made, which is while a scene is built: it is rasterised from then on, and uploaded a share a
/// frame, so that the first frame that shows it finds it ready.
/// </summary>
internal sealed class ArtStore : IDisposable
{
    private const int LongestSide = 2560;

    /// <summary>Art may be stretched this far before it is rasterised again.</summary>
    private const float Tolerance = 1.06f;

    /// <summary>Art that has grown once is probably being animated, so it gets room to grow further.</summary>
    private const float Headroom = 1.3f;

    /// <summary>In virtual pixels per SVG unit. Only glows are stretched further, and they lose nothing by it.</summary>
    private const float GreatestUsefulZoom = 4;

    /// <summary>Art that pops up from nothing starts at this scale.</summary>
    private const float SmallestScale = 0.1f;

    /// <summary>From this <see cref="ScreenScale"/> on, tiling textures get twice their own resolution.</summary>
    private const float LargeScreen = 0.8f;

    /// <summary>The bytes of early art uploaded in one frame: a few milliseconds' work for a GPU emulated in software.</summary>
    private const long UploadsPerFrame = 4 << 20;

    private readonly TextureMaker maker;
    private readonly bool isSoftware;
    private readonly GpuCache<Sprite, ArtPicture> onQuads = new(GlDevice.IdleSweeps);
    private readonly GpuCache<Sprite, ArtPicture> onMeshes = new(GlDevice.IdleSweeps);
    private readonly ConcurrentQueue<ArtOrder> ordered = new();
    private readonly List<ArtPicture> arriving = [];

    /// <summary>Many materials take the same sprite; only the first of them orders its art.</summary>
    private ConditionalWeakTable<Sprite, ArtOrder> latestOrders = [];

    public ArtStore(TextureMaker maker, bool isSoftware)
    {
        (this.maker, this.isSoftware) = (maker, isSoftware);
        Sprite.Tiling += Order;
    }

    /// <summary>Real pixels per virtual pixel.</summary>
    public float ScreenScale { get; set; } = 1;

    /// <summary>Whether growing art may stay blurred for a frame or two, sooner than hold the frame up.</summary>
    public bool MayLag { get; set; }

    public int Count => onQuads.Count + onMeshes.Count;

    /// <summary>The frames received so far, the one being drawn included.</summary>
    public int Frame { get; private set; }

    /// <summary>The art for a quad that covers <paramref name="scale"/> pixels per SVG unit.</summary>
    public ArtPicture AtScale(Sprite sprite, float scale)
    {
        var picture = PictureOf(sprite, onQuads);
        float limit = Math.Min(GreatestUsefulZoom * ScreenScale, LargestScale(sprite));
        scale = Math.Min(scale > SmallestScale ? scale : SmallestScale, limit);
        if (scale > picture.Scale * Tolerance)
            picture.Redraw(sprite, picture.Scale == 0 ? scale : Math.Min(scale * Headroom, limit));
        return picture;
    }

    /// <summary>For meshes, whose size on screen varies from pixel to pixel.</summary>
    public ArtPicture Tiled(Sprite sprite)
    {
        var picture = PictureOf(sprite, onMeshes);
        float scale = TiledScale(sprite);
        if (scale > picture.Scale)
            picture.Redraw(sprite, scale);
        return picture;
    }

    /// <summary>
    /// Once a frame, before anything is drawn: gives the art ordered since the last frame its textures, and uploads what has
    /// arrived of it, oldest first, up to a frame's share.
    /// </summary>
    public void Receive()
    {
        Frame++;
        while (ordered.TryDequeue(out var order))
        {
            var picture = PictureOf(order.Sprite, onMeshes);
            if (order.Scale <= picture.Scale)
            {
                ArtPicture.Discard(order.Pixels);
                continue;
            }

            picture.Take(order);
            arriving.Add(picture);
        }

        long budget = UploadsPerFrame;
        int kept = 0;
        for (int i = 0; i < arriving.Count; i++)
        {
            var picture = arriving[i];
            if (budget > 0)
                budget -= picture.UploadArrived();
            if (picture.IsAwaited)
                arriving[kept++] = picture;
        }

        arriving.RemoveRange(kept, arriving.Count - kept);
    }

    /// <summary>Whether art for meshes that a scene has ordered is still being rasterised or uploaded.</summary>
    public bool IsReceiving => !ordered.IsEmpty || arriving.Count > 0;

    /// <summary>Whether the art for meshes is on its way at the scale that they want, or has arrived.</summary>
    public bool HasOrderedForMeshes(Sprite sprite) =>
        latestOrders.TryGetValue(sprite, out var order) && order.Scale >= TiledScale(sprite);

    public void Sweep()
    {
        onQuads.Sweep();
        onMeshes.Sweep();
    }

    /// <summary>
    /// Frees the art of the scene that ends. Art for meshes that no frame has drawn yet was made for a scene to come, such as
    /// the mansion's, whose templates are built on Home, and stays.
    /// </summary>
    public void Clear()
    {
        onQuads.Clear();
        onMeshes.Clear(keeping: picture => !picture.HasBeenSeen);
        arriving.RemoveAll(picture => picture.IsDisposed);

        var stillOrdered = new ConditionalWeakTable<Sprite, ArtOrder>();
        foreach (var (sprite, order) in latestOrders)
        {
            if (onMeshes.Holds(sprite) || ordered.Contains(order))
                stillOrdered.Add(sprite, order);
        }

        latestOrders = stillOrdered;
    }

    public void Dispose()
    {
        Sprite.Tiling -= Order;
        onQuads.Clear();
        onMeshes.Clear();
        arriving.Clear();
        while (ordered.TryDequeue(out var order))
            ArtPicture.Discard(order.Pixels);
    }

    /// <summary>On the thread that made the material, which is the main one; the scale is that of the frame drawn last.</summary>
    private void Order(Sprite sprite)
    {
        float scale = TiledScale(sprite);
        if (latestOrders.TryGetValue(sprite, out var earlier) && earlier.Scale >= scale)
            return;
        var order = ArtPicture.Order(sprite, scale, repeats: true);
        latestOrders.AddOrUpdate(sprite, order);
        ordered.Enqueue(order);
    }

    private float TiledScale(Sprite sprite) => Math.Min(ScreenScale > LargeScreen ? 2 : 1, LargestScale(sprite));

    private static float LargestScale(Sprite sprite) => LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y);

    private ArtPicture PictureOf(Sprite sprite, GpuCache<Sprite, ArtPicture> cache) =>
        cache.TryGet(sprite, out var picture) ? picture : cache.Add(sprite, new(maker, sprite, cache == onMeshes, isSoftware));
}
