namespace Gloamhall.Platform.Rendering;

public enum TextureFormat
{
    Rgba8,
    RgbaHalf,

    /// <summary>What a camera's depth buffer holds; it can be sampled but not blitted into.</summary>
    Depth,
}

/// <summary>A picture that lives on the GPU and is drawn into. It starts transparent black.</summary>
public sealed class RenderTexture(int width, int height, TextureFormat format = TextureFormat.Rgba8)
    : Texture(width, height), IGpuResource
{
    public TextureFormat Format { get; } = format;
    public bool IsDisposed { get; private set; }

    public void Dispose() => IsDisposed = true;
}
