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
        Assert.Equal(1, waiter.Count);

        Clock.TimeScale = 0;
        host.Seconds(2);
        Clock.TimeScale = 1;

        Assert.Equal(0.5f, host.Until("it counts again", () => waiter.Count == 2), 1e-3f);
    }

    [Fact]
    public void A_routine_ends_with_its_hosts_deactivation_after_finishing_its_slice()
    {
        waiter.StartRoutine(SwitchOff());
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
            var steps = Enumerable.Range(0, 2).Select(i => i == 0 ? Wait.Frame : throw new InvalidOperationException());
            waiter.StartRoutine(steps.GetEnumerator());
            host.Frames(3);
        });

        Assert.Equal(2, errors.Count);
    }

    [Fact]
    public void A_hitch_counts_for_less_than_a_tenth_of_a_second()
    {
        host.Engine.RunFrame(3);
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

        public async Step Fail()
        {
            await NextFrame();
            throw new InvalidOperationException();
        }
    }
}
