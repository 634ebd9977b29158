/*
 * Runs particle emitters in a headless host and checks them by their count, by how long they keep
 * playing and by the corners they paint. Painted hands an emitter a recording painter, so
 * positions and sizes can be read without a screen. Most settings are left at their defaults, and
 * the expected figures depend on those.
 */
namespace Gloamhall.Platform.Tests.Particles;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One cycle lasts a second. In 2.5 seconds a looping emitter bursts at 0, 1 and 2, which gives
    /// 15, and adds 2.5 * 20 = 50. A delay of 2 leaves half a second, so 5 + 10. A life of 9 keeps
    /// any from dying before the count.
    /// </summary>
    [Theory]
    [InlineData(5, 0, false, 0, 5)]
    [InlineData(0, 20, false, 0, 20)]
    [InlineData(5, 20, true, 0, 15 + 50)]
    [InlineData(5, 20, false, 2, 5 + 10)]
    public void Bursts_and_rates_add_up_over_the_cycles(int burst, float rate, bool loops, float delay, int expected)
    {
        var emitter = host.Add(new ParticleEmitter { Burst = burst, Rate = rate, Loops = loops, StartDelay = delay, Life = 9 });
        host.Seconds(2.5f);

        Assert.InRange(emitter.ParticleCount, rate > 0 ? expected - 1 : expected, expected);
    }

    [Fact]
    public void Play_and_Stop_reach_the_children_and_particles_live_out_their_time()
    {
        var child = new ParticleEmitter { Rate = 60, Loops = true, Life = 0.5f, PlayOnWake = false };
        var root = new ParticleEmitter { PlayOnWake = false };
        host.Add(new SceneObject("Effect").With(root, new SceneObject("Sparks").With(child)));
        host.Seconds(1);
        Assert.False(child.IsPlaying);

        root.Play();
        host.Seconds(3);
        root.Stop();

        // The youngest spark was born just before Stop and lives half a second, so the child plays
        // on for about that long.
        Assert.InRange(host.Until("the last spark dies", () => !child.IsPlaying), 0.45f, 0.55f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void Only_a_real_time_emitter_runs_through_a_pause(bool realTime, int expected)
    {
        Clock.TimeScale = 0;
        var emitter = host.Add(new ParticleEmitter { Burst = 3, RealTime = realTime });
        host.Frames(5);

        Assert.Equal(expected, emitter.ParticleCount);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 10)]
    public void A_spawned_effect_takes_the_place_and_scale_it_is_given_afterwards(bool worldSpace, float expectedX)
    {
        var falling = new ParticleEmitter { Burst = 1, Life = 2, Gravity = 2, WorldSpace = worldSpace };
        // Place and scale are set after Spawn but before Play, and the particle must be born with
        // both.
        var effect = new Template(new SceneObject("Effect").Turned(90, 0, 0).With(falling)).Spawn().At(10, 0).Scaled(4);
        effect.Get<ParticleEmitter>().Play();
        host.Frames();
        // A local particle moves along to 50, while one in world space stays at 10 where it was
        // born.
        effect.At(50, 0);
        host.Seconds(1);

        var quad = Assert.Single(Painted(effect.Get<ParticleEmitter>()));

        // The fall is half of 2 times one second squared, times the scale of 4, which gives 4
        // straight down although the effect is turned.
        AssertNear(new(expectedX, -4, 0), (quad[0] + quad[2]) / 2, 0.1f);
        Assert.Equal(4, Vector3.Distance(quad[0], quad[3]), 0.001f);
    }

    [Fact]
    public void A_streak_points_the_way_it_flies_and_a_still_one_is_no_error()
    {
        var streak = host.Add(new ParticleEmitter { Burst = 1, Facing = ParticleFacing.Velocity, Stretch = 0.5f });
        host.Frames();
        var still = Assert.Single(Painted(streak));
        // No frame runs between the two paintings, so the new drift must show at once: length 1
        // plus 6 * 0.5 gives 4.
        streak.Drift = new(6, 0, 0);
        var flying = Assert.Single(Painted(streak));

        Assert.Equal(new(0, 1, 0), still[1] - still[0]);
        Assert.Equal(new(4, 0, 0), flying[1] - flying[0]);
    }

    [Fact]
    public void A_running_effect_allocates_nothing_and_leaves_the_games_dice_alone()
    {
        host.Add(new ParticleEmitter { Burst = 30, Rate = 200, Duration = 0.3f, Loops = true, Life = (0.5f, 1), Speed = (1, 2) });
        host.Frames(2);

        Assert.Equal(0, Allocations.Of(() => host.Seconds(3)));
        // Random life and speed must come from the emitter's own source: the game's next number is
        // still the first one of seed 1.
        Assert.Equal(new Random(1).NextSingle(), Rng.Value);
    }

    private List<Vector3[]> Painted(ParticleEmitter emitter)
    {
        var painter = new RecordingPainter();
        emitter.Paint(painter, host.Add(new Camera()));
        return painter.Corners;
    }
}
