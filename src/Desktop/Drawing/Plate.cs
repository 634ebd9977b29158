using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Desktop.Drawing;

/// <summary>The colour and depth buffers on which one picture is built up, and the spare ones that screen passes read.</summary>
internal sealed class Plate : IDisposable
{
    private readonly GlDevice device;

    /// <summary>With multisampling: the depth with its samples merged, which a shader can read.</summary>
    private readonly RenderTexture? resolvedDepth;

    private RenderTexture spare;

    public Plate(GlDevice device, int width, int height, int samples)
    {
        this.device = device;
        spare = new(width, height);
        if (samples <= 1)
        {
            (Color, Depth) = (new(width, height), new(width, height, TextureFormat.Depth));
            return;
        }

        Color = device.Textures.Multisampled(width, height, TextureFormat.Rgba8, samples);
        Depth = device.Textures.Multisampled(width, height, TextureFormat.Depth, samples);
        resolvedDepth = new(width, height, TextureFormat.Depth);
    }

    public RenderTexture Color { get; private set; }

    public RenderTexture Depth { get; }

    public void Bind() => device.DrawInto(Color, Depth);

    /// <summary>Sets the picture so far aside to be read. The pass's output is the picture from here on.</summary>
    public CameraImage BeginPass(Camera camera)
    {
        if (resolvedDepth is null)
            (Color, spare) = (spare, Color);
        else
            device.Copy(Color, spare, Depth, resolvedDepth);
        return new(camera, spare, resolvedDepth ?? Depth, Color);
    }

    /// <summary>The picture with one sample a pixel.</summary>
    public RenderTexture Finish()
    {
        if (resolvedDepth is null)
            return Color;
        device.Copy(Color, spare);
        return spare;
    }

    public void Dispose()
    {
        Color.Dispose();
        Depth.Dispose();
        spare.Dispose();
        resolvedDepth?.Dispose();
    }
}
