/*
 * Draws, copies and reads render targets, and ages the caches of art, textures and meshes behind
 * them. Work on a target goes through Bind, which looks up its texture, binds it as a framebuffer
 * and notes the forms being drawn into. ClearColor and ClearDepth act on whatever is bound at the
 * time, so DrawInto comes before them. Quads are queued in one shared batch and flushed once their
 * target is bound. EndFrame has to run once a frame, or nothing idle is swept.
 */
namespace Gloamhall.Desktop.Graphics;

/// <summary>The GPU, through OpenGL 3.3. Main thread only.</summary>
internal sealed partial class GlDevice : IGpuDevice, IDisposable
{
    /// <summary>Art and meshes that nothing has drawn for this many sweeps leave the GPU: about two minutes.</summary>
    public const int IdleSweeps = 240;

    /// <summary>
    /// With 240 idle sweeps this makes 7200 frames, which is two minutes at 60 frames a second and
    /// longer at a slower rate.
    /// </summary>
    private const int FramesPerSweep = 30;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private readonly GpuCache<Mesh, GlGeometry> meshes = new(IdleSweeps);
    private readonly QuadBatch quads;
    private readonly Material copy = new("Hidden/BlitCopy");
    private readonly TextureMaker textureMaker;
    private readonly StandIns standIns;
    private int frames;

    public GlDevice(GL gl)
    {
        // Gl has to be set before the batch is made below, because QuadBatch reads it from this
        // device while it is being constructed.
        Gl = gl;
        string renderer = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        textureMaker = new TextureMaker(gl);
        standIns = new StandIns(gl, textureMaker);
        Art = new ArtStore(textureMaker, IsSoftware);
        Textures = new TextureStore(gl, textureMaker, Art);
        quads = new QuadBatch(this);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }
    public ArtStore Art { get; }
    public TextureStore Textures { get; }

    /// <summary>Whether the GPU is only emulated on the processor, where every pixel counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>How many textures, buffers and meshes the GPU holds.</summary>
    public int ObjectCount => Art.Count + Textures.Count + meshes.Count;

    /// <summary>
    /// The first request uploads the mesh; later ones return the same buffers without reading the
    /// mesh again. Each request also resets the idle count, which keeps a mesh in use from being
    /// swept.
    /// </summary>
    public GlGeometry GeometryOf(Mesh mesh) =>
        meshes.TryGet(mesh, out var found) ? found : meshes.Add(mesh, GlGeometry.From(Gl, mesh));

    public void DrawInto(RenderTexture color, RenderTexture? depth = null)
    {
        Bind(FramebufferTarget.Framebuffer, color, depth);
        Gl.Viewport(0, 0, (uint)color.Width, (uint)color.Height);
    }

    public void Clear(RenderTexture target, Color color)
    {
        DrawInto(target);
        ClearColor(color);
    }

