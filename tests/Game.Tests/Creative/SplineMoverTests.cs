/*
 * Tests how a SplineMover times a walk, where it ends and what happens on arrival. The constructor
 * adds a path and a walker to a film waiting at its first arrow, where the lamp is away, so the
 * lamp coming back into use marks an arrival. xUnit creates a new instance for each case, which
 * gives each its own film, and Dispose ends it. Tests set the mover's fields before they call
 * Move.
 */
namespace Gloamhall.Game.Tests.Creative;

/// <summary>Walks of a stand-in along a straight path 20 units long, while the film waits at an arrow.</summary>
public sealed class SplineMoverTests : IDisposable
{
    /// <summary>The wait before every walk.</summary>
    private const float Pause = 0.05f;

    private readonly Film film = Film.AtFirstArrow();
    private readonly SceneObject walker = new("Walker");
    private readonly SplineMover mover;

    public SplineMoverTests()
    {
        var path = Game.Add(new SplineContainer { Splines = [new(Vector3.Zero, Vectors.Right * 20)] });
        mover = Game.Add(new SplineMover { targetMoved = Game.Add(walker), splineContainer = path });
    }

    private HeadlessGame Game => film.Game;

    /// <summary>Only an arrival hands the lamp back.</summary>
    private bool HasArrived => Game.Lamp.UsingLamp;

    /// <summary>
    /// The mover's default speed follows from the first case: half of 20 units in 2 seconds is 5
    /// units a second. Ends outside 0 to 1 are clamped, so -3 to 7 walks the full 20 units in 4
    /// seconds. Three restarting loops take 3 times 2 seconds and end at 10; going there and back
    /// counts as two loops and ends at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 1, LoopKind.Restart, 2, 10)]
    [InlineData(1, 0.25f, 1, LoopKind.Restart, 3, 5)]
    [InlineData(-3, 7, 1, LoopKind.Restart, 4, 20)]
    [InlineData(0, 0.5f, 3, LoopKind.Restart, 6, 10)]
    [InlineData(0, 0.5f, 2, LoopKind.BackAndForth, 4, 0)]
    public void A_walk_takes_its_length_over_its_speed(float from, float to, int loops, LoopKind kind, float seconds, float end)
    {
        (mover.StartT, mover.FinishT) = (from, to);
        (mover.Looping, mover.LoopCount, mover.LoopTypeOption) = (loops > 1, loops, kind);

        mover.Move();

        Assert.Equal(Pause + seconds, Game.Until("the walk is over", () => HasArrived), tolerance: 0.04f);
        Assert.Equal(end, walker.Position.X, tolerance: 0.01f);
    }

    /// <summary>
    /// The first case has no length, the others a speed of zero or below. All end at 0.5 of the
    /// path, which is 10 units.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5)]
    [InlineData(0, 0)]
    [InlineData(0, -2)]
    public void A_walk_of_no_length_or_no_speed_jumps_to_its_end_and_never_arrives(float from, float speed)
    {
        var scenery = new SceneObject("Scenery").Off();
        (mover.StartT, mover.FinishT, mover.Speed, mover.activatedObjectWhenMove) = (from, 0.5f, speed, [scenery]);

        mover.Move();
        Game.Seconds(0.2f);

        Assert.Equal(10, walker.Position.X, tolerance: 0.01f);
        // A jump leaves out what belongs to a walk: the estimated time is 0, the lamp stays away
        // and the scenery is not switched on.
        Assert.Equal((0, false, false), (mover.EstimatedTime, HasArrived, scenery.ActiveSelf));
    }

    [Fact]
    public void An_endless_walk_never_arrives_and_a_restarted_one_arrives_once()
    {
        (mover.Speed, mover.Looping, mover.enableThunder) = (20, true, true);
        mover.Move();
        // At speed 20 a round takes one second, so this covers more than three rounds without an
        // arrival.
        Game.Seconds(3.5f);
        Assert.False(HasArrived);

        mover.Looping = false;
        mover.Move();
        Game.Seconds(0.6f);
        // Called about halfway through a walk. The full pause and second must pass again, so the
        // interrupted walk may not finish on its old schedule.
        mover.Move();
        Assert.Equal(Pause + 1, Game.Until("the walk is over", () => HasArrived), tolerance: 0.04f);
        // Leaves time for a stray second arrival, which would add to the single thunder counted
        // below.
        Game.Seconds(1.5f);

        Assert.Equal(1, film.Game.TimesHeard("Lightning"));
        Assert.Equal(20, walker.Position.X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ambush_skips_the_walk_or_the_ghosts_that_it_lacks(bool variantIsOn)
    {
        // Switched off after the scene has started, so the ambush is still called but has no group
        // of ghosts to bring out.
        CreativeManager.inst.activatedCreative1 = variantIsOn;
        (mover.Speed, mover.runAfter, mover.enableThunder) = (100, true, true);

        mover.Move();
        Game.Until("the ambush is called", () => film.Callouts.Contains("AMBUSH!!!"), withinSeconds: 1);

        Assert.Equal((variantIsOn, variantIsOn), (film.Director.parentGroupAmbushCreative1.ActiveSelf, Game.Ghosts.Count > 0));
        Assert.Equal(1, film.Game.TimesHeard("Lightning"));
    }

    [Fact]
    public void Missing_wiring_is_warned_of_and_moves_nothing()
    {
        var arrows = UnitsMovementManager.inst;
        arrows.moverFromArrow = [null, mover];
        mover.splineContainer = null;
        Game.Logged.Clear();

        // Index 0 holds null and is passed over without a warning; -1 and 2 lie outside the list.
        // Index 1 reaches the mover, whose warning is expected last although 2 is called after it,
        // which fits a check made once the pause is over.
        foreach (int index in (int[])[-1, 0, 1, 2])
            arrows.MoveByArrow(index);
        Game.Seconds(0.5f);

        string[] warnings =
        [
            "[UnitsMovementManager] MoveUnit index -1 out of range",
            "[UnitsMovementManager] MoveUnit index 2 out of range",
            "SplineMover: its spline container is not assigned.",
        ];
        Assert.Equal(warnings, Game.Messages(LogLevel.Warning));
        Assert.Equal((Vector3.Zero, false), (walker.Position, HasArrived));
    }

    public void Dispose() => film.Dispose();
}
