using Jitter2.LinearMath;

namespace Gloamhall.Platform.Physics;

/// <summary>
/// Keeps the list of trigger contacts. Contacts can only begin or end where something moved, so only movers are tested, and
/// each along the whole way it came, so that nothing slips through a thin trigger between two frames.
/// </summary>
internal sealed class TriggerContacts
{
    /// <summary>A longer step in one frame is a teleport, which touches nothing on the way.</summary>
    private const float LongestStep = 16;

    private readonly List<ColliderProxy> movers = [];
    private readonly List<ColliderProxy> nearby = [];
    private readonly List<TriggerContact> lasting = [];
    private readonly List<(TriggerContact Contact, float When)> begun = [];
    private readonly HashSet<TriggerContact> known = [];

    public void NoteMoved(ColliderProxy proxy)
    {
        if (!proxy.HasMoved)
        {
            proxy.HasMoved = true;
            movers.Add(proxy);
        }
    }

    public void Update(PhysicsWorld world)
    {
        foreach (var mover in movers)
            FindNewContacts(mover, world);

        DropEndedContacts();
        ForgetMovers();
        Report();
    }

    /// <summary>The way back to where a collider was at the last check.</summary>
    private static Vector3 WayBack(ColliderProxy proxy)
    {
        var way = proxy.CheckedCenter - proxy.Volume.Center ?? Vector3.Zero;
        return way.Length() <= LongestStep ? way : Vector3.Zero;
    }

    /// <summary>Whether two colliders touched during the frame, and after what fraction of it.</summary>
    private static bool Met(ColliderProxy mover, ColliderProxy other, out float when)
    {
        var wayBack = WayBack(mover) - WayBack(other);
        if (wayBack != Vector3.Zero && mover.Volume.MovedBy(wayBack).Sweep(-wayBack, other.Volume, out when) && when > 0)
            return true;

        when = 0;
        return mover.Volume.Overlaps(other.Volume);
    }

    private void FindNewContacts(ColliderProxy mover, PhysicsWorld world)
    {
        var swept = JBoundingBox.CreateMerged(mover.WorldBoundingBox, mover.Volume.MovedBy(WayBack(mover)).Bounds);
        world.ContactsNear(mover, swept, nearby);
        foreach (var other in nearby)
        {
            var contact = new TriggerContact(mover, other);
            if (contact.IsWanted && !known.Contains(contact) && Met(mover, other, out float when))
            {
                known.Add(contact);
                InsertInOrderOfTime(contact, when);
            }
        }
    }

    // A projectile spends its hit on the first thing it is told about, which must be the first thing in its way.
    private void InsertInOrderOfTime(TriggerContact contact, float when)
    {
        int place = begun.Count;
        while (place > 0 && begun[place - 1].When > when)
            place--;

        begun.Insert(place, (contact, when));
    }

    // In one pass that keeps the order, since a floor that is left retires thousands of contacts in the same frame.
    private void DropEndedContacts()
    {
        int kept = 0;
        for (int i = 0; i < lasting.Count; i++)
        {
            var contact = lasting[i];
            bool disturbed = contact.First.HasMoved || contact.Second.HasMoved;
            if (contact.IsRetired || (disturbed && !(contact.IsWanted && contact.Overlaps)))
                known.Remove(contact);
            else
                lasting[kept++] = contact;
        }

        lasting.RemoveRange(kept, lasting.Count - kept);
    }

    private void ForgetMovers()
    {
        foreach (var mover in movers)
            (mover.CheckedCenter, mover.HasMoved) = (mover.Volume.Center, false);

        movers.Clear();
    }

    private void Report()
    {
        // A floor holds thousands of contacts that last and that nobody listens to after their beginning.
        foreach (var contact in lasting)
        {
            if (contact.HearsStays)
                contact.Report(begins: false);
        }

        foreach (var (contact, _) in begun)
        {
            if (contact.Overlaps)
                lasting.Add(contact);
            else
                known.Remove(contact);

            contact.Report(begins: true);
        }

        begun.Clear();
    }
}
