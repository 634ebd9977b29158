namespace Gloamhall.Platform.Rendering;

/// <summary>How update code, which never draws, gets work onto the GPU.</summary>
public static class Gpu
{
    private static readonly GpuQueue pending = new();

    /// <summary>Set by a host that draws. Without one, queued work is dropped.</summary>
    public static IGpuDevice? Device { get; set; }

    /// <inheritdoc cref="IGpuDevice.IsRehearsing"/>
    public static bool IsRehearsing => Device?.IsRehearsing == true;

    /// <summary>
    /// Whether art that the scene's meshes will show is still being prepared for the GPU, a share a frame: a frame that shows
    /// it sooner waits for it. Without a host that draws, nothing is.
    /// </summary>
    public static bool IsReceivingArt => Device?.IsReceivingArt == true;

    /// <summary>Work that runs in order at the end of the frame, with the values its materials have then.</summary>
    public static IGpu Queue => pending;

    /// <summary>A texture's pixels once all queued work has run. This waits for the GPU, so it is not for every frame.</summary>
    public static PixelTexture Read(RenderTexture texture)
    {
        Flush();
        return Device?.Read(texture) ?? new PixelTexture(texture.Width, texture.Height);
    }

    internal static void Flush() => pending.RunOn(Device);

    internal static void Reset()
    {
        pending.RunOn(null);
        Shader.Globals.Clear();
    }
}
