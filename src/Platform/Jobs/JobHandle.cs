using System.Runtime.ExceptionServices;

namespace Gloamhall.Platform.Jobs;

/// <summary>Stands for one scheduled job and everything it waits for. The default handle is already complete.</summary>
public readonly struct JobHandle
{
    private readonly ScheduledJob? job;
    private readonly int version;

    internal JobHandle(ScheduledJob job)
    {
        this.job = job;
        version = job.Version;
    }

    /// <summary>The job, until it is completed and its record goes back to the pool.</summary>
    internal ScheduledJob? Job => job?.Version == version ? job : null;

    /// <summary>
    /// Returns once the job and its whole chain have run, doing on this thread whatever no worker has taken. The first
    /// error of the chain is thrown here, after all of it has stopped. Main thread only.
    /// </summary>
    public void Complete()
    {
        if (Job is null)
            return;

        JobScheduler.ForgetHeldJobs();
        if (FinishChain() is { } error)
            ExceptionDispatchInfo.Throw(error);
    }

    private Exception? FinishChain()
    {
        if (Job is not { } pending)
            return null;

        var earlierError = pending.After.FinishChain();
        pending.HelpUntilDone();
        var error = earlierError ?? pending.Error;
        pending.Recycle();
        return error;
    }
}
