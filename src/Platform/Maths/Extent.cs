namespace Gloamhall.Platform.Maths;

/// <summary>A box along the axes, around something of any shape.</summary>
public readonly record struct Extent(Vector3 Center, Vector3 HalfSize)
{
    public static Extent Around(IEnumerable<Vector3> points)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        return low.X > high.X ? default : new((low + high) / 2, (high - low) / 2);
    }

    /// <summary>The box around this one once it has been moved, turned and scaled.</summary>
    public Extent Placed(in Matrix4x4 placement) => new(
        Vector3.Transform(Center, placement),
        Vector4.Abs(placement.X).AsVector3() * HalfSize.X
        + Vector4.Abs(placement.Y).AsVector3() * HalfSize.Y
        + Vector4.Abs(placement.Z).AsVector3() * HalfSize.Z);
}
