namespace Gloamhall.Harness;

/// <summary>For the rule that per-frame code allocates nothing.</summary>
public static class Allocations
{
    /// <summary>The bytes that some work allocates on this thread.</summary>
    public static long Of(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
