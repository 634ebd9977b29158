using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Desktop.Drawing;

/// <summary>Projects quads and text on the processor, drops what is out of sight, and batches the rest.</summary>
internal sealed partial class Painter(GlDevice device) : IPainter, IDisposable
{
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, 0, 1) with { M33 = 0 };

    private readonly QuadBatch batch = new(device);
    private Matrix4x4 toClip;
    private Vector2 halfTarget;
    private PropertyBlock? block;
    private Footing? footing;

    public Matrix4x4 Transform { get; set; }

    public Material? Material { get; set; }

    public void BeginScreen(RenderTexture target)
    {
        Begin(ScreenToClip, target);
        (block, footing) = (null, null);
    }

    public void Begin(in Matrix4x4 viewProjection, RenderTexture target) =>
        (toClip, halfTarget) = (viewProjection, new Vector2(target.Width, target.Height) / 2);

    /// <summary>An error in the renderer's own code is logged and costs only its own picture.</summary>
    public void Paint(PaintedRenderer renderer, Vector3 feet, in Viewpoint view)
    {
        (Transform, Material, block, footing) = (Matrix4x4.Identity, renderer.Material, renderer.Block, new Footing(feet, view));
        Guard.Run((renderer, painter: this, view.Camera), static call => call.renderer.Paint(call.painter, call.Camera));
    }

    public void DrawQuad(Texture? texture, ReadOnlySpan<QuadCorner> corners)
    {
        Span<QuadVertex> quad = stackalloc QuadVertex[4];
        if (!Project(corners, quad))
            return;

        if (texture is Sprite sprite)
        {
            var picture = device.Art.AtScale(sprite, ScaleOf(sprite, quad));

            // Something fading in from nothing may show its picture a frame or two late, sooner than hold the frame up.
            if (picture.MayGoWithout(Opacity(quad), device.Art.Frame, device.Art.MayLag))
                return;
            texture = picture;
        }

        quad.CopyTo(batch.Add(Material ?? Material.Sprite, block, texture));
    }

    public void Flush(DepthUse depth) => batch.Flush(depth);

    public void Dispose() => batch.Dispose();

    /// <summary>False when nothing of the quad would show.</summary>
    private bool Project(ReadOnlySpan<QuadCorner> corners, Span<QuadVertex> quad)
    {
        Span<Vector3> points = stackalloc Vector3[4];
        int beyondEdges = ~0;
        float alpha = 0;
        for (int i = 0; i < 4; i++)
        {
            points[i] = Vector3.Transform(corners[i].Position, Transform);
            quad[i] = new(Vector4.Transform(points[i], toClip), new(points[i].X, points[i].Y), corners[i].Uv, corners[i].Color);
            beyondEdges &= EdgesPassedBy(quad[i].Clip);
            alpha += corners[i].Color.A;
        }

        if (beyondEdges != 0 || alpha <= 0)
            return false;
        footing?.Settle(points, quad);
        return true;
    }

    private static float Opacity(ReadOnlySpan<QuadVertex> quad) =>
        Math.Max(Math.Max(quad[0].Color.A, quad[1].Color.A), Math.Max(quad[2].Color.A, quad[3].Color.A));

    private static int EdgesPassedBy(Vector4 clip) =>
        (clip.X < -clip.W ? 1 : 0) | (clip.X > clip.W ? 2 : 0) | (clip.Y < -clip.W ? 4 : 0) | (clip.Y > clip.W ? 8 : 0);

    /// <summary>How many real pixels an SVG unit covers on this quad.</summary>
    private float ScaleOf(Sprite sprite, ReadOnlySpan<QuadVertex> quad)
    {
        float first = ScaleAlong(sprite, quad[0], quad[1]);
        float second = ScaleAlong(sprite, quad[1], quad[2]);
        if (!sprite.HasBorder)
            return Math.Max(first, second);

        // The other slices are stretched on purpose; a corner shows the size the art is meant at.
        return quad[0].Uv == Vector2.Zero ? Math.Min(first, second) : 0;
    }

    private float ScaleAlong(Sprite sprite, in QuadVertex from, in QuadVertex to)
    {
        float units = ((to.Uv - from.Uv) * sprite.Size).Length();
        return units > 0.5f ? PixelsBetween(from.Clip, to.Clip) / units : 0;
    }

    private float PixelsBetween(Vector4 from, Vector4 to) =>
        from.W > 0 && to.W > 0 ? ((to / to.W - from / from.W).AsVector2() * halfTarget).Length() : 0;
}
