namespace Gloamhall.Platform.Memory;

/// <summary>
/// Collects the youngest generation once a few megabytes have been allocated since its last collection, between frames.
/// Left to itself, the collector lets it grow to the size of the processor's cache before collecting it; a floor that is
/// being built keeps nearly everything it allocates, and copying that much held frames up by tens of milliseconds. The
/// runtime's own setting for this is read from the environment only, which the game does not choose. Main thread.
/// </summary>
public static class YoungGeneration
{
    /// <summary>Bytes allocated between collections; a copy of this much takes a few milliseconds.</summary>
    public const long Budget = 4 << 20;

    private static int collections = -1;
    private static long allocatedThen;

    /// <summary>Called once a frame, after the destroyed objects have been let go.</summary>
    public static void CollectIfGrown()
    {
        long allocated = GC.GetTotalAllocatedBytes();
        int count = GC.CollectionCount(0);
        if (count != collections)
        {
            // The collector has been at work on its own since the last look.
            (collections, allocatedThen) = (count, allocated);
            return;
        }

        if (allocated - allocatedThen < Budget)
            return;

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (collections, allocatedThen) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
