namespace Gloamhall.Platform.Jobs;

/// <summary>
/// Schedules parallel jobs from the main thread. A job may run at any time from <see cref="Schedule"/> on, and has
/// certainly run when <see cref="JobHandle.Complete"/> returns.
/// </summary>
public static class JobScheduler
{
    /// <summary>
    /// Indices of work that pay for waking a thread. Less than this, such as one lamp's fan, is done sooner by the thread
    /// that waits for it, and never depends on the system finding a free core.
    /// </summary>
    internal const int WorthAWorker = 1024;

    private static readonly List<ScheduledJob> heldChains = [];
    private static int heldIndices;

    /// <summary>
    /// Runs <paramref name="job"/> for every index below <paramref name="count"/>, a batch at a time, once the work of
    /// <paramref name="after"/> has finished.
    /// </summary>
    public static JobHandle Schedule<T>(in T job, int count, int batchSize, JobHandle after = default)
        where T : struct, IParallelJob
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(batchSize);

        var scheduled = ScheduledJob<T>.Take(job);
        scheduled.Prepare(count, batchSize, after);
        heldIndices += count;

        if (after.Job?.TryAddDependent(scheduled) != true)
        {
            scheduled.Open();
            heldChains.Add(scheduled);
        }

        return new JobHandle(scheduled);
    }

    /// <summary>Hands what has been scheduled to the workers, once there is enough of it.</summary>
    public static void Flush()
    {
        if (heldIndices < WorthAWorker)
            return;

        foreach (var chain in heldChains)
            Workers.Offer(chain);
        ForgetHeldJobs();
    }

    /// <summary>Jobs that no worker was told about are left to the thread that completes them.</summary>
    internal static void ForgetHeldJobs()
    {
        heldChains.Clear();
        heldIndices = 0;
    }
}
