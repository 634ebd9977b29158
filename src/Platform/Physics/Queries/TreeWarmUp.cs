using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Gloamhall.Platform.Physics;

/// <summary>
/// Files a grid of stand-in boxes in a bounding-box tree of its own, on a worker, then moves, finds and removes them. The
/// tree's code for balancing a crowded tree is built on vector instructions that code compiled ahead of time leaves to the
/// runtime, and Home never files enough to need it, so without this the floor's first walls would wait for the compiler.
/// </summary>
public static class TreeWarmUp
{
    /// <summary>As many as a floor's first frame of walls, enough for the tree to rebalance itself.</summary>
    private const int Side = 8;

    public static void Start() =>
        new Thread(WarmUp) { Name = "Tree warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void WarmUp()
    {
        try
        {
            FileMoveAndRemove();
        }
        catch (Exception error)
        {
            // Only time is lost, and the player is told as of any other fault.
            Guard.ReportFromWorker(error);
        }
    }

    private static void FileMoveAndRemove()
    {
        var tree = new DynamicTree(static (_, _) => false);
        var standIns = new List<StandIn>();
        for (int x = 0; x < Side; x++)
        {
            for (int z = 0; z < Side; z++)
            {
                var standIn = new StandIn(new JVector(x, 0, z));
                standIns.Add(standIn);
                tree.AddProxy(standIn, active: false);
            }
        }

        var found = new List<IDynamicTreeProxy>();
        foreach (var standIn in standIns)
        {
            standIn.MoveBy(new JVector(0.5f, 0, 0.5f));
            tree.Update(standIn);
            tree.Query(found, standIn.WorldBoundingBox);
            tree.RayCast(standIn.Center, JVector.UnitY, 1, null, null, out _, out _, out _);
        }

        foreach (var standIn in standIns)
            tree.RemoveProxy(standIn);
    }

    private sealed class StandIn(JVector center) : IDynamicTreeProxy
    {
        private static readonly JVector HalfSide = new(0.4f, 0.4f, 0.4f);

        public JVector Center { get; private set; } = center;

        public JBoundingBox WorldBoundingBox => new(Center - HalfSide, Center + HalfSide);

        int IDynamicTreeProxy.NodePtr { get; set; }

        int IPartitionedSetIndex.SetIndex { get; set; } = -1;

        JVector IDynamicTreeProxy.Velocity => JVector.Zero;

        public void MoveBy(JVector step) => Center += step;
    }
}
