namespace FOW;

// Finding edges: ever finer fans between two rays that disagree, then a bisection of the last bracket. Flat walls and
// open space cost no rays beyond the first fan.
public abstract partial class FogOfWarRevealer
{
    protected FindEdgeJob EdgeJob;
    [NotCopied] protected JobHandle EdgeHandle;

    private readonly Stack<SightIteration> SubIterations = new();
    private readonly Stack<SightIteration> InUseIterations = new();
    private SightRay currentRay;

    /// <summary>The way along the surface of the segment that is being bisected.</summary>
    private Vector2 RotatedNormal;

    /// <summary>Rays in a refinement fan: the two that bracket the edge, and the new ones between them.</summary>
    private int IterationRayCount;

    private SurfaceTolerance Tolerance => new(DoubleHitMaxAngleDelta, EdgeDstThreshold);

    public static float AngleBetweenVector2(Vector2 vec1, Vector2 vec2) => SightGeometry.SignedAngle(vec1, vec2);

    public bool Vector2Aprox(Vector2 v1, Vector2 v2) => Tolerance.AreClose(v1, v2);

    /// <summary>The bisection as rounds of batched rays, for a polygon computed without <see cref="ResolveEdge"/>.</summary>
    public void FindEdgesJobs() => _FindEdge();

    /// <summary>Descends depth first in increasing angle, so that the points come out in order.</summary>
    private void SortData(SightIteration iteration, float angleStep, int iterationSteps, int iterationNumber, bool FirstIteration)
    {
        float subStep = angleStep / (IterationRayCount - 1);
        for (int i = 0; i < iterationSteps - 1; i++)
        {
            bool suspected = FirstIteration ? FirstIterationConditions[i + 1] : SuspectsEdge(iteration, i + 1);
            if (!suspected)
                continue;

            if (iterationNumber >= NumExtraIterations)
            {
                AddViewPoint(iteration[i], -angleStep);
                AddViewPoint(iteration[i + 1], angleStep);
                continue;
            }

            var finer = Iterate(iterationNumber + 1, iteration.RayAngles[i], subStep, iteration, i);
            SortData(finer, subStep, IterationRayCount, iterationNumber + 1, FirstIteration: false);
        }
    }

    private bool SuspectsEdge(SightIteration fan, int later) =>
        Tolerance.SuspectsEdge(fan.Hits, fan.Points, fan.NextPoints, fan.Normals, later, AddCorners);

    /// <summary>
    /// Casts a finer fan between ray <paramref name="PrevIterStartIndex"/> of a fan and the next. Fans are cast alike whatever
    /// their depth, <paramref name="iterNumber"/>.
    /// </summary>
    private SightIteration Iterate(
        int iterNumber, float initialAngle, float AngleStep, SightIteration PreviousIteration, int PrevIterStartIndex)
    {
        var fan = GetSubIteration();
        InUseIterations.Push(fan);

        var turn = SightGeometry.Direction(AngleStep);
        int last = IterationRayCount - 1;
        for (int i = 0; i < last; i++)
        {
            if (i == 0)
                currentRay = PreviousIteration[PrevIterStartIndex];
            else
                RayCast(initialAngle + i * AngleStep, ref currentRay);

            fan[i] = currentRay;
            var tangent = SightGeometry.Tangent(currentRay.normal);
            fan.NextPoints[i] = SightGeometry.NextPoint(fan.Points[i], tangent, fan.Directions[i], fan.Distances[i], turn);
        }

        fan[last] = PreviousIteration[PrevIterStartIndex + 1];
        fan.NextPoints[last] = PreviousIteration.NextPoints[PrevIterStartIndex + 1];
        return fan;
    }

    private SightIteration GetSubIteration()
    {
        var fan = SubIterations.TryPop(out var pooled) ? pooled : new SightIteration();
        fan.InitializeStruct(IterationRayCount);
        return fan;
    }

    private void FindEdges()
    {
        for (int i = 0; i < NumberOfPoints; i++)
            Bisect(ref ViewPoints[i], ref EdgeNormals[i], EdgeAngles[i]);
    }

    /// <summary>Walks a segment along its bracket for as long as the probes stay on its surface.</summary>
    private void Bisect(ref SightSegment segment, ref Vector2 normal, float bracket)
    {
        float step = bracket * 0.5f;
        float probe = segment.Angle + step;
        for (int round = 0; round < MaxEdgeResolveIterations; round++)
        {
            RayCast(probe, ref currentRay);
            RotatedNormal = SightGeometry.Tangent(normal);
            bool slid = Tolerance.TrySlide(ref segment, ref normal, RotatedNormal, currentRay, probe);

            step *= 0.5f;
            if (MathF.Abs(step) < MaxAcceptableEdgeAngleDifference)
                return;
            probe += slid ? step : -step;
        }
    }
}
