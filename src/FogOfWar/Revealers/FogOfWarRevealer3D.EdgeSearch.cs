/*
 * Narrows down where each segment's surface ends and writes the moved segments back to ViewPoints.
 * FirstProbes sets the starting angles, then ProbeOnce casts, flattens and steps once per round.
 * ViewPoints, EdgeAngles and EdgeNormals must already hold NumberOfPoints entries.
 */
namespace FOW;

// The bisection on worker jobs: every round probes all segments in one batch. It is an alternative to the main thread's
// bisection that the frame loop does not use, so its buffers are temporary.
public partial class FogOfWarRevealer3D
{
    protected override void _FindEdge()
    {
        int count = NumberOfPoints;
        var commands = new RayCommand[count];
        var flatten = new SightRayFromRayHit
        {
            GamePlane = Plane,
            RayDistance = RayDistance,
            EyePosition = EyePosition,
            RayHits = new RayHit[count],
            InDirections = new Vector3[count],
            SightRays = new SightRay[count],
        };
        // The ranges copy their arrays, so ViewPoints stays unchanged until the copy back at the
        // end. SightRays is the same array that flatten fills.
        EdgeJob = new FindEdgeJob
        {
            MaxAcceptableEdgeAngleDifference = MaxAcceptableEdgeAngleDifference,
            DoubleHitMaxAngleDelta = DoubleHitMaxAngleDelta,
            EdgeDstThreshold = EdgeDstThreshold,
            SightRays = flatten.SightRays,
            SightSegments = ViewPoints[..count],
            EdgeNormals = EdgeNormals[..count],
            EdgeData = FirstProbes(count),
        };

        for (int round = 0; round < MaxEdgeResolveIterations; round++)
            ProbeOnce(commands, flatten);

        EdgeJob.SightSegments.CopyTo(ViewPoints, 0);
        EdgeJob = default;
    }

    private EdgeResolveData[] FirstProbes(int count)
    {
        var probes = new EdgeResolveData[count];
        for (int i = 0; i < count; i++)
        {
            // For a segment at 30 with an EdgeAngles entry of 4, the first probe is at 32; the
            // next is at 33 if the segment slid there, otherwise at 31.
            float halfBracket = EdgeAngles[i] * 0.5f;
            probes[i] = new() { CurrentAngle = ViewPoints[i].Angle + halfBracket, AngleAdd = halfBracket, Sign = 1 };
        }

        return probes;
    }

    private void ProbeOnce(RayCommand[] commands, in SightRayFromRayHit flatten)
    {
        int count = commands.Length;
        // Settled segments are cast too, since the index ties a ray to its segment; FindEdgeJob
        // then skips them.
        for (int i = 0; i < count; i++)
        {
            direction = flatten.InDirections[i] = DirFromAngle(EdgeJob.EdgeData[i].CurrentAngle, angleIsGlobal: true);
            commands[i] = new RayCommand(EyePosition, direction, RayDistance, RayQuery);
        }

        var cast = physicsWorld.ScheduleRays(commands, flatten.RayHits, count, CommandsPerJob);
        var flattened = JobScheduler.Schedule(flatten, count, CommandsPerJob, after: cast);
        EdgeHandle = JobScheduler.Schedule(EdgeJob, count, CommandsPerJob, after: flattened);
        // The next round reads the new CurrentAngle values and refills the same buffers, so this
        // round must have ended.
        EdgeHandle.Complete();
    }
}
