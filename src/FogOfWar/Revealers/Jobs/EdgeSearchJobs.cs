namespace FOW;

// The edge search on jobs runs in rounds with an index per segment: cast a probe, flatten it, take one bisection step.

/// <summary>How far one segment's bisection has come.</summary>
public struct EdgeResolveData
{
    /// <summary>The angle of the next probe.</summary>
    public float CurrentAngle;

    /// <summary>The current half-step.</summary>
    public float AngleAdd;

    /// <summary>+1 after a probe that stayed on the segment's surface, otherwise -1.</summary>
    public float Sign;

    public bool Break;
}

/// <summary>Flattens the probes of one round onto the fog plane.</summary>
public struct SightRayFromRayHit : IParallelJob
{
    public GamePlane GamePlane;
    public float RayDistance;
    public Vector3 EyePosition;
    public RayHit[] RayHits;
    public Vector3[] InDirections;
    public SightRay[] SightRays;

    public readonly void Execute(int index) =>
        SightRays[index].SetFrom(RayHits[index], GamePlane, EyePosition, InDirections[index], RayDistance);
}

/// <summary>One bisection step for every segment that has not settled.</summary>
public struct FindEdgeJob : IParallelJob
{
    public float MaxAcceptableEdgeAngleDifference;
    public float DoubleHitMaxAngleDelta;
    public float EdgeDstThreshold;
    public SightRay[] SightRays;
    public SightSegment[] SightSegments;
    public Vector2[] EdgeNormals;
    public EdgeResolveData[] EdgeData;

    public readonly void Execute(int index)
    {
        ref var search = ref EdgeData[index];
        if (search.Break)
            return;

        var tolerance = new SurfaceTolerance(DoubleHitMaxAngleDelta, EdgeDstThreshold);
        ref var normal = ref EdgeNormals[index];
        var tangent = SightGeometry.Tangent(normal);
        bool slid = tolerance.TrySlide(ref SightSegments[index], ref normal, tangent, SightRays[index], search.CurrentAngle);

        search.Sign = slid ? 1 : -1;
        search.AngleAdd *= 0.5f;
        search.CurrentAngle += search.AngleAdd * search.Sign;
        search.Break = MathF.Abs(search.AngleAdd) < MaxAcceptableEdgeAngleDifference;
    }
}
