namespace FOW;

// Phase 2: from the finished first fan to the sight polygon in the world's buffers. Main thread.
public abstract partial class FogOfWarRevealer
{
    /// <summary>A full circle's last ray is a corner of its own when its surface passes ray 0 by more than this.</summary>
    private const float SeamGap = 0.05f;

    protected SightSegment[] ViewPoints = [];

    /// <summary>Per segment, the signed width of the bracket that holds its edge; 0 for a plain point.</summary>
    protected float[] EdgeAngles = [];

    protected Vector2[] EdgeNormals = [];

    /// <summary>The eye on the fog plane, and its place along the height axis.</summary>
    protected Vector2 center;

    protected float heightPos;

    private float[] Angles = [];
    private float[] Radii = [];
    private bool[] AreHits = [];

    /// <summary>The segment buffer filled before the polygon was closed, so that it ends at the last point that fitted.</summary>
    private bool polygonCutShort;

    public int NumberOfPoints { get; private set; }

    /// <summary>The circle record as it was last uploaded.</summary>
    public RevealerStruct CircleStruct { get; private set; }

    public void LineOfSightPhase2()
    {
        if (!fanInFlight)
            return;

        fanInFlight = false;
        polygonCutShort = false;
        ConditionsHandle.Complete();

        AddViewPoint(FirstIteration[0]);
        SortData(FirstIteration, AngleStep, NumSteps, iterationNumber: 0, FirstIteration: true);
        while (InUseIterations.TryPop(out var fan))
            SubIterations.Push(fan);

        SplitOpenView();
        ClosePolygon();
        if (ResolveEdge)
            FindEdges();
        ApplyData();
    }

    /// <summary>Uploads the polygon and the circle record.</summary>
    public void ApplyData()
    {
        for (int i = 0; i < NumberOfPoints; i++)
        {
            ref var segment = ref ViewPoints[i];
            if (!segment.DidHit)
                segment.Radius = MathF.Min(segment.Radius, ViewRadius);
            (Angles[i], Radii[i], AreHits[i]) = (segment.Angle, segment.Radius, segment.DidHit);
        }

        // A full circle closes on its first ray, a turn on. One cut short is drawn as the cone it has become, and the
        // turn would only stretch its last wedge over everything that was never cast.
        if (CircleIsComplete && NumberOfPoints > 0 && !polygonCutShort)
            Angles[NumberOfPoints - 1] += FullCircle;

        SetCenterAndHeight();
        CircleStruct = new RevealerStruct
        {
            CircleOrigin = center,
            NumSegments = NumberOfPoints,
            CircleHeight = heightPos + ShaderEyeOffset,
            UnobscuredRadius = UnobscuredRadius,
            CircleRadius = ViewRadius,
            CircleFade = SoftenDistance,
            VisionHeight = VisionHeight,
            HeightFade = VisionHeightSoftenDistance,
            Opacity = Opacity,
        };
        World.UpdateRevealerData(FogOfWarID, CircleStruct, NumberOfPoints, Angles, Radii, AreHits);
    }

    /// <summary>
    /// A view that met nothing gets a point halfway round. The second slot still holds the computation before, so the
    /// point comes one computation late after an obstacle; the shaders draw the same arc either way.
    /// </summary>
    private void SplitOpenView()
    {
        if (NumberOfPoints != 1 || ViewPoints is not [{ DidHit: false } first, { DidHit: false }, ..])
            return;

        AddViewPoint(false, first.Radius, first.Angle + ViewAngle * 0.5f, 0, Vector2.Zero, Vector2.Zero, Vector2.Zero);
    }

    private void ClosePolygon()
    {
        SightRay first = FirstIteration[0], last = FirstIteration[NumSteps - 1];
        if (!CircleIsComplete)
        {
            AddViewPoint(last);
            return;
        }

        float gap = Vector2.Distance(FirstIteration.NextPoints[NumSteps - 1], first.point);
        if ((last.hit || first.hit) && gap > SeamGap)
            AddViewPoint(last);
        AddViewPoint(first);
    }

    private void AddViewPoint(in SightRay ray, float step = 0) =>
        AddViewPoint(ray.hit, ray.distance, ray.angle, step, ray.normal, ray.point, ray.direction);

    private void AddViewPoint(bool hit, float distance, float angle, float step, Vector2 normal, Vector2 point, Vector2 dir)
    {
        if (NumberOfPoints == ViewPoints.Length)
        {
            Log.Error("Sight Segment buffer is full! Increase Maximum Segments per Revealer on Fog Of War World!");
            polygonCutShort = true;
            return;
        }

        ViewPoints[NumberOfPoints] = new SightSegment(distance, angle, hit, point, dir);
        EdgeAngles[NumberOfPoints] = -step;
        EdgeNormals[NumberOfPoints] = normal;
        NumberOfPoints++;
    }

    private void SizeSegmentBuffers(int segments)
    {
        Array.Resize(ref ViewPoints, segments);
        Array.Resize(ref EdgeAngles, segments);
        Array.Resize(ref EdgeNormals, segments);
        Array.Resize(ref Angles, segments);
        Array.Resize(ref Radii, segments);
        Array.Resize(ref AreHits, segments);
        Array.Clear(ViewPoints);
    }
}
