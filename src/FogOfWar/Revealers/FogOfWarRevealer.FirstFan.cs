namespace FOW;

// Phase 1: the first fan of rays and its edge test, handed to the jobs. Until phase 2 has waited for them, the main
// thread keeps away from the fan's buffers.
public abstract partial class FogOfWarRevealer
{
    protected const int CommandsPerJob = 32;

    private const float FullCircle = 360;
    private const float SmallestEdgeDstThreshold = 0.001f;

    protected readonly SightIteration FirstIteration = new();
    protected CalculateNextPoints PointsJob;
    [NotCopied] protected JobHandle PointsHandle;
    protected Vector3 EyePosition;
    protected float RayDistance;

    private bool[] FirstIterationConditions = [];
    private ConditionCalculations FirstIterationConditionsJob;
    [NotCopied] private JobHandle ConditionsHandle;
    [NotCopied] private bool Initialized;
    [NotCopied] private bool fanInFlight;
    private bool CircleIsComplete;

    /// <summary>Rays in the first fan. The first and the last lie exactly on the borders of the cone.</summary>
    public int NumSteps { get; private set; }

    /// <summary>Degrees between the rays of the first fan.</summary>
    public float AngleStep { get; private set; }

    public float GetRayDistance() => RayDistance;

    /// <summary>Both phases at once, for a world whose revealers are controlled elsewhere.</summary>
    public void ManualCalculateLineOfSight()
    {
        LineOfSightPhase1();
        LineOfSightPhase2();
    }

    public void LineOfSightPhase1()
    {
        if (!IsRegistered)
            return;

        AbandonFirstFan();
        MeasureFan();
        if (!Initialized || FirstIteration.Length != NumSteps)
            InitRevealer(NumSteps, AngleStep);

        NumberOfPoints = 0;
        PointsJob.AngleStep = AngleStep;
        float firstAngle = (FullCircle - GetEuler() + 90) % FullCircle - ViewAngle * 0.5f;
        IterationOne(NumSteps, firstAngle, AngleStep);
        ScheduleEdgeTest();
    }

    private void MeasureFan()
    {
        EdgeDstThreshold = MathF.Max(EdgeDstThreshold, SmallestEdgeDstThreshold);
        CircleIsComplete = MathF.Abs(FullCircle - ViewAngle) < 1e-6f * MathF.Max(MathF.Abs(ViewAngle), FullCircle);
        EyePosition = GetEyePosition();
        RayDistance = ViewRadius + (World.UsingSoftening ? SoftenDistance : 0);
        NumSteps = Math.Max(2, (int)MathF.Ceiling(ViewAngle * RaycastResolution));
        AngleStep = ViewAngle / (NumSteps - 1);
    }

    private void InitRevealer(int StepCount, float AngleStep)
    {
        Cleanup();
        Array.Clear(ViewPoints);
        IterationRayCount = Math.Max(0, NumExtraRaysOnIteration) + 2;

        FirstIteration.InitializeStruct(StepCount);
        SightIteration.Reserve(ref FirstIterationConditions, StepCount);
        BindJobsTo(FirstIteration, AngleStep);
        EdgeJob = default;
        Initialized = true;
        _InitRevealer(StepCount);
    }

    private void BindJobsTo(SightIteration fan, float angleStep)
    {
        PointsJob = new CalculateNextPoints
        {
            AngleStep = angleStep,
            Distances = fan.Distances,
            Points = fan.Points,
            Normals = fan.Normals,
            Directions = fan.Directions,
            ExpectedNextPoints = fan.NextPoints,
        };
        FirstIterationConditionsJob = new ConditionCalculations
        {
            Points = fan.Points,
            NextPoints = fan.NextPoints,
            Normals = fan.Normals,
            Hits = fan.Hits,
            IterateConditions = FirstIterationConditions,
        };
    }

    private void ScheduleEdgeTest()
    {
        FirstIterationConditionsJob.DoubleHitMaxAngleDelta = DoubleHitMaxAngleDelta;
        FirstIterationConditionsJob.EdgeDstThreshold = EdgeDstThreshold;
        FirstIterationConditionsJob.AddCorners = AddCorners;
        ConditionsHandle = JobScheduler.Schedule(FirstIterationConditionsJob, NumSteps, CommandsPerJob, after: PointsHandle);
        fanInFlight = true;
        JobScheduler.Flush();
    }

    /// <summary>Waits out a fan whose phase 2 will not come, so that no job outlives its buffers' use.</summary>
    private void AbandonFirstFan()
    {
        fanInFlight = false;
        ConditionsHandle.Complete();
    }
}
