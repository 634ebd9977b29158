namespace Gloamhall.Platform.Rendering;

public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>
/// The size is the height of the font's em square, in the painter's units; an outline is at most a fifth of it.
/// </summary>
public readonly record struct TextStyle(float Size, Color Color, float OutlineWidth = 0, Color OutlineColor = default);

/// <summary>Draws flat things, each over the last: on the virtual screen, or in the world.</summary>
public interface IPainter
{
    /// <summary>From the coordinates of the next shapes to virtual pixels or world units. Starts as the identity.</summary>
    Matrix4x4 Transform { get; set; }

    /// <summary>What the next quads are drawn with; null for plain alpha blending.</summary>
    Material? Material { get; set; }

    /// <summary>Four corners in order around the quad, in either direction. Repeating one makes a triangle.</summary>
    void DrawQuad(Texture? texture, ReadOnlySpan<QuadCorner> corners);

    /// <summary>One line of text in one style, running right from the start of its baseline.</summary>
    void DrawText(ReadOnlySpan<char> text, Vector2 baselineStart, in TextStyle style);
}
