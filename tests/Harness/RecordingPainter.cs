namespace Gloamhall.Harness;

/// <summary>Paints the screen's layers into lists, in screen pixels.</summary>
public sealed class RecordingPainter : IPainter
{
    public Matrix4x4 Transform { get; set; }

    public Material? Material { get; set; }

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
        var points = corners.ToArray().Select(corner => Vector3.Transform(corner.Position, Transform).AsVector2()).ToList();
        Quads.Add((points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max), corners[0].Color));
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 baselineStart, in TextStyle style) =>
        Runs.Add((text.ToString(), Vector2.Transform(baselineStart, Transform), style));
}
