namespace FOW;

// The first fan is one chain with an index per ray: set up, cast, flatten, predict, test for edges.
// Each job writes only its own index of its own revealer's buffers, so nothing is locked.

/// <summary>Aims the rays of the first fan.</summary>
public struct Phase1SetupJob : IParallelJob
{
    public GamePlane GamePlane;
    public float FirstAngle;
    public float AngleStep;
    public float RayDistance;
    public Vector3 EyePosition;
    public RayQuery Parameters;
    public float[] RayAngles;
    public Vector3[] Vector3Directions;
    public RayCommand[] RayCommands;

    public readonly void Execute(int index)
    {
        float angle = RayAngles[index] = FirstAngle + AngleStep * index;
        var direction = Vector3Directions[index] = GamePlane.Direction(angle);
        RayCommands[index] = new RayCommand(EyePosition, direction, RayDistance, Parameters);
    }
}

/// <summary>Flattens the first fan's hits onto the fog plane.</summary>
public struct GetVector2Data : IParallelJob
{
    public GamePlane GamePlane;
    public float RayDistance;
    public Vector3 EyePosition;
    public RayHit[] RayHits;
    public bool[] Hits;
    public float[] Distances;
    public Vector3[] InDirections;
    public Vector2[] OutPoints;
    public Vector2[] OutDirections;
    public Vector2[] OutNormals;

    public readonly void Execute(int index)
    {
        SightRay ray = default;
        ray.SetFrom(RayHits[index], GamePlane, EyePosition, InDirections[index], RayDistance);
        Hits[index] = ray.hit;
        Distances[index] = ray.distance;
        OutPoints[index] = ray.point;
        OutDirections[index] = ray.direction;
        OutNormals[index] = ray.normal;
    }
}

/// <summary>Predicts from each ray where the next one lands.</summary>
public struct CalculateNextPoints : IParallelJob
{
    public float[] Distances;
    public Vector2[] Points;
    public Vector2[] Normals;
    public Vector2[] Directions;
    public Vector2[] ExpectedNextPoints;

    private Vector2 turn;

    public float AngleStep { readonly get; set => turn = SightGeometry.Direction(field = value); }

    public readonly void Execute(int index) => ExpectedNextPoints[index] =
        SightGeometry.NextPoint(Points[index], SightGeometry.Tangent(Normals[index]), Directions[index], Distances[index], turn);
}

/// <summary>Flags each ray that may have an edge between itself and the ray before it.</summary>
public struct ConditionCalculations : IParallelJob
{
    public float DoubleHitMaxAngleDelta;
    public float EdgeDstThreshold;
    public bool AddCorners;
    public Vector2[] Points;
    public Vector2[] NextPoints;
    public Vector2[] Normals;
    public bool[] Hits;
    public bool[] IterateConditions;

    public readonly void Execute(int index)
    {
        if (index == 0)
            return;

        var tolerance = new SurfaceTolerance(DoubleHitMaxAngleDelta, EdgeDstThreshold);
        IterateConditions[index] = tolerance.SuspectsEdge(Hits, Points, NextPoints, Normals, index, AddCorners);
    }
}
