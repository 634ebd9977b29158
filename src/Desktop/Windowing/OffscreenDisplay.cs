using System.Diagnostics;
using Gloamhall.Desktop.Drawing;
using Gloamhall.Desktop.Graphics;
using SDL;
using static SDL.SDL3;

namespace Gloamhall.Desktop.Windowing;

/// <summary>
/// The real renderer with no window, for tests and measurements. Make it after the engine and before the frames whose GPU
/// work should count, and use it on one thread.
/// </summary>
public sealed class OffscreenDisplay : IDisposable
{
    public const int UsualWidth = 540;
    public const int UsualHeight = 960;

    private readonly GlWindow window;
    private readonly GlDevice device;
    private readonly FrameDrawer drawer;
    private readonly DrawingBudget budget = new();

    public OffscreenDisplay()
    {
        // Elsewhere there is always a desktop to make a hidden window on.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new("Gloamhall", () => (16, 16));
        Gpu.Device = device = new(window.Gl);
        drawer = new(device);
    }

    /// <inheritdoc cref="FrameDrawer.SmoothEdges"/>
    public bool SmoothEdges
    {
        get => drawer.SmoothEdges;
        set => drawer.SmoothEdges = value;
    }

    /// <inheritdoc cref="ArtStore.MayLag"/>
    public bool ArtMayLag
    {
        get => device.Art.MayLag;
        set => device.Art.MayLag = value;
    }

    internal ArtStore Art => device.Art;

    internal GlDevice Device => device;

    /// <summary>How many textures, buffers and meshes the GPU holds.</summary>
    public int GpuObjects => device.ObjectCount;

    /// <summary>Draws the scene as it stands and waits until the GPU has finished.</summary>
    public void Draw(int width = UsualWidth, int height = UsualHeight)
    {
        drawer.Draw(width, height);
        window.Gl.Finish();
    }

    /// <summary>Like <see cref="Draw"/>, but gives up smooth edges when frames stay slow, as the window does.</summary>
    public void DrawOnBudget()
    {
        long start = Stopwatch.GetTimestamp();
        Draw();
        SmoothEdges = budget.AffordsSmoothEdgesAfter(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>What the window would show now.</summary>
    public PixelTexture Capture(int width = UsualWidth, int height = UsualHeight)
    {
        var picture = device.Read(drawer.Draw(width, height));
        foreach (ref var pixel in picture.Pixels.AsSpan())
            pixel = pixel.WithAlpha(1);
        return picture;
    }

    public void Dispose()
    {
        Gpu.Device = null;
        drawer.Dispose();
        device.Dispose();
        window.Dispose();
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
    }
}
