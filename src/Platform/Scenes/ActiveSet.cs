namespace Gloamhall.Platform.Scenes;

/// <summary>
/// The members a service is looking after, in the order they joined. It may change while it is being walked:
/// a member that leaves is not visited, and one that joins waits for the next walk. Walking allocates nothing.
/// </summary>
public sealed class ActiveSet<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public void Add(T member)
    {
        if (slots.Count > 2 * Count)
            CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out int slot))
            slots[slot] = null;
    }

    public void Clear()
    {
        foreach (var member in this)
            Remove(member);
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0 || slots.Count == Count)
            return;

        int kept = 0;
        for (int slot = 0; slot < slots.Count; slot++)
        {
            if (slots[slot] is not { } member)
                continue;
            if (slot != kept)
                slots[slotOf[member] = kept] = member;
            kept++;
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Enumerator(ActiveSet<T> set) : IDisposable
    {
        private readonly int end = set.slots.Count;
        private int slot = -1;

        public readonly T Current => set.slots[slot]!;

        public bool MoveNext()
        {
            do
                slot++;
            while (slot < end && set.slots[slot] is null);
            return slot < end;
        }

        public readonly void Dispose() => set.walkers--;
    }
}
