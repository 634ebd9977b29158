/*
 * Gives the shared revealer logic its eye, angles and rays for a world where the fog plane can be
 * level or upright. _InitRevealer sizes the per-ray buffers and wires them into the jobs;
 * IterationOne then fills in the current settings and schedules a chain that aims, casts, flattens
 * and analyses the fan. RayCast does the same for one ray at once, without jobs. Both start from
 * the stored EyePosition, which they do not refresh.
 */
namespace FOW;

/// <summary>A revealer whose rays run through the 3D physics world, level with the world's fog plane.</summary>
public partial class FogOfWarRevealer3D : FogOfWarRevealer
{
    /// <summary>
    /// These three buffers share one index per ray and may be longer than the fan, so the ray count
    /// is passed along separately.
    /// </summary>
    private RayCommand[] RayCommands = [];
    private RayHit[] RayHits = [];
    private Vector3[] Vector3Directions = [];
    private Phase1SetupJob SetupJob;
    [NotCopied] private JobHandle SetupJobHandle;
    [NotCopied] private JobHandle IterationOneHandle;
    private GetVector2Data DataJob;
    [NotCopied] private JobHandle Vector2NormalHandle;
    /// <summary>Taken at set-up; until then, the world that there is.</summary>
    [field: NotCopied]
    private PhysicsWorld physicsWorld { get => field ??= PhysicsWorld.Main; set; }

    // The last single ray with what it met, and the operands of the last angle or distance on the plane. Main thread.
    private Vector3 direction;
    [NotCopied] private RayHit RayHit;
    private Vector2 vec1, vec2;

    private static GamePlane Plane => World.gamePlane;

    /// <summary>
    /// Built anew at each read, so a changed ObstacleMask takes effect with the next fan or single
    /// ray.
    /// </summary>
    private RayQuery RayQuery => new(ObstacleMask);

    public static Vector2 GetVector2D(Vector3 vector) => Plane.Project(vector);

    /// <summary>
    /// Measures on the fog plane only, so a difference in height adds nothing.
    /// </summary>
    public float DistBetweenVectors(Vector3 _vec1, Vector3 _vec2)
    {
        (vec1, vec2) = (GetVector2D(_vec1), GetVector2D(_vec2));
        return Vector2.Distance(vec1, vec2);
    }

    /// <summary>On an upright plane the revealer faces along its own up axis.</summary>
    public Vector3 GetForward() => Plane == GamePlane.XZ ? Owner.Forward : Owner.Up;

    public override Vector3 GetEyePosition()
    {
        var eye = Owner.Position + FogOfWarWorld.UpVector * EyeOffset;
        return World.SnapToPixelGrid(eye, GamePlane.XZ);
    }

    /// <summary>
    /// A local angle is first turned by the owner's rotation about the plane's height axis; a
    /// global one is used as it is.
    /// </summary>
    public override Vector3 DirFromAngle(float angleInDegrees, bool angleIsGlobal)
    {
        if (!angleIsGlobal)
            angleInDegrees += Plane.HeightOf(Owner.Rotation.ToEuler());
        return Plane.Direction(angleInDegrees);
    }

    public override float AngleBetweenVector2(Vector3 _vec1, Vector3 _vec2)
    {
        (vec1, vec2) = (GetVector2D(_vec1), GetVector2D(_vec2));
        return AngleBetweenVector2(vec1, vec2);
    }

    /// <summary>
    /// The point is lifted to the owner's own height, without EyeOffset.
    /// </summary>
    protected override Vector3 _Get3Dfrom2D(Vector2 pos) => Plane.Lift(pos, Plane.HeightOf(Owner.Position));

    protected override void SetCenterAndHeight() => (center, heightPos) = (GetVector2D(EyePosition), Plane.HeightOf(EyePosition));

    protected override float GetEuler() =>
        Plane == GamePlane.XZ ? Owner.Rotation.ToEuler().Y : SightGeometry.Heading(GetVector2D(Owner.Up));

    protected override void _InitRevealer(int StepCount)
    {
        physicsWorld = PhysicsWorld.Main;
        // Reserve may replace an array, so this has to come before the jobs below take their
        // references. A StepCount of 100 makes a new buffer of 128 entries.
        SightIteration.Reserve(ref RayCommands, StepCount);
        SightIteration.Reserve(ref RayHits, StepCount);
        SightIteration.Reserve(ref Vector3Directions, StepCount);

        // The jobs keep the fan's present arrays, so the fan must already have its size; if its
        // buffers grew later, the jobs would still write to the old ones.
        var fan = FirstIteration;
        SetupJob = new Phase1SetupJob
        {
            RayAngles = fan.RayAngles,
            Vector3Directions = Vector3Directions,
            RayCommands = RayCommands,
        };
        DataJob = new GetVector2Data
        {
            RayHits = RayHits,
            InDirections = Vector3Directions,
            Hits = fan.Hits,
            Distances = fan.Distances,
            OutPoints = fan.Points,
            OutDirections = fan.Directions,
            OutNormals = fan.Normals,
        };
    }

    /// <summary>Keeps the buffers for next time, but not the colliders that the hits name.</summary>
    protected override void CleanupRevealer()
    {
        // Clears the whole array, since a larger earlier fan may have left hits beyond the current
        // count. A cleared entry has distance 0, which SetFrom reads as a miss.
        Array.Clear(RayHits);
        RayHit = default;
    }

    protected override void IterationOne(int NumSteps, float firstAngle, float angleStep)
    {
        // _InitRevealer wires only the buffers, so these values must be set before each
        // scheduling. With a firstAngle of 10 and a step of 0.5, ray 4 points at 12.
        SetupJob.FirstAngle = firstAngle;
        SetupJob.AngleStep = angleStep;
        SetupJob.Parameters = RayQuery;
        SetupJob.GamePlane = DataJob.GamePlane = Plane;
        SetupJob.RayDistance = DataJob.RayDistance = RayDistance;
        SetupJob.EyePosition = DataJob.EyePosition = EyePosition;

        SetupJobHandle = JobScheduler.Schedule(SetupJob, NumSteps, CommandsPerJob);
        IterationOneHandle = physicsWorld.ScheduleRays(RayCommands, RayHits, NumSteps, CommandsPerJob, after: SetupJobHandle);
        Vector2NormalHandle = JobScheduler.Schedule(DataJob, NumSteps, CommandsPerJob, after: IterationOneHandle);
        // Nothing waits here. This is the last link, so completing PointsHandle completes the
        // whole chain, and the fan must not be read before that.
        PointsHandle = JobScheduler.Schedule(PointsJob, NumSteps, CommandsPerJob, after: Vector2NormalHandle);
    }

    protected override void RayCast(float angle, ref SightRay ray)
    {
        direction = DirFromAngle(angle, angleIsGlobal: true);
        physicsWorld.Raycast(new RayCommand(EyePosition, direction, RayDistance, RayQuery), out RayHit);
        ray.angle = angle;
        // SetFrom tells a hit from a miss by the distance found and leaves the angle alone, which
        // is why that is set separately.
        ray.SetFrom(RayHit, Plane, EyePosition, direction, RayDistance);
    }
}
