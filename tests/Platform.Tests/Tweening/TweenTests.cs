/*
 * Covers tweens on a scene object, the sequences built from them, and the static Tweens class that
 * counts and completes those running. The constructor puts one ball at the origin of a fresh host.
 * Each test starts tweens, runs the host for a while, and checks the pose and which completion
 * callbacks have run.
 */
namespace Gloamhall.Platform.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject ball;

    public TweenTests() => ball = host.Add(new SceneObject("Ball"));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tween_eases_out_by_default_and_goes_on_while_its_target_is_inactive()
    {
        ball.Off().MoveYTo(8, 1);
        host.Seconds(0.5f);
        // Even motion would be at 4 by now. Easing out quadratically covers 1 - 0.5 * 0.5 = 0.75
        // of the way, which is 6.
        Assert.Equal(6, ball.Position.Y, 1e-3f);
    }

    [Fact]
    public void Zero_length_applies_at_once_and_completes_even_in_a_pause()
    {
        bool completed = false;
        Clock.TimeScale = 0;

        ball.MoveYTo(4, 0).OnComplete(() => completed = true);
        Assert.Equal(4, ball.Position.Y);

        // Put back by hand, to show that the completion in the next frame does not apply the end
        // value again.
        ball.Position = Vector3.Zero;
        host.Frames();
        Assert.True(completed);
        Assert.Equal(0, ball.Position.Y);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0)]
    public void The_later_tween_on_a_property_wins_for_good_but_the_earlier_still_completes(float laterSeconds)
    {
        bool completed = false;
        ball.MoveYTo(100, 1).OnComplete(() => completed = true);
        ball.MoveYTo(-1, laterSeconds);
        // Long enough for the earlier tween to reach its end at one second. It must not move the
        // ball again by then, though its callback still runs.
        host.Seconds(1.1f);

        Assert.Equal((-1, true), (ball.Position.Y, completed));
    }

    [Fact]
    public void A_destroyed_target_ends_a_tween_or_a_sequence_without_its_completion()
    {
        ball.MoveYTo(1, 0.2f).OnComplete(() => Assert.Fail("tween"));
        Tweens.Sequence().ThenWait(0.1f).Then(ball.ScaleTo(2, 0.1f)).OnComplete(() => Assert.Fail("sequence"));
        ball.Destroy();
        host.Seconds(0.5f);

        Assert.Equal(0, Tweens.Count);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.5f, 10)]
    [InlineData(LoopKind.Restart, 1.5f, 15)]
    [InlineData(LoopKind.Restart, 2.25f, 10)]
    [InlineData(LoopKind.Restart, 3.25f, 12.5f)]
    [InlineData(LoopKind.BackAndForth, 2.25f, 17.5f)]
    [InlineData(LoopKind.BackAndForth, 5.5f, 15)]
    public void A_looping_sequence_reads_each_start_value_when_its_step_begins(LoopKind kind, float seconds, float height)
    {
        // A round lasts two seconds: a jump to 10, a second's wait, and a second's climb to 20. At
        // 3.25 a restarted round is 1.25 in, a quarter up the climb, so 12.5. Back and forth, 2.25
        // is a quarter second into the way back, so 17.5.
        var sequence = Tweens.Sequence().Then(ball.MoveYTo(10, 0)).ThenWait(1).Then(ball.MoveYTo(20, 1).Eased(Ease.Linear));
        // On its own a zero-length move would have applied by now, but in a sequence it waits for
        // its turn.
        Assert.Equal(0, ball.Position.Y);

        sequence.Looped(Tween.Endless, kind);
        host.Seconds(seconds);

        Assert.Equal(height, ball.Position.Y, 0.01f);
    }

    [Fact]
    public void Complete_all_works_from_a_callback_meets_endless_loops_and_spares_what_callbacks_start()
    {
        var other = host.Add(new SceneObject("Other"));
        var endless = other.RotateTo(Rotations.Yaw(90), 1).Looped();
        other.MoveYTo(5, 60).OnComplete(() => other.ScaleTo(3, 0.5f));
        ball.MoveYTo(1, 0.1f).OnComplete(Tweens.CompleteAll);

        host.Seconds(0.2f);
        // The height is at its end a minute early and the endless turn has stopped. The one tween
        // left is the scaling, which the move's callback started while CompleteAll was at work.
        Assert.Equal((5, false, 1), (other.Position.Y, endless.IsRunning, Tweens.Count));

        // Killing a tween that has already ended must not disturb the one still running.
        endless.Kill();
        host.Seconds(0.5f);
        Assert.Equal(3, other.LocalScale.X);
    }

    [Fact]
    public void An_error_in_one_tween_ends_only_that_one()
    {
        Tweenable<SceneObject, float> cracked = new("cracked", _ => 0, (_, _) => throw new InvalidDataException(), float.Lerp);
        cracked.To(ball, 1, 1);
        ball.MoveYTo(5, 1);

        // A single error in a whole second of frames shows that the tween is dropped at its first
        // failure.
        Assert.Single(host.ErrorsOf(() => host.Seconds(1)));
        Assert.Equal(5, ball.Position.Y);
    }

    [Fact]
    public void Overlapping_shakes_and_punches_come_to_rest_where_they_began()
    {
        // Each hit lands while the ball is still displaced by the one before. A shake that took
        // the current position for its place of rest would leave the ball off the origin.
        for (int hit = 0; hit < 5; hit++)
        {
            ball.ShakePosition(0.2f, strength: 1, vibrato: 50);
            ball.PunchPosition(Vectors.Forward, 0.15f, vibrato: 0);
            host.Frames(4);
            Assert.NotEqual(Vector3.Zero, ball.Position);
        }

        host.Seconds(0.3f);
        Assert.Equal(0, ball.Position.Length(), 1e-5f);
    }
}
