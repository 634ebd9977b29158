namespace Gloamhall.Platform.Physics;

/// <summary>Two colliders that touch, the older one first.</summary>
internal readonly record struct TriggerContact
{
    public TriggerContact(ColliderProxy a, ColliderProxy b) => (First, Second) = a.Id < b.Id ? (a, b) : (b, a);

    public ColliderProxy First { get; }

    public ColliderProxy Second { get; }

    public bool IsRetired => First.IsRetired || Second.IsRetired;

    public bool Overlaps => First.Volume.Overlaps(Second.Volume);

    public bool HearsStays => First.HearsStays || Second.HearsStays;

    /// <summary>Whether these two report contacts at all: one must be a trigger, and somebody must be listening.</summary>
    public bool IsWanted =>
        First != Second
        && (First.Collider.IsTrigger || Second.Collider.IsTrigger)
        && First.Listeners.Length + Second.Listeners.Length > 0
        && First.Collider.Owner != Second.Collider.Owner
        && First.Collider.ContactMask.Contains(Second.Layer)
        && Second.Collider.ContactMask.Contains(First.Layer);

    /// <summary>Tells both sides, unless a listener of an earlier contact has switched one of them off.</summary>
    public void Report(bool begins)
    {
        if (!IsRetired)
        {
            Tell(First, Second.Collider, begins);
            Tell(Second, First.Collider, begins);
        }
    }

    private static void Tell(ColliderProxy side, Collider other, bool begins)
    {
        foreach (var listener in side.Listeners)
        {
            if (begins)
                Guard.Run((listener, other), static call => call.listener.OnTriggerBegin(call.other));
            else
                Guard.Run((listener, other), static call => call.listener.OnTriggerStay(call.other));
        }
    }
}
