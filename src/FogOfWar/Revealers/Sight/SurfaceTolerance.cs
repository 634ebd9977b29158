namespace FOW;

/// <summary>Decides whether two rays met the same surface. The main thread and the jobs share it.</summary>
/// <param name="MaxTurn">Degrees by which the normal may turn.</param>
/// <param name="MaxGapSquared">Squared distance by which a ray may miss the point predicted for it.</param>
public readonly record struct SurfaceTolerance(float MaxTurn, float MaxGapSquared)
{
    public bool AreClose(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < MaxGapSquared;

    /// <summary>Whether an edge may lie between ray <paramref name="later"/> of a fan and the ray before it.</summary>
    public bool SuspectsEdge(bool[] hits, Vector2[] points, Vector2[] nextPoints, Vector2[] normals, int later, bool addCorners)
    {
        int earlier = later - 1;
        if (!hits[earlier] && !hits[later])
            return false;

        float turn = SightGeometry.SignedAngle(normals[later], normals[earlier]);
        bool turns = MathF.Abs(turn) > MaxTurn;
        bool landsAsPredicted = AreClose(points[later], nextPoints[earlier]);
        if (landsAsPredicted && turns && turn > 0 && !addCorners)
            return false;

        return turns || !landsAsPredicted || hits[earlier] != hits[later];
    }

    /// <summary>One step of the bisection: moves the segment to the probe if that still sees its surface.</summary>
    public bool TrySlide(ref SightSegment segment, ref Vector2 normal, Vector2 tangent, in SightRay probe, float probeAngle)
    {
        if (probe.hit != segment.DidHit || MathF.Abs(SightGeometry.SignedAngle(normal, probe.normal)) > MaxTurn)
            return false;

        var turn = SightGeometry.Direction(probeAngle - segment.Angle);
        var expected = SightGeometry.NextPoint(segment.Point, tangent, segment.Direction, segment.Radius, turn);
        if (!AreClose(probe.point, expected))
            return false;

        segment.Angle = probeAngle;
        segment.Radius = probe.distance;
        segment.Point = probe.point;
        normal = probe.normal;
        return true;
    }
}
