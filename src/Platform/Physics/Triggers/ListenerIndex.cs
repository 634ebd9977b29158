using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Gloamhall.Platform.Physics;

/// <summary>
/// The colliders that somebody listens to, filed by place a second time. A contact is only reported where one side has a
/// listener, so a wall or floor that appears or moves needs to look among these few, not among all the colliders of a floor.
/// </summary>
internal sealed class ListenerIndex
{
    private static readonly Comparison<ColliderProxy> ById = (a, b) => a.Id.CompareTo(b.Id);

    private readonly DynamicTree[] trees = new DynamicTree[LayerMask.LayerCount];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private uint usedLayers;

    public void Add(ColliderProxy proxy)
    {
        var seat = proxy.ListeningSeat ??= new Seat(proxy);
        seat.Layer = proxy.Layer;
        var tree = trees[seat.Layer] ??= new DynamicTree(static (_, _) => false);
        tree.AddProxy(seat, active: false);
        usedLayers |= 1u << seat.Layer;
    }

    public void Move(ColliderProxy proxy)
    {
        if (proxy.ListeningSeat is { Layer: >= 0 } seat)
            trees[seat.Layer].Update(seat);
    }

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.ListeningSeat is { Layer: >= 0 } seat)
        {
            trees[seat.Layer].RemoveProxy(seat);
            seat.Layer = -1;
        }
    }

    /// <summary>Refills <paramref name="found"/> with the listened-to colliders whose bounds touch a box, oldest first.</summary>
    public void Near(in JBoundingBox box, LayerMask mask, List<ColliderProxy> found)
    {
        for (uint layers = mask.Bits & usedLayers; layers != 0; layers &= layers - 1)
            trees[BitOperations.TrailingZeroCount(layers)].Query(candidates, box);

        found.Clear();
        foreach (var candidate in candidates)
        {
            if (candidate is Seat { Proxy.IsRetired: false } seat)
                found.Add(seat.Proxy);
        }

        candidates.Clear();
        found.Sort(ById);
    }

    /// <summary>A collider's place in these trees, apart from its place in the trees that serve queries.</summary>
    internal sealed class Seat(ColliderProxy proxy) : IDynamicTreeProxy
    {
        public ColliderProxy Proxy => proxy;

        /// <summary>The layer whose tree holds the seat, or -1 while it is in none.</summary>
        public int Layer { get; set; } = -1;

        public JBoundingBox WorldBoundingBox => proxy.WorldBoundingBox;

        int IDynamicTreeProxy.NodePtr { get; set; }

        int IPartitionedSetIndex.SetIndex { get; set; } = -1;

        JVector IDynamicTreeProxy.Velocity => JVector.Zero;
    }
}
