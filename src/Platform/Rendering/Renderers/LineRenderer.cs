namespace Gloamhall.Platform.Rendering;

/// <summary>A ribbon through points of the world that always turns its face to the camera.</summary>
public sealed class LineRenderer : PaintedRenderer
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override void Paint(IPainter painter, Camera camera)
    {
        for (int i = 0; i + 1 < Points.Count; i++)
            painter.DrawQuad(null, [Edge(i, 0, camera), Edge(i, 1, camera), Edge(i + 1, 1, camera), Edge(i + 1, 0, camera)]);
    }

    /// <summary>Neighbouring stretches share their corners, so the ribbon bends without a gap.</summary>
    private QuadCorner Edge(int point, int side, Camera camera)
    {
        var along = Points[Math.Min(point + 1, Points.Count - 1)] - Points[Math.Max(point - 1, 0)];
        var across = Vector3.Cross(camera.Owner.Forward, along).Normalized() * Width;
        float share = (float)point / (Points.Count - 1);
        return new(Points[point] + across * (side - 0.5f), new(share, side), Color.Lerp(StartColor, EndColor, share));
    }
}
