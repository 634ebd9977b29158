using Jitter2.Collision;

namespace Gloamhall.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private static readonly DynamicTree.RayCastFilterPre IsSolid = proxy => !((ColliderProxy)proxy).Collider.IsTrigger;

    private static readonly DynamicTree.RayCastFilterPre IsPressable =
        proxy => ((ColliderProxy)proxy).Collider.Owner.Find<IPressable>() is not null;

    private readonly List<ColliderProxy> nearby = [];

    /// <summary>Whether rays and overlaps see triggers when their query does not say.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>
    /// Finds the nearest hit; the direction may have any length. Allocates nothing, and is safe on any thread as long as
    /// <see cref="Step"/> and <see cref="Sync"/> are not running.
    /// </summary>
    public bool Raycast(in RayCommand command, out RayHit hit) => spatial.Raycast(command, FilterFor(command.Query), out hit);

    /// <inheritdoc cref="Raycast(in RayCommand, out RayHit)"/>
    public bool Raycast(Ray ray, float maxDistance, RayQuery query, out RayHit hit) =>
        Raycast(new RayCommand(ray.Origin, ray.Direction, maxDistance, query), out hit);

    /// <summary>Casts a ray in the (x, y) plane against the flat colliders.</summary>
    public bool RaycastFlat(Vector2 origin, Vector2 direction, float maxDistance, RayQuery query, out FlatRayHit hit)
    {
        var command = new RayCommand(new Vector3(origin, 0), new Vector3(direction, 0), maxDistance, query);
        bool found = flat.Raycast(command, FilterFor(query), out var inSpace);
        hit = new FlatRayHit(inSpace.Collider, inSpace.Point.AsVector2(), inSpace.Normal.AsVector2(), inSpace.Distance);
        return found;
    }

    /// <summary>Every collider that reaches into a sphere, oldest first. Main thread.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius)
    {
        var sphere = new Volume(RoundedBox.Sphere(radius), center, Quaternion.Identity);
        spatial.Near(sphere.Bounds, LayerMask.Everything, nearby);
        return [.. nearby
            .Where(proxy => (QueriesHitTriggers || !proxy.Collider.IsTrigger) && proxy.Volume.Overlaps(sphere))
            .Select(proxy => proxy.Collider)];
    }

    /// <summary>
    /// Presses the nearest object along a ray that has an <see cref="IPressable"/>; nothing else is in the way.
    /// </summary>
    internal void Press(Ray ray)
    {
        Sync();
        var command = new RayCommand(ray.Origin, ray.Direction, float.MaxValue, LayerMask.Everything);
        if (!spatial.Raycast(command, IsPressable, out var hit))
            return;

        foreach (var pressable in hit.Collider.Owner.Components.OfType<IPressable>().ToArray())
            Guard.Run(pressable, static target => target.OnPressed());
    }

    /// <summary>The solid colliders whose bounds touch a volume, in a list that the next query reuses.</summary>
    internal List<ColliderProxy> SolidsNear(in Volume volume, LayerMask mask)
    {
        spatial.Near(volume.Bounds, mask, nearby);
        nearby.RemoveAll(static proxy => proxy.Collider.IsTrigger);
        return nearby;
    }

    private DynamicTree.RayCastFilterPre? FilterFor(RayQuery query) =>
        query.Triggers == TriggerHits.Include || (query.Triggers == TriggerHits.WorldDefault && QueriesHitTriggers)
            ? null
            : IsSolid;
}
