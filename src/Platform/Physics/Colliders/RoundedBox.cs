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
        new(new Vector3(0f, MathF.Max(0f, height / 2f - radius), 0f), radius);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        float length = toward.Length();
        Vector3 corner = Vector3.CopySign(HalfExtents, toward);
        result = length > 0f ? corner + toward * (Radius / length) : corner;
    }

    /// <summary>Finds where a ray of unit direction enters the shape. A ray that starts inside never does.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        if (Radius == 0f)
            return RaycastBox(origin, direction, out normal, out distance);

        if (HalfExtents == Vector3.Zero)
            return RaycastSphere(origin, direction, out normal, out distance);

        bool hit = NarrowPhase.RayCast(this, origin, direction, out distance, out JVector surface);
        normal = surface;
        return hit && distance > 0f;
    }

    // The ray is in the box from when it has passed all three near faces until it passes the first far one.
    private bool RaycastBox(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        Vector3 farCorner = Vector3.CopySign(HalfExtents, direction);
        Vector3 near = (-farCorner - origin) / direction;
        Vector3 far = (farCorner - origin) / direction;
        distance = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        Vector3 axis = distance == near.X ? Vector3.UnitX : distance == near.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal = Vector3.Dot(axis, direction) < 0f ? axis : -axis;
        return distance > 0f && distance <= MathF.Min(far.X, MathF.Min(far.Y, far.Z));
    }

    private bool RaycastSphere(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        float toClosest = -Vector3.Dot(origin, direction);
        float halfChordSquared = Radius * Radius - (origin + direction * toClosest).LengthSquared();
        distance = toClosest - MathF.Sqrt(MathF.Max(0f, halfChordSquared));
        normal = (origin + direction * distance) / Radius;
        return halfChordSquared >= 0f && distance > 0f;
    }
}
