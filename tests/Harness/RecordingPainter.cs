/*
 * Turns paint calls into lists that can be inspected, in paint order, with each position moved
 * through the Transform set at the time of the call. Corners and Quads grow together, so one index
 * names the same quad in both.
 */
namespace Gloamhall.Harness;

/// <summary>Paints into lists, in screen pixels or in world units.</summary>
public sealed class RecordingPainter : IPainter
{
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public Material? Material { get; set; }

    /// <summary>The four corners of each quad.</summary>
    public List<Vector3[]> Corners { get; } = [];

    /// <summary>The upright rectangle around each quad.</summary>
    public List<(Vector2 Min, Vector2 Max, Color Color)> Quads { get; } = [];

    public List<(string Text, Vector2 Start, TextStyle Style)> Runs { get; } = [];

    public static RecordingPainter OfScreen()
    {
        var painter = new RecordingPainter();
        ScreenLayers.Paint(painter);
        return painter;
    }

    public void DrawQuad(Texture? texture, ReadOnlySpan<QuadCorner> corners)
    {
        Corners.Add([.. corners.ToArray().Select(corner => Vector3.Transform(corner.Position, Transform))]);
        var points = Array.ConvertAll(Corners[^1], point => point.AsVector2());
        // Min and Max are folded per axis, so a turned quad gets a rectangle larger than itself.
        // The colour is the first corner's alone.
        Quads.Add((points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max), corners[0].Color));
    }

    /// <summary>
    /// Only the start point is transformed; the style is kept as passed.
    /// </summary>
    public void DrawText(ReadOnlySpan<char> text, Vector2 baselineStart, in TextStyle style) =>
        Runs.Add((text.ToString(), Vector2.Transform(baselineStart, Transform), style));
}
