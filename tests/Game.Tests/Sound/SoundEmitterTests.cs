/*
 * Covers the life of sound emitters: taken from a pool, listed as active, returned when the clip
 * ends or is stopped. Frequent sounds are also kept in a list of their own, oldest first, which
 * has a limit. The tests play silent clips of known length through the builder and then compare
 * the manager's lists, the pool and the speakers. Names on the clips tell which sound survived.
 */
using AudioSystem;

namespace Gloamhall.Game.Tests.Sound;

public sealed class SoundEmitterTests : IDisposable
{
    private readonly SoundHost host = new();

    private SoundManager Manager => host.Emitters;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_31st_frequent_sound_pushes_out_the_oldest()
    {
        // Clips are named 0 to 30, so when the limit of 30 is passed, 0 must be the one missing.
        for (int i = 0; i < 31; i++)
            host.Play(Frequent($"{i}"));

        Assert.Equal(Enumerable.Range(1, 30).Select(i => $"{i}"), Manager.FrequentSoundEmitters.Select(e => e.Data?.clip?.Name));
        Assert.Equal(30, Speakers.Playing.Count);
    }

    [Fact]
    public void A_frequent_sound_is_dropped_when_the_oldest_cannot_be_stopped()
    {
        Manager.maxSoundInstances = 1;
        host.Play(Frequent("first"));
        // The emitter is fetched while still active, then stopped and put back in the frequent
        // list by hand. That leaves a full list whose oldest entry has already been released.
        var released = Manager.activeSoundEmitters[0];
        released.Stop();
        Manager.FrequentSoundEmitters.AddLast(released);

        host.Play(Frequent("second"));

        Assert.Equal(["first"], host.Heard);
        Assert.Equal(["SoundEmitter is already released"], host.Messages(LogLevel.Info));
        // The failed stop is only logged: the new sound is given up and the list stays as it was.
        Assert.Equal([released], Manager.FrequentSoundEmitters);
    }

    [Fact]
    public void Any_number_may_play_and_the_pool_keeps_a_hundred_for_reuse()
    {
        for (int i = 0; i < 120; i++)
            host.Play(new SoundData { clip = SoundHost.Silence(0.2f) });
        // A copy is needed because the manager's own list empties as the emitters return.
        var used = Manager.activeSoundEmitters.ToList();
        Assert.Equal(120, Speakers.Playing.Count);

        host.Until("all have returned", () => Manager.activeSoundEmitters.Count == 0);
        Assert.Equal(100, Manager.soundEmitterPool.IdleCount);
        // Of the 120 returned, the pool keeps 100 and destroys the 20 beyond that.
        Assert.Equal(20, used.Count(emitter => emitter.IsDestroyed));

        host.Play(new SoundData { clip = SoundHost.Silence(0.2f) });
        // The next sound must take one of the emitters already used, not a new one.
        Assert.Contains(Assert.Single(Manager.activeSoundEmitters), used);
        Assert.Single(Speakers.Playing);
    }

    /// <summary>
    /// The expected time is the clip's length divided by its pitch: 0.5 / 2 = 0.25 seconds. A time
    /// scale of zero changes nothing, and 0.04 is allowed for whole frames.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.5f)]
    [InlineData(0, 1, 0.5f)]
    [InlineData(1, 2, 0.25f)]
    public void An_emitter_returns_when_its_clip_has_run_in_real_time(float timeScale, float pitch, float expected)
    {
        Clock.TimeScale = timeScale;
        host.Play(new SoundData { clip = SoundHost.Silence(0.5f), pitch = pitch });

        float seconds = host.Until("the emitter returns", () => Manager.activeSoundEmitters.Count == 0);

        Assert.InRange(seconds, expected, expected + 0.04f);
    }

    [Fact]
    public void The_builder_places_a_sound_and_the_front_end_does_not()
    {
        // With the manager moved off the origin, a position taken relative to it would show up as
        // 101 or 100 instead of 1 or 0.
        Manager.Owner.At(100, 0);

        Manager.CreateSoundBuilder().WithPosition(new(1, 2, 3)).Play(new SoundData { clip = SoundHost.Silence(1) });
        host.Front.Play("Click", new(1, 2, 3));

        Assert.Equal([new(1, 2, 3), Vector3.Zero], Manager.Owner.Children.Select(emitter => emitter.Position));
    }

    [Fact]
    public void Nothing_to_play_leaves_nothing_behind()
    {
        Assert.Equal(["SoundData is null"], host.ErrorsOf(() => host.Play(null)));
        host.Front.PlaySFX(new SoundEffect());
        host.Frames();

        Assert.Empty(host.Heard);
        Assert.Empty(Manager.activeSoundEmitters);
    }

    [Fact]
    public void StopAll_silences_every_emitter_and_empties_both_lists()
    {
        host.Play(Frequent("one"));
        // A looping sound never ends by itself, so silence after two seconds can only come from
        // StopAll.
        host.Play(new SoundData { clip = SoundHost.Silence(1), loop = true });
        host.Play(Frequent("two"));

        Manager.StopAll();
        host.Seconds(2);

        Assert.Empty(Speakers.Playing);
        Assert.Empty(Manager.activeSoundEmitters);
        Assert.Empty(Manager.FrequentSoundEmitters);
    }

    private static SoundData Frequent(string name) => new() { clip = SoundHost.Silence(1, name), frequentSound = true };
}
