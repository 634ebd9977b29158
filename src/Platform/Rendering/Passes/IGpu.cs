namespace Gloamhall.Platform.Rendering;

/// <summary>Drawing into render textures.</summary>
public interface IGpu
{
    void Clear(RenderTexture target, Color color);

    /// <summary>Covers the target, through a material that finds the source in "_MainTex", or as a plain scaled copy.</summary>
    void Blit(Texture? source, RenderTexture target, Material? material = null);

    /// <summary>Draws four corners a quad. Positions run from (0, 0) to (1, 1) across the target.</summary>
    void DrawQuads(RenderTexture target, Material material, ReadOnlySpan<QuadCorner> corners);
}

/// <summary>The real GPU, on which every call takes effect at once.</summary>
public interface IGpuDevice : IGpu
{
    /// <summary>
    /// Whether the driver is still being shown, ahead of need, the ways of drawing that it has not met yet. Each can hold a
    /// frame up for longer than a frame should last, so a scene that has to run smoothly waits for this to end.
    /// </summary>
    bool IsRehearsing { get; }

    /// <summary>Whether art that the scene's meshes will show is still on its way to the GPU.</summary>
    bool IsReceivingArt { get; }

    PixelTexture Read(RenderTexture texture);
}

/// <summary>Owns GPU memory, which the device takes back soon after it is disposed or no longer referred to.</summary>
public interface IGpuResource : IDisposable
{
    bool IsDisposed { get; }
}
