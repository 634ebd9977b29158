/*
 * Runs animation graphs on a small puppet in a headless host and reads the outcome from the arm's
 * transform, its sprite and what a listener hears. A test builds a graph, passes it to Start,
 * steps the host by frames or seconds and then asserts. Clip values are offsets and factors on the
 * arm's rest pose, so expected figures combine both. xUnit makes a new instance for each case, so
 * the host, arm and listener are never shared between cases.
 */
namespace Gloamhall.Platform.Tests.Animation;

public sealed class AnimationControllerTests : IDisposable
{
    private static readonly Vector3 ArmAtRest = new(1, 2, 0);

    private readonly HeadlessHost host = new();
    private readonly SceneObject arm = new SceneObject("Arm").At(ArmAtRest).Scaled(2).With(new SpriteRenderer());
    private readonly Listener listener = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_clip_is_laid_over_the_rest_pose_and_what_the_next_clip_leaves_alone_returns_to_rest()
    {
        var star = Sprite.Load("Art/Effects/Star");
        // Halfway through, Y is the rest height 2 plus 2 of the 4 keyed, which gives 4, and scale
        // is 2 times 3, which gives 6. The star is keyed at 0.75, so no sprite shows at 0.5. The
        // puppet has no Tail, and a track for a missing object must not disturb the others.
        var wave = AnimationClip.Once(1).Keys("Arm", Channel.Y, (0, 0), (1, 4)).Hold("Arm", Channel.Roll, 90)
            .Scale("Arm", (0, 3)).Hold("Arm", Channel.Alpha, 0.5f).Show("Arm", (0.75f, star)).Hold("Tail", Channel.X, 1);
        var controller = Start(new AnimationGraph().State("Wave", wave).State("Still", AnimationClip.Loop(1)));
        var picture = arm.Get<SpriteRenderer>();

        host.Seconds(0.5f);
        Assert.Equal(4, arm.LocalPosition.Y, 0.01f);
        Assert.Equal(1, arm.Right.Y, 0.01f);
        Assert.Equal((6, 0.5f, null), (arm.LocalScale.X, picture.Color.A, picture.Sprite));

        // At 1.5 seconds a one-second clip that plays once holds its last pose, 2 + 4 = 6, while
        // its normalized time runs on past 1.
        host.Seconds(1);
        Assert.Equal((6, star), (arm.LocalPosition.Y, picture.Sprite));
        Assert.Equal(1.5f, controller.NormalizedTime, 0.01f);

        controller.Play("Still");
        host.Frames();
        Assert.Equal((ArmAtRest, 2, 1, null), (arm.LocalPosition, arm.LocalScale.X, picture.Color.A, picture.Sprite));
    }

    [Fact]
    public void A_cross_fade_starts_from_the_pose_on_show_even_when_it_interrupts_another()
    {
        var controller = Start(new AnimationGraph().State("Low", Raised(0)).State("High", Raised(10)).State("Sunk", Raised(-5)));

        controller.CrossFade("High", 1);
        host.Seconds(0.5f);
        Assert.Equal(5, Lift, 0.01f);
        Assert.Equal(("High", true), (controller.CurrentState, controller.InTransition));

        // The arm is at 5 when this fade interrupts, so halfway to -5 it stands at 0. Starting
        // from High's full 10 would give 2.5 instead.
        controller.CrossFadeByShare("Sunk", 0.5f);
        host.Seconds(0.25f);
        Assert.Equal(0, Lift, 0.01f);

        host.Seconds(0.3f);
        Assert.Equal((-5, false), (Lift, controller.InTransition));
    }

    [Fact]
    public void Bools_triggers_and_the_end_of_a_clip_lead_from_state_to_state()
    {
        var controller = Start(new AnimationGraph()
            .State("Idle", Raised(0)).State("Walk", Raised(1)).State("Attack", AnimationClip.Once(0.5f), then: "Idle")
            .OnTrigger("Attack", to: "Attack")
            .When("Move", true, from: "Idle", to: "Walk").When("Move", false, from: "Walk", to: "Idle"));

        controller.SetBool("Move", true);
        host.Frames();
        Assert.Equal("Walk", controller.CurrentState);

        controller.SetTrigger("Attack");
        host.Seconds(0.4f);
        Assert.Equal("Attack", controller.CurrentState);

        // Attack ends after 0.5 seconds and leads to Idle, but Move is still true, so Idle passes
        // straight on to Walk.
        host.Seconds(0.2f);
        Assert.Equal("Walk", controller.CurrentState);

        controller.Play("Nonsense");
        Assert.Contains("Nonsense", Assert.Single(host.Messages(LogLevel.Warning)));

        // Switching the owner off and on must forget the bools too: with Move still true, the
        // frame below would lead on to Walk.
        controller.Owner.SetActive(false);
        controller.Owner.SetActive(true);
        host.Frames();
        Assert.Equal("Idle", controller.CurrentState);
    }

