namespace Gloamhall.Platform.Rendering;

/// <summary>A picture that shaders can sample. Texture coordinates run from (0, 0) at the bottom left to (1, 1).</summary>
public abstract class Texture(int width, int height) : IShared
{
    public int Width { get; } = Math.Max(1, width);
    public int Height { get; } = Math.Max(1, height);

    /// <summary>Whether the picture tiles beyond its edges; otherwise the edges stretch on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the stored colours are already multiplied by their alpha.</summary>
    public bool IsPremultiplied { get; set; }
}
