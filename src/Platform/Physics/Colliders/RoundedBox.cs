using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gloamhall.Platform.Physics;

/// <summary>
/// Every point within a radius of a box about the origin. It is the one shape that the world needs: without a radius it is a
/// box, without extents a sphere, and with a single extent a capsule.
/// </summary>
internal readonly record struct RoundedBox(Vector3 HalfExtents, float Radius) : ISupportMappable
{
    public static RoundedBox Sphere(float radius) => new(Vector3.Zero, radius);

    public static RoundedBox Capsule(float radius, float height) =>
        new(new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        float length = toward.Length();
        var corner = Vector3.CopySign(HalfExtents, toward);
        result = length > 0 ? corner + toward * (Radius / length) : corner;
    }

    /// <summary>Finds where a ray of unit direction enters the shape. A ray that starts inside never does.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        if (Radius == 0)
            return RaycastBox(origin, direction, out normal, out distance);

        if (HalfExtents == Vector3.Zero)
            return RaycastSphere(origin, direction, out normal, out distance);

        bool hit = NarrowPhase.RayCast(this, origin, direction, out distance, out JVector surface);
        normal = surface;
        return hit && distance > 0;
    }

    // The ray is in the box from when it has passed all three near faces until it passes the first far one.
    private bool RaycastBox(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        var farCorner = Vector3.CopySign(HalfExtents, direction);
        var near = (-farCorner - origin) / direction;
        var far = (farCorner - origin) / direction;
        distance = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        var axis = distance == near.X ? Vector3.UnitX : distance == near.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal = Vector3.Dot(axis, direction) < 0 ? axis : -axis;
        return distance > 0 && distance <= MathF.Min(far.X, MathF.Min(far.Y, far.Z));
    }

    private bool RaycastSphere(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        float toClosest = -Vector3.Dot(origin, direction);
        float halfChordSquared = Radius * Radius - (origin + direction * toClosest).LengthSquared();
        distance = toClosest - MathF.Sqrt(MathF.Max(0, halfChordSquared));
        normal = (origin + direction * distance) / Radius;
        return halfChordSquared >= 0 && distance > 0;
    }
}
