using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Desktop.Drawing;

/// <summary>
/// Sets flat art into the solid world. A figure that faces a high camera leans far back, with its head in the wall behind it
/// and its toes under the floor; so it keeps its place on screen but takes the depth it would have standing upright.
/// </summary>
internal readonly struct Footing(Vector3 feet, Viewpoint view)
{
    // How far each kind of quad is brought towards the camera, in units.
    private const float LyingLift = 0.08f;
    private const float UprightLift = 1;
    private const float FacingLift = 2;

    /// <summary>Enough for the tallest figure; it keeps stray particles from showing through whole rooms.</summary>
    private const float GreatestStraightening = 20;

    private const float NearlyParallel = 0.93f;

    public void Settle(ReadOnlySpan<Vector3> points, Span<QuadVertex> quad)
    {
        var normal = Vector3.Cross(points[2] - points[0], points[3] - points[1]).Normalized();
        bool lying = Math.Abs(normal.Y) > NearlyParallel;
        bool facing = !lying && Math.Abs(Vector3.Dot(normal, view.Forward)) > NearlyParallel;
        for (int i = 0; i < 4; i++)
        {
            float depth = view.DepthOf(points[i]);
            float lift = lying ? LyingLift : facing ? FacingLift + Straightening(points[i]) : UprightLift;
            var clip = quad[i].Clip;
            if (clip.W > 0)
                clip.Z = view.Normalized(depth - lift) * clip.W;
            quad[i] = quad[i] with { Clip = clip, Color = quad[i].Color.WithAlpha(quad[i].Color.A * Clearness(depth)) };
        }
    }

    /// <summary>The way along the line of sight from a point back to the upright plane through the feet.</summary>
    private float Straightening(Vector3 point)
    {
        var level = view.Forward.AtHeight(0);
        return Math.Clamp(Vector3.Dot(point - feet, level) / Math.Max(level.LengthSquared(), 0.1f), 0, GreatestStraightening);
    }

    /// <summary>Flat art fades out as the distance fog closes over what is behind it.</summary>
    private static float Clearness(float depth) => DistanceFog.Enabled
        ? Math.Clamp((DistanceFog.End - depth) / Math.Max(DistanceFog.End - DistanceFog.Start, Vectors.Tiny), 0, 1)
        : 1;
}
