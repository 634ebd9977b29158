namespace Gloamhall.Platform.Jobs;

/// <summary>
/// The pooled record of a job in flight. Batches can be claimed only while it is open, so a worker that still holds a
/// record from its previous use either finds nothing or finds real work.
/// </summary>
internal abstract class ScheduledJob
{
    /// <summary>Takes the place of the list of dependents once the last batch has run.</summary>
    private static readonly object Done = new();

    private int count;
    private int batchSize;
    private int batchCount;
    private int unclaimed;
    private int unfinished;
    private object? dependents;
    private ScheduledJob? nextDependent;

    /// <summary>Counts the record's uses, so that an old handle never comes to mean a new job.</summary>
    public int Version { get; private set; }

    public JobHandle After { get; private set; }

    public Exception? Error { get; private set; }

    private bool IsDone => Volatile.Read(ref dependents) == Done;

    public void Prepare(int count, int batchSize, JobHandle after)
    {
        this.count = count;
        this.batchSize = batchSize;

        // An empty job still runs one empty batch, which is what lets its dependents go.
        unfinished = batchCount = Math.Max(1, (count + batchSize - 1) / batchSize);
        dependents = null;
        nextDependent = null;
        After = after;
    }

    public void Open() => Volatile.Write(ref unclaimed, batchCount);

    /// <summary>False when this job has already finished, so that there is nothing to wait for.</summary>
    public bool TryAddDependent(ScheduledJob dependent)
    {
        while (Volatile.Read(ref dependents) is var first && first != Done)
        {
            dependent.nextDependent = (ScheduledJob?)first;
            if (Interlocked.CompareExchange(ref dependents, dependent, first) == first)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Runs batches until none is left. The thread that finishes the job gets the next link of the chain to go on with,
    /// while the buffers are still in its cache.
    /// </summary>
    public ScheduledJob? RunBatches()
    {
        if (Volatile.Read(ref unclaimed) * batchSize > JobScheduler.WorthAWorker)
            Workers.Offer(this);

        while (TryClaim(out int batch))
        {
            RunBatch(batch);
            if (Interlocked.Decrement(ref unfinished) == 0)
                return OpenDependents();
        }

        return null;
    }

    public void HelpUntilDone()
    {
        // What is left once every batch is claimed takes microseconds: yield the core if need be, but never sleep.
        var spinner = new SpinWait();
        while (!IsDone)
        {
            if (Volatile.Read(ref unclaimed) > 0)
                RunBatches();
            else
                spinner.SpinOnce(sleep1Threshold: -1);
        }
    }

    public virtual void Recycle()
    {
        Version++;
        After = default;
        Error = null;
    }

    protected abstract void Execute(int from, int to);

    private bool TryClaim(out int batch)
    {
        while (Volatile.Read(ref unclaimed) is > 0 and var left)
        {
            if (Interlocked.CompareExchange(ref unclaimed, left - 1, left) != left)
                continue;

            batch = batchCount - left;
            return true;
        }

        batch = 0;
        return false;
    }

    private void RunBatch(int batch)
    {
        try
        {
            int from = batch * batchSize;
            Execute(from, Math.Min(from + batchSize, count));
        }
        catch (Exception error)
        {
            Error ??= error;
        }
    }

    /// <summary>A record may be reused the moment it is done or open, so each link is read before that.</summary>
    private ScheduledJob? OpenDependents()
    {
        var first = (ScheduledJob?)Interlocked.Exchange(ref dependents, Done);
        for (ScheduledJob? dependent = first, next; dependent is not null; dependent = next)
        {
            next = dependent.nextDependent;
            dependent.Open();
            if (dependent != first)
                Workers.Offer(dependent);
        }

        return first;
    }
}

/// <summary>Holds the job by value, with a pool for each kind of job, so that scheduling neither boxes nor allocates.</summary>
internal sealed class ScheduledJob<T> : ScheduledJob
    where T : struct, IParallelJob
{
    private static readonly Stack<ScheduledJob<T>> pool = new();

    private T job;

    public static ScheduledJob<T> Take(in T job)
    {
        var scheduled = pool.TryPop(out var pooled) ? pooled : new ScheduledJob<T>();
        scheduled.job = job;
        return scheduled;
    }

    public override void Recycle()
    {
        base.Recycle();
        job = default;
        pool.Push(this);
    }

    protected override void Execute(int from, int to)
    {
        for (int index = from; index < to; index++)
            job.Execute(index);
    }
}
