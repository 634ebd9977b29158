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

    public static Task Start() => Start(Grid());

    /// <param name="places">Where the stand-ins are filed.</param>
    internal static Task Start(IEnumerable<Vector3> places) => AheadOfNeed.OnWorker("Tree warm-up", () => FileMoveAndRemove(places));

    private static IEnumerable<Vector3> Grid()
    {
        for (int x = 0; x < Side; x++)
        {
            for (int z = 0; z < Side; z++)
                yield return new(x, 0, z);
        }
    }

    private static void FileMoveAndRemove(IEnumerable<Vector3> places)
    {
        var tree = new DynamicTree(static (_, _) => false);
        var standIns = new List<StandIn>();
        foreach (var place in places)
        {
            var standIn = new StandIn(new JVector(place.X, place.Y, place.Z));
            standIns.Add(standIn);
            tree.AddProxy(standIn, active: false);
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
