using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Desktop.Drawing;

/// <summary>
/// The buffers on which one picture is built up. Only solid things are multisampled: flat art brings its own soft edges, and
/// every sample of it would be paid for.
/// </summary>
internal sealed class Plate(GlDevice device, int width, int height) : IDisposable
{
    private const int Samples = 4;

    private RenderTexture spare = new(width, height);
    private (RenderTexture Color, RenderTexture Depth)? multisampled;

    public RenderTexture Color { get; private set; } = new(width, height);

    public RenderTexture Depth { get; } = new(width, height, TextureFormat.Depth);

    public void Bind() => device.DrawInto(Color, Depth);

    public void BindMultisampled()
    {
        var (color, depth) = multisampled ??= (Multisampled(TextureFormat.Rgba8), Multisampled(TextureFormat.Depth));
        device.DrawInto(color, depth);
    }

    /// <summary>
    /// Makes the buffers for multisampling and has the driver lay them out in memory, by clearing and resolving them once, so
    /// that the first frame with solid things in it does not pay for that. What was drawn so far is kept.
    /// </summary>
    public void PrepareMultisampling()
    {
        if (multisampled is not null)
            return;

        BindMultisampled();
        device.ClearDepth();
        device.ClearColor(Platform.Maths.Color.Clear);
        if (multisampled is var (color, depth))
            device.Copy(color, spare, depth, Depth);
        Bind();
    }

    /// <summary>Makes what was drawn with several samples a pixel the picture, and goes on drawing there.</summary>
    public void Resolve()
    {
        if (multisampled is var (color, depth))
            device.Copy(color, Color, depth, Depth);
        Bind();
    }

    /// <summary>Sets the picture so far aside to be read. The pass's output is the picture from here on.</summary>
    public CameraImage BeginPass(Camera camera)
    {
        (Color, spare) = (spare, Color);
        return new(camera, spare, Depth, Color);
    }

    public void Dispose()
    {
        Color.Dispose();
        Depth.Dispose();
        spare.Dispose();
        multisampled?.Color.Dispose();
        multisampled?.Depth.Dispose();
    }

    private RenderTexture Multisampled(TextureFormat format) => device.Textures.Multisampled(width, height, format, Samples);
}
