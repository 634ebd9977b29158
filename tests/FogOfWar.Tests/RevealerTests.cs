/*
 * Checks the polygon of corners that a fog-of-war revealer uploads: their angles, their lengths
 * and whether a wall cut them short. A test opens a FogStage with a world, adds walls or hiders
 * where it needs them, places a revealer and reads the result back through FogStage.Uploaded or
 * the revealer's own members. The world keeps static state, such as its count of dynamic
 * revealers, so the stage is disposed when the test ends. Angles are in degrees, and 90 points
 * along the second axis of the game plane.
 */
namespace FOW.Tests;

public sealed class RevealerTests
{
    /// <summary>
    /// Rays stand 2 degrees apart, with two as the least: a view of 90 takes 45 rays, and views of
    /// 3 and 0 take 2. The cone is centred on 90, so a view of 90 runs from 45 to 135.
    /// </summary>
    [Theory]
    [InlineData(90, 45, new[] { 45f, 90, 135 })]
    [InlineData(360, 180, new[] { -90f, 90, 270 })]
    [InlineData(3, 2, new[] { 88.5f, 90, 91.5f })]
    [InlineData(0, 2, new[] { 90f, 90, 90 })]
    public void An_open_view_is_three_misses_at_the_view_radius(float viewAngle, int rays, float[] angles)
    {
        using var stage = FogStage.WithWorld();
        var revealer = stage.Place(new FogOfWarRevealer3D { ViewAngle = viewAngle });

        Assert.Equal(rays, revealer.NumSteps);
        // The rays reach 18, beyond the view radius, yet a miss is uploaded with the radius of 15
        // as its length.
        Assert.Equal(18, revealer.GetRayDistance());
        Assert.Equal(angles, FogStage.Uploaded(revealer).Select(corner => MathF.Round(corner.angle, 3)));
        Assert.All(FogStage.Uploaded(revealer), corner => Assert.Equal((15, 0), (corner.length, corner.cutShort)));
    }

    /// <summary>
    /// The wall is 2 deep around y = 6, so its near face lies at y = 5, and the border rays at 45
    /// and 135 degrees meet it at 5 * sqrt(2), about 7.07. A corner between them would lie on the
    /// same straight line.
    /// </summary>
    [Fact]
    public void A_flat_wall_across_the_cone_needs_only_the_two_border_rays()
    {
        using var stage = FogStage.WithWorld();
        stage.Wall(0, 6, 60, 2);

        var polygon = FogStage.Uploaded(stage.Place(new FogOfWarRevealer3D { ViewAngle = 90 }));

        Assert.Equal(2, polygon.Length);
        Assert.All(polygon, corner => Assert.Equal(5 * MathF.Sqrt(2), corner.length, 0.001f));
    }

    /// <summary>
    /// The wall runs from x = 2 to x = 22 at y = 6, so its end stands at atan2(6, 2), about 71.57
    /// degrees, inside a cone of 50 to 130. Extra iterations must come within 0.01 degrees of it,
    /// and either bisection within 0.1.
    /// </summary>
    [Theory]
    [InlineData("refinement", 4, false, false, 0.01f)]
    [InlineData("bisection", 0, true, false, 0.1f)]
    [InlineData("bisection on jobs", 0, false, true, 0.1f)]
    public void The_end_of_a_wall_is_found_by(string method, int levels, bool bisect, bool onJobs, float tolerance)
    {
        using var stage = FogStage.WithWorld();
        stage.Wall(12, 6, 20, 0.001f);
        var revealer = stage.Place(new FogOfWarRevealer3D { ViewAngle = 80, NumExtraIterations = levels, ResolveEdge = bisect });
        if (onJobs)
        {
            // Neither refinement nor ResolveEdge is on in this case, so the jobs are run by hand,
            // and ApplyData has to follow before the corners are read.
            revealer.FindEdgesJobs();
            revealer.ApplyData();
        }

        var polygon = FogStage.Uploaded(revealer);
        float end = float.RadiansToDegrees(MathF.Atan2(6, 2));
        // Angles rise through the polygon and the wall fills its low end, so the last hit and the
        // first miss bracket the wall's end.
        float lastHit = polygon.Last(corner => corner.cutShort == 1).angle;
        float firstMiss = polygon.First(corner => corner.cutShort == 0).angle;
        Assert.True(end - lastHit < tolerance && firstMiss - end < tolerance, $"{method}: {lastHit} to {firstMiss}");
    }