    /// <summary>
    /// The clip lasts one second, so normalized time after one second equals the product, as in 0.5
    /// * 3 * 1 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(0.5f, 3, 1, 1.5f)]
    [InlineData(1, 1, 0.5f, 0.5f)]
    public void Time_scale_speed_and_pace_multiply(float timeScale, float speed, float pace, float played)
    {
        var controller = Start(new AnimationGraph().State("Walk", Raised(0), pace: "MoveSpeed"));
        (Clock.TimeScale, controller.Speed) = (timeScale, speed);
        controller.SetFloat("MoveSpeed", pace);

        host.Seconds(1);

        Assert.Equal(played, controller.NormalizedTime, 0.001f);
    }

    [Theory]
    [InlineData(false, 0, "abc")]
    [InlineData(false, 0.25f, "bc")]
    [InlineData(true, 0, "abcabca")]
    public void Events_come_once_a_lap_and_in_order_however_much_one_frame_covers(bool loops, float from, string heard)
    {
        // The events are added out of time order, so the expected text also proves that they are
        // sorted by time.
        var clip = (loops ? AnimationClip.Loop(1) : AnimationClip.Once(1))
            .Call<Listener>(1, l => l.Heard += "c")
            .Call<Listener>(0, l => l.Heard += "a")
            .Call<Listener>(0.5f, l => l.Heard += "b");
        var controller = Start(new AnimationGraph().State("Clip", clip));
        // One frame now covers 2.2 laps. A loop is heard as abc, abc and then the a at the start
        // of the third lap, while a single run stops after its first c.
        controller.Speed = 2.2f / HeadlessHost.FrameSeconds;

        controller.PlayFrom("Clip", from);
        host.Frames();

        Assert.Equal(heard, listener.Heard);
    }

    [Fact]
    public void An_event_that_fails_ends_only_itself_and_one_that_changes_state_ends_its_clip()
    {
        // The three events share time 0 and run in the order added: the first is logged as one
        // error, the second changes state, and the third must then stay silent.
        var clip = AnimationClip.Once(1)
            .Call<Listener>(0, _ => throw new InvalidOperationException("Dropped the lamp."))
            .Call<AnimationController>(0, self => self.Play("Next"))
            .Call<Listener>(0, l => l.Heard += "late");
        Start(new AnimationGraph().State("First", clip).State("Next", Raised(3)));

        Assert.Single(host.ErrorsOf(() => host.Frames(2)));
        Assert.Equal(("", 3), (listener.Heard, Lift));
    }

    [Fact]
    public void Playing_and_changing_state_allocate_nothing()
    {
        var walk = AnimationClip.Loop(0.1f).Sway("Arm", Channel.Roll, 20).Call<Listener>(0.5f, _ => { });
        var controller = Start(new AnimationGraph().State("Idle", Raised(0)).State("Walk", walk)
            .When("Move", true, from: "Idle", to: "Walk").When("Move", false, from: "Walk", to: "Idle"));
        // A first run outside the measurement takes the one-time allocations, so that the next one
        // counts only what recurs.
        Pace();

        Assert.Equal(0, Allocations.Of(Pace));

        void Pace()
        {
            for (int frame = 0; frame < 60; frame++)
            {
                // Move is true for 30 frames and false for 30, so one run crosses both transitions
                // and leaves the graph ready for the next.
                controller.SetBool("Move", frame < 30);
                host.Engine.RunFrame(HeadlessHost.FrameSeconds);
            }
        }
    }

    private float Lift => arm.LocalPosition.Y - ArmAtRest.Y;

    private static AnimationClip Raised(float height) => AnimationClip.Loop(1).Hold("Arm", Channel.Y, height);

    private AnimationController Start(AnimationGraph graph)
    {
        // The arm is a grandchild of the controller's object, so clips must find it by name below
        // the direct children.
        host.Add(new SceneObject("Puppet").With(
            new AnimationController { Graph = graph }.As(out var controller), listener, new SceneObject("Body").With(arm)));
        return controller;
    }

    private sealed class Listener : Component
    {
        public string Heard { get; set; } = "";
    }
}
