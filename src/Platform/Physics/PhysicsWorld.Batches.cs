namespace Gloamhall.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<JobHandle> batchesInFlight = [];

    /// <summary>
    /// Casts the first <paramref name="count"/> commands on worker jobs, each into the hit of the same index. A miss leaves
    /// the default hit. Main thread; neither buffer may be touched until the handle is complete.
    /// </summary>
    public JobHandle ScheduleRays(RayCommand[] commands, RayHit[] hits, int count, int batchSize, JobHandle after = default)
    {
        var batch = JobScheduler.Schedule(new RayBatchJob(this, commands, hits), count, batchSize, after);
        batchesInFlight.Add(batch);
        return batch;
    }

    /// <summary>The trees must not change under a ray.</summary>
    private void CompleteBatches()
    {
        foreach (var batch in batchesInFlight)
            batch.Complete();

        batchesInFlight.Clear();
    }

    private readonly struct RayBatchJob(PhysicsWorld world, RayCommand[] commands, RayHit[] hits) : IParallelJob
    {
        public void Execute(int index) => world.Raycast(commands[index], out hits[index]);
    }
}
