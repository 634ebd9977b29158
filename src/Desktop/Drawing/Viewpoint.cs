namespace Gloamhall.Desktop.Drawing;

/// <summary>A camera's pose and lens, worked out once for the picture being drawn.</summary>
internal readonly struct Viewpoint
{
    private readonly Matrix4x4 projection;

    /// <summary>The columns of the view-projection matrix, from which the frustum's planes follow.</summary>
    private readonly Matrix4x4 columns;

    private readonly float near;

    public Viewpoint(Camera camera)
    {
        Camera = camera;
        (Eye, Forward, near) = (camera.Owner.Position, camera.Owner.Forward, camera.Near);
        projection = camera.Projection;
        View = camera.WorldToCamera;
        ViewProjection = View * projection;
        columns = Matrix4x4.Transpose(ViewProjection);
    }

    public Camera Camera { get; }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Matrix4x4 View { get; }

    public Matrix4x4 ViewProjection { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>
    /// What the depth buffer's -1 to 1 makes of a depth in units. Nothing comes out nearer than the near plane.
    /// </summary>
    public float Normalized(float depth)
    {
        float z = -Math.Max(depth, near * 1.01f);
        return (z * projection.M33 + projection.M43) / (z * projection.M34 + projection.M44);
    }

    /// <summary>False only when the box lies wholly outside the frustum.</summary>
    public bool MaySee(in Extent box) =>
        Touches(columns.W + columns.X, box) && Touches(columns.W - columns.X, box)
        && Touches(columns.W + columns.Y, box) && Touches(columns.W - columns.Y, box)
        && Touches(columns.W + columns.Z, box) && Touches(columns.W - columns.Z, box);

    private static bool Touches(Vector4 plane, in Extent box) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.HalfSize) >= 0;
}
