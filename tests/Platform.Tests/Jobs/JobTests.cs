/*
 * Schedules parallel jobs over plain arrays and judges the scheduler by what they leave there.
 * Advance proves order and single runs, because a value survives only if the links of a chain
 * reach it in turn. NoteThread records which thread ran an index. Arrays are read only after
 * Complete, except where a test watches the workers from outside.
 */
namespace Gloamhall.Platform.Tests.Jobs;

public sealed class JobTests
{
    [Fact]
    public void Chains_of_any_shape_run_every_index_once_and_in_order()
    {
        // The fixed seed makes the same shapes come up in each run.
        var random = new Random(7);
        for (int round = 0; round < 300; round++)
        {
            List<(int[] Values, int Links, JobHandle Last)> chains = [];
            for (int chain = random.Next(1, 12); chain > 0; chain--)
            {
                // About a quarter of the chains have no indexes, and they must still complete and
                // pass on their dependency.
                int[] values = new int[random.Next(4) == 0 ? 0 : random.Next(3000)];
                int links = random.Next(1, 6);
                JobHandle last = default;
                for (int link = 0; link < links; link++)
                {
                    last = JobScheduler.Schedule(new Advance(values, link), values.Length, random.Next(1, 80), last);
                    if (random.Next(2) == 0)
                        JobScheduler.Flush();
                }

                chains.Add((values, links, last));
            }

            // Completing in shuffled order shows that a chain does not need the others finished
            // first.
            foreach (var (values, links, last) in chains.OrderBy(_ => random.Next()))
            {
                last.Complete();
                Assert.Equal(values.Length, values.Count(value => value == links));
            }
        }
    }

    [Fact]
    public void Large_work_reaches_the_workers_unaided_and_small_work_stays_on_the_waiting_thread()
    {
        int[] threads = new int[4096];
        var large = JobScheduler.Schedule(new NoteThread(threads), threads.Length, 32);
        JobScheduler.Flush();
        // Complete would let this thread help, so the test only watches until no zero is left,
        // zero being no managed thread's id.
        Assert.True(SpinWait.SpinUntil(() => !threads.Contains(0), TimeSpan.FromSeconds(30)));
        large.Complete();
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);

        int[] few = new int[32];
        var small = JobScheduler.Schedule(new NoteThread(few), few.Length, 32);
        JobScheduler.Flush();
        // 32 indexes in batches of 32 make a single batch, which should not start before Complete.
        Assert.False(SpinWait.SpinUntil(() => few[0] != 0, TimeSpan.FromMilliseconds(20)));
        small.Complete();
        Assert.DoesNotContain(0, few);
    }

    [Fact]
    public void An_error_comes_out_of_Complete_once_the_chain_has_stopped_and_spoils_no_later_job()
    {
        int[] values = new int[2000];
        // Any index is out of range in an empty array, so this job is sure to fail.
        var failing = JobScheduler.Schedule(new Advance([], 0), 2000, 32);
        var after = JobScheduler.Schedule(new Advance(values, 0), 2000, 32, failing);
        JobScheduler.Flush();

        Assert.Throws<IndexOutOfRangeException>(after.Complete);
        // The job after the failed one still ran in full: the error travels along the chain
        // without cancelling it.
        Assert.All(values, value => Assert.Equal(1, value));

        // The old handles name records that this job now reuses.
        var next = JobScheduler.Schedule(new Advance(values, 1), 2000, 32, after);
        // The error has already been thrown once, so completing this old handle must neither
        // repeat it nor disturb the new job.
        failing.Complete();
        next.Complete();
        Assert.All(values, value => Assert.Equal(2, value));
    }

    /// <summary>Counts a value up only if the link before has been there, and has been there once.</summary>
    private readonly struct Advance(int[] values, int link) : IParallelJob
    {
        /// <summary>
        /// A skipped or repeated link leaves int.MinValue, which no later link matches, so the
        /// damage lasts to the final check.
        /// </summary>
        public void Execute(int index) => values[index] = values[index] == link ? link + 1 : int.MinValue;
    }

    private readonly struct NoteThread(int[] threads) : IParallelJob
    {
        public void Execute(int index) => threads[index] = Environment.CurrentManagedThreadId;
    }
}
