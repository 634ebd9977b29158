/*
 * Places a rounded box in the world by centre and rotation, and answers ray, overlap, sweep and
 * penetration tests on it. Rays are turned into the shape's own axes and left to RoundedBox, while
 * tests between two volumes go to Jitter's narrow phase. Scale is already in the shape, so only
 * turning and shifting remain.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gloamhall.Platform.Physics;

/// <summary>A shape at a place in the world.</summary>
internal readonly record struct Volume(RoundedBox Shape, Vector3 Center, Quaternion Rotation)
{
    public JBoundingBox Bounds
    {
        get
        {
            var corner = new Extent(default, Shape.HalfExtents).Placed(Matrix4x4.CreateFromQuaternion(Rotation)).HalfSize;
            // Added after the turn, because a ball reaches equally far whichever way it faces: a
            // capsule lying along x with half extent 1 and radius 0.5 reaches 1.5, 0.5, 0.5.
            var reach = corner + new Vector3(Shape.Radius);
            return new JBoundingBox(Center - reach, Center + reach);
        }
    }

    public Volume MovedBy(Vector3 offset) => this with { Center = Center + offset };

    public bool Raycast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        // The conjugate undoes the rotation only if that has unit length. Turning keeps lengths,
        // so the local distance also holds in the world.
        var toLocal = Quaternion.Conjugate(Rotation);
        var localOrigin = Vector3.Transform(origin - Center, toLocal);
        if (!Shape.Raycast(localOrigin, Vector3.Transform(direction, toLocal), out normal, out distance))
            return false;

        normal = Vector3.Transform(normal, Rotation);
        return true;
    }

    public bool Overlaps(in Volume other) =>
        NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, Center, other.Center);

    /// <summary>Whether this volume meets <paramref name="other"/> along a path, and after what fraction of it.</summary>
    public bool Sweep(Vector3 path, in Volume other, out float fraction) =>
        NarrowPhase.Sweep(
            Shape, other.Shape, Rotation, other.Rotation, Center, other.Center, path, JVector.Zero,
            out _, out _, out _, out fraction)
        && fraction <= 1;

    public bool Penetrates(in Volume other, out Penetration penetration)
    {
        bool found = NarrowPhase.MprEpa(
            Shape, other.Shape, Rotation, other.Rotation, Center, other.Center,
            out JVector point, out JVector otherPoint, out JVector normal, out float depth);
        penetration = new Penetration(point, otherPoint, normal, depth);
        // Volumes that merely touch, at depth 0, don't count; the penetration is filled in even
        // then, so check the result first.
        return found && depth > 0;
    }
}

/// <summary>The deepest points of two overlapping volumes. The normal points from the first into the other.</summary>
internal readonly record struct Penetration(Vector3 Point, Vector3 OtherPoint, Vector3 Normal, float Depth);
