/*
 * Supplies the shared revealer logic with what depends on a flat world: the eye, the angles, the
 * ray casts and the test of what is seen. For a fan, IterationOne casts the rays one by one into
 * FirstIteration and then schedules PointsJob on the results. For hiders and free points, CanSee
 * decides from EyePosition and facing, so RefreshEye has to run before it. The fan itself uses
 * EyePosition as last stored and does not refresh it.
 */
namespace FOW;

/// <summary>A revealer for a 2D world: it lies in the (x, y) plane, faces along its up axis and sees by flat rays.</summary>
public sealed class FogOfWarRevealer2D : FogOfWarRevealer
{
    /// <summary>Taken at set-up; until then, the world that there is.</summary>
    [field: NotCopied]
    private PhysicsWorld physicsWorld { get => field ??= PhysicsWorld.Main; set; }
    private Vector2 facing;
    private Vector2 hiderPosition;

    private Vector2 Eye => GetPositionxy(EyePosition);

    public static Vector2 GetPositionxy(Vector3 pos) => GamePlane.XY.Project(pos);

    /// <summary>
    /// Depth does not count: (0, 0, 5) and (3, 4, 9) are 5 apart.
    /// </summary>
    public static float distBetweenVectors(Vector3 _vec1, Vector3 _vec2) => GetPositionxy(_vec1 - _vec2).Length();

    public Vector3 GetForward() => (Owner.Up with { Z = 0 }).Normalized();

    /// <summary>
    /// A local angle is turned by the owner's z rotation: 30 on an owner turned by 90 gives the
    /// direction at 120.
    /// </summary>
    public Vector2 DirectionFromAngle(float angleInDegrees, bool angleIsGlobal) =>
        SightGeometry.Direction(angleIsGlobal ? angleInDegrees : angleInDegrees + Owner.Rotation.ToEuler().Z);

    public override Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal) =>
        _Get3Dfrom2D(DirectionFromAngle(angleInDegrees, angleIsGlobal));

    public override Vector3 GetEyePosition() => World.SnapToPixelGrid(Owner.Position, GamePlane.XY);

    public override float AngleBetweenVector2(Vector3 _vec1, Vector3 _vec2) =>
        AngleBetweenVector2(GetPositionxy(_vec1), GetPositionxy(_vec2));

    protected override Vector3 _Get3Dfrom2D(Vector2 pos) => new(pos, 0);

    protected override void SetCenterAndHeight() => (center, heightPos) = (Eye, Owner.Position.Z);

    /// <summary>
    /// Facing +y gives 0 and facing +x gives 90.
    /// </summary>
    protected override float GetEuler() => SightGeometry.Heading(GetPositionxy(GetForward()));

    protected override void _InitRevealer(int StepCount) => physicsWorld = PhysicsWorld.Main;

    protected override void CleanupRevealer() { }

    protected override void _FindEdge() { }

    /// <summary>Flat rays are cast here on the main thread; only their analysis goes to the jobs.</summary>
    protected override void IterationOne(int NumSteps, float firstAngle, float angleStep)
    {
        // One variable can serve all rays, because RayCast sets the angle and either of its
        // branches overwrites every other field.
        SightRay ray = default;
        for (int i = 0; i < NumSteps; i++)
        {
            RayCast(firstAngle + i * angleStep, ref ray);
            FirstIteration[i] = ray;
        }

        PointsHandle = JobScheduler.Schedule(PointsJob, NumSteps, CommandsPerJob);
    }

    protected override void RayCast(float angle, ref SightRay ray)
    {
        var direction = DirectionFromAngle(angle, angleIsGlobal: true);
        ray.angle = angle;
        if (physicsWorld.RaycastFlat(Eye, direction, RayDistance, ObstacleMask, out var hit))
            ray.SetData(true, hit.Point, hit.Distance, hit.Normal, direction);
        else
            ray.SetMiss(Eye, direction, RayDistance);
    }

    protected override void _RevealHiders()
    {
        RefreshEye();
        float testDist = MathF.Max(SightDistance, UnobscuredRadius);

        int sampled = 0;
        while (NextHider(ref sampled) is { } hider)
        {
            // The middle's distance less the spread of the sample points, which can be negative. A
            // hider 12 away with a spread of 3 gives 9, so at a testDist of 10 its points are
            // still tried although its middle is out of range.
            float minDist = distBetweenVectors(hider.CachedTransform.Position, EyePosition) - hider.MaxDistBetweenSamplePoints;
            Observe(hider, minDist < testDist && CanSeeHider(hider), minDist);
        }
    }

    protected override bool _TestPoint(Vector3 point)
    {
        RefreshEye();
        return CanSee(point);
    }

    private void RefreshEye()
    {
        EyePosition = GetEyePosition();
        facing = GetPositionxy(GetForward());
    }

    private void SetHiderPosition(Vector3 point) => hiderPosition = GetPositionxy(point);

    private bool CanSeeHider(FogOfWarHider hider)
    {
        // One live point in view is enough; a hider without live points is not seen.
        foreach (var samplePoint in hider.SamplePoints)
        {
            if (samplePoint.IsLive() && CanSee(samplePoint.Position))
                return true;
        }

        return false;
    }

    /// <summary>The unobscured radius sees all round, but not through obstacles.</summary>
    private bool CanSee(Vector3 point)
    {
        SetHiderPosition(point);
        var offset = hiderPosition - Eye;
        float distance = offset.Length();
        // With a ViewAngle of 90 the point must lie less than 45 degrees to either side of facing.
        // A point exactly at SightDistance is out.
        bool inCone = distance < SightDistance && MathF.Abs(AngleBetweenVector2(offset, facing)) < ViewAngle * 0.5f;
        // The ray ends at the point, so an obstacle behind it does not hide it.
        return (distance < UnobscuredRadius || inCone)
            && !PhysicsWorld.Main.RaycastFlat(Eye, offset, distance, ObstacleMask, out _);
    }
}
