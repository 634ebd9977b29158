/*
 * Covers the ways to wait on the engine: routines that step through an enumerator of waits,
 * asynchronous steps, and the pacer that hands out a number of turns per frame. The constructor
 * gives each test a fresh host with one Waiter in it. A test starts work on the Waiter, advances
 * the host, and reads the count or list that the work leaves behind. Setting the time scale to
 * zero tells the waits that a pause stops from those that go on.
 */
namespace Gloamhall.Platform.Tests.Timing;

public sealed class WaitingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Waiter waiter;

    public WaitingTests() => waiter = host.Add(new Waiter());

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_and_stands_still_in_a_pause()
    {
        waiter.StartRoutine(waiter.CountEvery(0.5f));
        // CountEvery counts before its first wait, so no frame is needed for this.
        Assert.Equal(1, waiter.Count);

        Clock.TimeScale = 0;
        host.Seconds(2);
        Clock.TimeScale = 1;

        // The whole half second is still to come, since the two paused seconds counted for
        // nothing.
        Assert.Equal(0.5f, host.Until("it counts again", () => waiter.Count == 2), 1e-3f);
    }

    [Fact]
    public void A_routine_ends_with_its_hosts_deactivation_after_finishing_its_slice()
    {
        waiter.StartRoutine(SwitchOff());
        // Switched on again before any frame runs, so a count of 1 shows that the routine was
        // ended and not merely held up.
        waiter.Owner.SetActive(true);
        host.Frames(3);

        Assert.Equal(1, waiter.Count);

        IEnumerator<Wait> SwitchOff()
        {
            waiter.Owner.SetActive(false);
            waiter.Count++;
            yield return Wait.Frame;
            waiter.Count++;
        }
    }

    [Fact]
    public void A_delay_survives_a_pause_and_deactivation_but_not_its_scene()
    {
        waiter.CountTwice(500);
        Clock.TimeScale = 0;
        waiter.Owner.SetActive(false);
        Assert.Equal(0.5f, host.Until("the delay ends", () => waiter.Count == 1), 1e-3f);

        SceneLoader.Register("Next", () => []);
        // By now CountTwice is in its second delay. The load takes its scene away, so even a full
        // second brings no second count.
        SceneLoader.Load("Next");
        host.Seconds(1);

        Assert.Equal(1, waiter.Count);
    }

    [Fact]
    public void An_error_in_a_step_or_a_routine_is_logged_and_never_reaches_the_caller()
    {
        var errors = host.ErrorsOf(() =>
        {
            waiter.Fail();
            // Select is lazy: the first item is a wait, and the second throws only when the engine
            // advances the routine in a later frame.
            var steps = Enumerable.Range(0, 2).Select(i => i == 0 ? Wait.Frame : throw new InvalidOperationException());
            waiter.StartRoutine(steps.GetEnumerator());
            host.Frames(3);
        });

        Assert.Equal(2, errors.Count);
    }

    [Fact]
    public void A_pacer_lets_so_many_pieces_through_in_a_frame_in_the_order_they_were_asked_for()
    {
        var pacer = new Pacer(perFrame: 3, isOpen: false);
        var done = new List<string>();
        foreach (string name in new[] { "a", "b" })
            waiter.Pieces(pacer, name, count: 4, done);

        host.Frames(2);
        Assert.Empty(done);

        pacer.Open();
        var perFrame = new List<string>();
        // Emptying the list after each frame keeps the frames apart. With a and b in line, three
        // turns give a0, b0, a1. That leaves b in front, so b1, a2, b2 follow, and then a3 and b3.
        for (int frame = 0; frame < 4; frame++, done.Clear())
        {
            host.Frames();
            perFrame.Add(string.Concat(done));
        }

        // A step that has had its turn asks again at the back of the line.
        Assert.Equal(["a0b0a1", "b1a2b2", "a3b3", ""], perFrame);
        Assert.Equal(0, pacer.Waiting);
    }

    [Fact]
    public void Pieces_that_go_ahead_pass_those_that_were_waiting_and_keep_their_own_order()
    {
        var pacer = new Pacer(perFrame: 3, isOpen: false);
        var done = new List<string>();
        waiter.Pieces(pacer, "a", count: 3, done);
        waiter.Pieces(pacer, "b", count: 2, done, goesAhead: true);
        // The line is now b, c, a. After b0, the next request of b goes ahead of a but behind c,
        // which gives b0, c0, b1 and leaves the next frame to a.
        waiter.Pieces(pacer, "c", count: 1, done, goesAhead: true);

        pacer.Open();
        var perFrame = new List<string>();
        for (int frame = 0; frame < 3; frame++, done.Clear())
        {
            host.Frames();
            perFrame.Add(string.Concat(done));
        }

        Assert.Equal(["b0c0b1", "a0a1a2", ""], perFrame);
    }

    [Fact]
    public void An_open_pacer_goes_on_at_once_and_drops_what_waits_with_its_scene()
    {
        var pacer = new Pacer(perFrame: 2);
        var done = new List<string>();
        waiter.Pieces(pacer, "a", count: 5, done);
        // Both turns of this frame are free, so two pieces are done before any frame runs. The
        // third is still waiting when the scene is replaced.
        Assert.Equal(["a0", "a1"], done);

        SceneLoader.Register("Next", () => []);
        SceneLoader.Load("Next");
        host.Frames(3);

        Assert.Equal(["a0", "a1"], done);
    }

    [Fact]
    public void A_hitch_counts_for_less_than_a_tenth_of_a_second()
    {
        host.Engine.RunFrame(3);
        // The frame was given three seconds, but the clock may only move by a small, capped part
        // of them.
        Assert.InRange(Clock.DeltaTime, 0.05f, 0.099f);
    }

    private sealed class Waiter : Component
    {
        public int Count { get; set; }

        public IEnumerator<Wait> CountEvery(float seconds)
        {
            for (Count++; ; Count++)
                yield return Wait.Seconds(seconds);
        }

        public async Step CountTwice(int milliseconds)
        {
            for (int i = 0; i < 2; i++)
            {
                await Delay(milliseconds);
                Count++;
            }
        }

        public async Step Pieces(Pacer pacer, string name, int count, List<string> done, bool goesAhead = false)
        {
            for (int i = 0; i < count; i++)
            {
                // Each piece asks for a turn of its own, so a step never keeps its place in line.
                // Passing the scene ties the wait to that scene's life.
                await pacer.Take(Owner.Scene, goesAhead);
                done.Add(name + i);
            }
        }

        public async Step Fail()
        {
            await NextFrame();
            throw new InvalidOperationException();
        }
    }
}
