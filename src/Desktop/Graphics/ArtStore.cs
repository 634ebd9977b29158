namespace Gloamhall.Desktop.Graphics;

/// <summary>Has vector art rasterised at the size it is seen at, and again whenever it is seen larger.</summary>
internal sealed class ArtStore(GL gl, bool isSoftware)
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

    private readonly GpuCache<Sprite, ArtPicture> onQuads = new(GlDevice.IdleSweeps);
    private readonly GpuCache<Sprite, ArtPicture> onMeshes = new(GlDevice.IdleSweeps);

    /// <summary>Real pixels per virtual pixel.</summary>
    public float ScreenScale { get; set; } = 1;

    /// <summary>Whether growing art may stay blurred for a frame or two, sooner than hold the frame up.</summary>
    public bool MayLag { get; set; }

    public int Count => onQuads.Count + onMeshes.Count;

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
        float scale = Math.Min(ScreenScale > LargeScreen ? 2 : 1, LargestScale(sprite));
        if (scale > picture.Scale)
            picture.Redraw(sprite, scale);
        return picture;
    }

    public void Sweep()
    {
        onQuads.Sweep();
        onMeshes.Sweep();
    }

    public void Clear()
    {
        onQuads.Clear();
        onMeshes.Clear();
    }

    private static float LargestScale(Sprite sprite) => LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y);

    private ArtPicture PictureOf(Sprite sprite, GpuCache<Sprite, ArtPicture> cache) =>
        cache.TryGet(sprite, out var picture) ? picture : cache.Add(sprite, new(gl, sprite, cache == onMeshes, isSoftware));
}