    public void ClearColor(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ClearDepth()
    {
        // OpenGL's depth clear obeys the depth write mask, so writing has to be on first or the
        // clear would change nothing.
        SetDepth(DepthUse.TestAndWrite);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// The corners run clockwise from the bottom left, matching the front face set in the
    /// constructor, and each position equals its texture coordinates, so the quad spans the whole
    /// source.
    /// </summary>
    public void Blit(Texture? source, RenderTexture target, Material? material = null) =>
        DrawQuads(target, material ?? copy, source,
        [
            new(Vector3.Zero, Vector2.Zero, Color.White),
            new(Vector3.UnitY, Vector2.UnitY, Color.White),
            new(new Vector3(1, 1, 0), Vector2.One, Color.White),
            new(Vector3.UnitX, Vector2.UnitX, Color.White),
        ]);

    public void DrawQuads(RenderTexture target, Material material, ReadOnlySpan<QuadCorner> corners) =>
        DrawQuads(target, material, null, corners);

    /// <summary>
    /// Copies pixel for pixel, merging a multisampled source's samples. Depth goes along when both sides give one.
    /// </summary>
    public void Copy(RenderTexture from, RenderTexture to, RenderTexture? fromDepth = null, RenderTexture? toDepth = null)
    {
        Bind(FramebufferTarget.ReadFramebuffer, from, fromDepth);
        Bind(FramebufferTarget.DrawFramebuffer, to, toDepth);
        SetDepth(DepthUse.TestAndWrite);
        // OpenGL skips a plane that either framebuffer lacks, so giving toDepth without fromDepth
        // copies the colour only.
        var planes = ClearBufferMask.ColorBufferBit | (toDepth is null ? 0 : ClearBufferMask.DepthBufferBit);
        Gl.BlitFramebuffer(0, 0, from.Width, from.Height, 0, 0, to.Width, to.Height, planes, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Shows a picture in the window, with its bottom left corner at the given pixel.</summary>
    public void CopyToWindow(RenderTexture picture, int x, int y)
    {
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Bind(FramebufferTarget.ReadFramebuffer, picture, null);
        // Both rectangles have the same size, so nothing is scaled: a 640 by 360 picture at (10,
        // 20) ends at (650, 380).
        Gl.BlitFramebuffer(
            0, 0, picture.Width, picture.Height, x, y, x + picture.Width, y + picture.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Shows a part of a picture that is as large as the window, in the same place there.</summary>
    public void CopyPartToWindow(RenderTexture picture, int left, int bottom, int right, int top)
    {
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Bind(FramebufferTarget.ReadFramebuffer, picture, null);
        Gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public bool IsReceivingArt => Art.IsReceiving;

    public PixelTexture Read(RenderTexture texture)
    {
        var picture = new PixelTexture(texture.Width, texture.Height) { IsPremultiplied = texture.IsPremultiplied };
        Bind(FramebufferTarget.ReadFramebuffer, texture, null);
        var pixels = picture.Pixels.AsSpan();
        // This waits until the GPU has finished drawing the texture, so it is costly within a
        // frame. Rows arrive bottom first.
        Gl.ReadPixels(0, 0, (uint)texture.Width, (uint)texture.Height, PixelFormat.Rgba, PixelType.Float, pixels);
        return picture;
    }

    /// <summary>Frees everything that can be made again if it is needed again.</summary>
    public void ForgetScenery()
    {
        // Textures is left alone here. A cleared mesh is uploaded again by the next GeometryOf.
        Art.Clear();
        meshes.Clear();
    }

    public void EndFrame()
    {
        // The count goes up before the test, so the first sweep comes at the end of the 30th
        // frame.
        if (++frames % FramesPerSweep != 0)
            return;
        Art.Sweep();
        Textures.Sweep();
        meshes.Sweep();
    }

    public void Dispose()
    {
        quads.Dispose();
        Art.Dispose();
        meshes.Clear();
        Textures.Dispose();
        foreach (var program in programs.Values)
            program?.Dispose();
        standIns.Clear();
    }

    private void Bind(FramebufferTarget role, RenderTexture color, RenderTexture? depth)
    {
        var (colorTexture, depthTexture) = (Textures.For(color), depth is null ? null : Textures.For(depth));
        colorTexture.BindAsFramebuffer(role, depthTexture);
        // Binding for reading does not change where draws go, so it must leave the noted forms as
        // they are.
        if (role != FramebufferTarget.ReadFramebuffer)
            currentTarget = (colorTexture.Form, depthTexture?.Form);
    }

    private void DrawQuads(RenderTexture target, Material material, Texture? texture, ReadOnlySpan<QuadCorner> corners)
    {
        // Corners are taken four at a time and a remainder is dropped: ten corners make two quads.
        for (int first = 0; first + 4 <= corners.Length; first += 4)
        {
            var quad = quads.Add(material, null, texture);
            for (int i = 0; i < 4; i++)
            {
                var corner = corners[first + i];
                quad[i] = new QuadVertex(default, new Vector2(corner.Position.X, corner.Position.Y), corner.Uv, corner.Color);
            }
        }

        // The flush draws into whatever is bound, so the target comes first. It empties the whole
        // batch, so quads queued earlier would land here too.
        DrawInto(target);
        quads.Flush(DepthUse.None);
    }
}
