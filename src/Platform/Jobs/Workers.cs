namespace Gloamhall.Platform.Jobs;

/// <summary>The worker threads. They start with the first job that is worth one, sleep between jobs and hold no state.</summary>
internal static class Workers
{
    /// <summary>The main thread's share of a frame's sight sets the pace: more workers than this only get in its way.</summary>
    private const int MostWorkers = 3;

    /// <summary>Offers beyond this are declined, which costs nothing: whoever completes a job runs what is left of it.</summary>
    private const int MostOffers = 512;

    private static readonly Queue<ScheduledJob> offers = new(MostOffers);
    private static readonly Lock offersLock = new();
    private static readonly int Count = Math.Clamp(Environment.ProcessorCount - 1, 1, MostWorkers);
    private static readonly SemaphoreSlim wakeUp = new(0);

    static Workers()
    {
        for (int i = 1; i <= Count; i++)
            new Thread(Work) { Name = $"Job worker {i}", IsBackground = true }.Start();
    }

    /// <summary>Asks for help with an open job. Any thread.</summary>
    public static void Offer(ScheduledJob job)
    {
        lock (offersLock)
        {
            if (offers.Count < MostOffers)
                offers.Enqueue(job);
        }

        if (wakeUp.CurrentCount < Count)
            wakeUp.Release();
    }

    private static void Work()
    {
        while (true)
        {
            wakeUp.Wait();
            for (var job = TakeOffer(); job is not null;)
                job = job.RunBatches() ?? TakeOffer();
        }
    }

    private static ScheduledJob? TakeOffer()
    {
        lock (offersLock)
            return offers.TryDequeue(out var job) ? job : null;
    }
}
