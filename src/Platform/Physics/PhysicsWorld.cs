using Jitter2.LinearMath;

namespace Gloamhall.Platform.Physics;

/// <summary>
/// The colliders and bodies of all loaded scenes. A collider that stands still costs one comparison a frame, and a door that
/// is not swinging costs nothing.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<ColliderProxy> proxies = [];
    private readonly ColliderIndex spatial = new();
    private readonly ColliderIndex flat = new();
    private readonly ListenerIndex listenedSpatial = new();
    private readonly ListenerIndex listenedFlat = new();
    private readonly TriggerContacts triggers = new();
    private int lastId;

    public static PhysicsWorld Main { get; private set; } = new();

    /// <summary>Units per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal Dynamics Dynamics { get; } = new();

    internal static void Reset()
    {
        Main.Dynamics.Dispose();
        Main = new PhysicsWorld();
    }

    /// <summary>
    /// Brings queries up to date with the colliders that appeared or moved. Every frame's step does this; call it to query
    /// something placed since then. Main thread; it waits for batched rays first.
    /// </summary>
    public void Sync()
    {
        CompleteBatches();
        bool anyRetired = false;
        foreach (var proxy in proxies)
        {
            if (proxy.IsStale)
            {
                anyRetired |= proxy.IsRetired;
                Refile(proxy);
            }
        }

        if (anyRetired)
            proxies.RemoveAll(static proxy => proxy.IsRetired);
    }

    /// <summary>Moves the bodies on by a frame's game time, then reports the trigger contacts.</summary>
    internal void Step(float seconds)
    {
        Sync();
        if (Dynamics.Advance(seconds, this))
            Sync();

        triggers.Update(this);
    }

    // Only noted here: game code enables colliders while sight rays are still being cast on other threads.
    internal ColliderProxy Add(Collider collider)
    {
        var proxy = new ColliderProxy(collider, ++lastId);
        proxies.Add(proxy);
        return proxy;
    }

    internal ColliderIndex IndexOf(ColliderProxy proxy) => proxy.Collider.IsFlat ? flat : spatial;

    /// <summary>Where a collider's contacts may be found: anywhere if it is listened to, else among those that are.</summary>
    internal void ContactsNear(ColliderProxy proxy, in JBoundingBox box, List<ColliderProxy> found)
    {
        if (proxy.Listeners.Length > 0)
            IndexOf(proxy).Near(box, proxy.Collider.ContactMask, found);
        else
            ListenedIndexOf(proxy).Near(box, proxy.Collider.ContactMask, found);
    }

    private ListenerIndex ListenedIndexOf(ColliderProxy proxy) => proxy.Collider.IsFlat ? listenedFlat : listenedSpatial;

    private void Refile(ColliderProxy proxy)
    {
        var index = IndexOf(proxy);
        if (proxy.IsFiled && (proxy.IsRetired || proxy.Layer != proxy.Collider.Owner.Layer))
        {
            index.Remove(proxy);
            ListenedIndexOf(proxy).Remove(proxy);
        }

        if (proxy.IsRetired)
            return;

        proxy.Refresh();
        triggers.NoteMoved(proxy);
        if (proxy.IsFiled)
        {
            index.Move(proxy);
            ListenedIndexOf(proxy).Move(proxy);
        }
        else
        {
            proxy.FindListeners();
            index.Add(proxy);
            if (proxy.Listeners.Length > 0)
                ListenedIndexOf(proxy).Add(proxy);
        }
    }
}
