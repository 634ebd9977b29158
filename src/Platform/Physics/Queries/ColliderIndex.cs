using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gloamhall.Platform.Physics;

/// <summary>
/// Finds colliders by place. Each layer has a bounding-box tree of its own, so a sight ray never spends time on floors, loot
/// or ghosts. Any number of threads may cast rays as long as nothing is being filed.
/// </summary>
internal sealed class ColliderIndex
{
    private static readonly Comparison<ColliderProxy> ById = (a, b) => a.Id.CompareTo(b.Id);

    private readonly DynamicTree[] trees = new DynamicTree[LayerMask.LayerCount];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private uint usedLayers;

    public void Add(ColliderProxy proxy)
    {
        // The trees serve queries only, so they are told to keep no pairs.
        var tree = trees[proxy.Layer] ??= new DynamicTree(static (_, _) => false);
        tree.AddProxy(proxy, active: false);
        usedLayers |= 1u << proxy.Layer;
        proxy.IsFiled = true;
    }

    public void Move(ColliderProxy proxy) => trees[proxy.Layer].Update(proxy);

    public void Remove(ColliderProxy proxy)
    {
        trees[proxy.Layer].RemoveProxy(proxy);
        proxy.IsFiled = false;
    }

    /// <summary>The nearest hit among the colliders that <paramref name="filter"/> accepts; a null filter accepts all.</summary>
    public bool Raycast(in RayCommand ray, DynamicTree.RayCastFilterPre? filter, out RayHit hit)
    {
        hit = default;
        float length = ray.Direction.Length();
        if (!(length > 0))
            return false;

        var direction = ray.Direction / length;
        float reach = ray.MaxDistance;
        for (uint layers = ray.Query.Mask.Bits & usedLayers; layers != 0; layers &= layers - 1)
        {
            var tree = trees[BitOperations.TrailingZeroCount(layers)];
            if (tree.RayCast(ray.Origin, direction, reach, filter, null, out var proxy, out var normal, out float distance))
            {
                hit = new RayHit(((ColliderProxy)proxy!).Collider, ray.Origin + direction * distance, normal, distance);
                reach = distance;
            }
        }

        return hit.Distance > 0;
    }

    /// <summary>
    /// Refills <paramref name="found"/> with the colliders whose bounds touch a box, oldest first. Main thread.
    /// </summary>
    public void Near(in JBoundingBox box, LayerMask mask, List<ColliderProxy> found)
    {
        for (uint layers = mask.Bits & usedLayers; layers != 0; layers &= layers - 1)
            trees[BitOperations.TrailingZeroCount(layers)].Query(candidates, box);

        found.Clear();
        foreach (var candidate in candidates)
        {
            if (candidate is ColliderProxy { IsRetired: false } proxy)
                found.Add(proxy);
        }

        candidates.Clear();
        found.Sort(ById);
    }
}