    /// <summary>
    /// The square is turned by 45 degrees, so its nearest corner is half a diagonal in front of its
    /// centre: 9 - 5.66, about y = 3.34. Both border rays hit the square, so without AddCorners the
    /// polygon is just those two points, and the tip is lost.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 2)]
    public void A_corner_that_juts_towards_the_eye_is_refined_only_if_asked(bool addCorners, int corners)
    {
        using var stage = FogStage.WithWorld();
        stage.Wall(0.03f, 9, 8, 8, degrees: 45);

        var revealer = stage.Place(new FogOfWarRevealer3D { ViewAngle = 20, AddCorners = addCorners });

        Assert.Equal(corners, revealer.NumberOfPoints);
    }

    /// <summary>
    /// At x = 5 the eye is in the middle of the wall, at x = 4 it lies exactly on the wall's face,
    /// and at 0 it stands clear. The hider shares the eye's position, which makes their distance
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(5, 15, 360)]
    [InlineData(4, 15, 360)]
    [InlineData(0, 0, 360)]
    [InlineData(0, 15, 0)]
    [InlineData(0, 0, 0)]
    public void A_revealer_in_a_wall_or_of_no_size_uploads_finite_numbers(float x, float radius, float angle)
    {
        using var stage = FogStage.WithWorld(new FogOfWarWorld { FogType = FogOfWarType.Hard });
        stage.Wall(5, 0, 2, 20);
        stage.Wall(0, 8, 20, 2);
        stage.Hider(x, 0);

        var revealer = stage.Place(new FogOfWarRevealer3D { ViewRadius = radius, ViewAngle = angle, UnobscuredRadius = 0 }, x);
        stage.Frames(3);

        Assert.InRange(revealer.NumberOfPoints, 2, 20);
        // A NaN or an infinity in either term makes the sum non-finite, so one check covers both.
        Assert.All(FogStage.Uploaded(revealer), corner => Assert.True(float.IsFinite(corner.angle + corner.length)));
    }

    [Fact]
    public void A_full_segment_buffer_is_reported_and_what_fits_is_uploaded()
    {
        using var stage = FogStage.WithWorld(new FogOfWarWorld { MaxPossibleSegmentsPerRevealer = 4 });
        for (int i = -2; i <= 2; i++)
            stage.Wall(3 * i, 6, 1, 1);

        // The error may come up at more than one calculation, so only its distinct text is
        // compared. The five walls, 3 apart, need more than the four corners that fit.
        var errors = stage.ErrorsOf(() => Assert.Equal(4, FogStage.Uploaded(stage.Revealer()).Length));

        Assert.Equal(
            "Sight Segment buffer is full! Increase Maximum Segments per Revealer on Fog Of War World!",
            Assert.Single(errors.Distinct()));
    }

    [Fact]
    public void A_full_circle_cut_short_by_its_buffer_lights_nothing_behind_the_walls_past_the_cut()
    {
        const int Walls = 12;
        using var stage = FogStage.WithWorld(new FogOfWarWorld { MaxPossibleSegmentsPerRevealer = 10 });
        // The walls stand every 30 degrees from 15 to 345, far more than ten corners can describe.
        float[] wallAngles = [.. Enumerable.Range(0, Walls).Select(wall => 15 + 360f * wall / Walls)];
        foreach (float angle in wallAngles)
        {
            var at = FogStage.Polar(angle, 6);
            stage.Wall(at.X, at.Y, 1.5f, 1.5f, angle);
        }

        var revealer = new FogOfWarRevealer3D { ViewRadius = 12, UnobscuredRadius = 0 };
        var errors = stage.ErrorsOf(() =>
        {
            stage.Place(revealer);
            stage.Frames();
        });
        var polygon = FogStage.Uploaded(revealer);

        Assert.Equal((true, 10), (errors.Count > 0, polygon.Length));
        // Guards the next check, which a polygon that lit nothing would also pass. Distance 3 lies
        // in front of the walls, while 10 is behind them but still within the view radius of 12,
        // so there only a wall can account for the dark.
        Assert.True(FogStage.Lights(polygon, polygon[0].angle + 1, 3), "the light is out before the cut too");
        Assert.All(wallAngles, angle => Assert.False(FogStage.Lights(polygon, angle, 10), $"lit behind the wall at {angle}"));
    }

    [Fact]
    public void A_static_revealer_sees_the_walls_of_its_own_scene_and_then_looks_no_more()
    {
        using var stage = FogStage.WithWorld();
        var revealer = stage.Place(new FogOfWarRevealer3D { StartRevealerAsStatic = true, ViewAngle = 60 });
        // The wall comes after the static revealer and must still be seen, so the one look may not
        // be spent on placing it.
        var wall = stage.Wall(0, 6, 60, 2);
        stage.Frames();
        wall.Destroy();
        stage.Frames(2);

        Assert.All(FogStage.Uploaded(revealer), corner => Assert.Equal(1, corner.cutShort));
        Assert.Equal(0, FogOfWarWorld.numDynamicRevealers);

        revealer.SetRevealerAsStatic(false);
        stage.Frames();
        Assert.All(FogStage.Uploaded(revealer), corner => Assert.Equal(0, corner.cutShort));
        Assert.Equal(1, FogOfWarWorld.numDynamicRevealers);
    }

    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(0.75f, 1)]
    public void The_eye_snaps_to_the_even_fog_pixel(float x, float snapped)
    {
        using var stage = FogStage.WithWorld(new FogOfWarWorld { PixelateFog = true, RoundRevealerPosition = true });

        // The eye goes to the nearer pixel and not simply down: 0.25 falls to 0 and 0.75 rises to
        // 1.
        Assert.Equal(new Vector2(snapped, 0), stage.Revealer(x).CircleStruct.CircleOrigin);
    }

    /// <summary>
    /// Each case turns the revealer by 30 degrees about the axis that stands upright on its plane.
    /// In 3D the position's third coordinate, 3, comes back as the height; in 2D it is 0.
    /// </summary>
    [Theory]
    [InlineData(GamePlane.XZ, false, 0, 30, 0, 3)]
    [InlineData(GamePlane.XY, false, 0, 0, 30, 3)]
    [InlineData(GamePlane.ZY, false, 30, 0, 0, 3)]
    [InlineData(GamePlane.XY, true, 0, 0, 30, 0)]
    public void Angles_and_points_come_back_from_the_plane(GamePlane plane, bool flat, float x, float y, float z, float height)
    {
        using var stage = FogStage.WithWorld(new FogOfWarWorld { gamePlane = plane, is2D = flat });
        FogOfWarRevealer revealer = flat ? new FogOfWarRevealer2D() : new FogOfWarRevealer3D();
        stage.Add(new SceneObject("Revealer").At(3, 3, 3).Turned(x, y, z).With(revealer));

        Vector3 global = revealer.DirFromAngle(90, angleIsGlobal: true), local = revealer.DirFromAngle(90, angleIsGlobal: false);

        AssertNear(FogStage.At(0, 1), global, 1e-5f);
        Assert.Equal(30, revealer.AngleBetweenVector2(global, local), 0.01f);
        Assert.Equal(FogStage.At(7, 8, height), revealer.Get3Dfrom2D(new(7, 8)));
        // The tolerance lies between an offset of 0.3, which still counts as equal, and 0.33,
        // which does not.
        Assert.True(revealer.Vector2Aprox(default, new(0.3f, 0)) && !revealer.Vector2Aprox(default, new(0.33f, 0)));
    }

    [Fact]
    public void A_lamp_that_sweeps_and_is_switched_off_and_on_allocates_nothing()
    {
        using var stage = FogStage.WithWorld();
        stage.Wall(1, 6, 2, 2, degrees: 20);
        stage.Hider(-1, 4);
        var lamp = stage.Revealer();

        // Two unmeasured sweeps let buffers and lists grow to their full size first. A sweep
        // starts with the lamp off and ends with it on, so the measured one meets the same
        // switches as the second.
        Sweep();
        Sweep();
        Assert.Equal(0, Allocations.Of(Sweep));

        void Sweep()
        {
            for (int frame = 0; frame < 70; frame++)
            {
                (lamp.ViewAngle, lamp.Enabled) = (frame, frame % 10 != 0);
                stage.Frames();
            }
        }
    }
}
