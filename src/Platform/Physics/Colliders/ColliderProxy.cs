using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Gloamhall.Platform.Physics;

/// <summary>
/// The world's snapshot of a collider, from when it is enabled until it is disabled. Queries read only snapshots, never
/// scene objects, which is what lets worker threads cast rays while the main thread runs game code.
/// </summary>
internal sealed class ColliderProxy(Collider collider, int id) : IDynamicTreeProxy, IRayCastable
{
    private readonly SceneObject owner = collider.Owner;
    private int poseVersion;
    private bool invalid = true;

    public Collider Collider => collider;

    /// <summary>Counts up in the order of enabling, and so gives results a repeatable order.</summary>
    public int Id => id;

    public int Layer { get; private set; }

    public Volume Volume { get; private set; }

    public JBoundingBox WorldBoundingBox { get; private set; }

    public ITriggerListener[] Listeners { get; private set; } = [];

    /// <summary>Whether a listener does anything with the frames of a contact after its first.</summary>
    public bool HearsStays { get; private set; }

    /// <summary>Moved, appeared or changed layer since triggers were last checked.</summary>
    public bool HasMoved { get; set; }

    /// <summary>Where the centre was when triggers were last checked; null before the first check.</summary>
    public Vector3? CheckedCenter { get; set; }

    public bool IsFiled { get; set; }

    /// <summary>The collider's place among those listened to, once it has listeners.</summary>
    public ListenerIndex.Seat? ListeningSeat { get; set; }

    public bool IsRetired { get; private set; }

    public bool IsStale => invalid || owner.PoseVersion != poseVersion || owner.Layer != Layer;

    int IDynamicTreeProxy.NodePtr { get; set; }

    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    public void Invalidate() => invalid = true;

    public void Retire() => IsRetired = invalid = true;

    public void FindListeners()
    {
        Listeners = [.. owner.Components.OfType<ITriggerListener>()];
        HearsStays = Array.Exists(Listeners, StayListening.Of);
    }

    public void Refresh()
    {
        Volume = collider.Measure();
        WorldBoundingBox = Volume.Bounds;
        Layer = owner.Layer;
        poseVersion = owner.PoseVersion;
        invalid = false;
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool hit = Volume.Raycast(origin, direction, out var surface, out lambda);
        normal = surface;
        return hit && !IsRetired;
    }
}
