/*
 * Measures how often the polygon a revealer uploads agrees with an independent geometric test.
 * AgreementIn furnishes a random room from its seed, builds the same blocks as engine walls, lets
 * the revealer work, and compares FogStage.Lights with Block.Cuts at random points. Random draws
 * are made in a fixed order, so adding or moving one changes the rooms and samples that follow
 * from a seed.
 */
namespace FOW.Tests;

/// <summary>The uploaded polygon against line of sight worked out here, with no ray of the engine's.</summary>
public sealed class ExactnessTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int Rooms = 25;
    private const int SamplesPerRoom = 2000;
    private const float Radius = 18;

    [Theory]
    [InlineData(GamePlane.XZ, false, 360)]
    [InlineData(GamePlane.XZ, false, 70)]
    [InlineData(GamePlane.XY, false, 200)]
    [InlineData(GamePlane.ZY, false, 120)]
    [InlineData(GamePlane.XY, true, 360)]
    [InlineData(GamePlane.XY, true, 70)]
    public void The_polygon_agrees_with_true_line_of_sight(GamePlane plane, bool flat, float viewAngle)
    {
        double[] agreement = [.. Enumerable.Range(0, Rooms).Select(seed => AgreementIn(seed, plane, flat, viewAngle))];

        output.WriteLine($"mean {agreement.Average():P3}, worst room {agreement.Min():P3}");
        // Rooms must pass one by one, so a good mean cannot hide a bad one: of 2000 samples, at
        // most 10 may disagree.
        Assert.All(agreement, share => Assert.InRange(share, 0.995, 1));
    }

    private static double AgreementIn(int seed, GamePlane plane, bool flat, float viewAngle)
    {
        var random = new Random(seed);
        using var stage = FogStage.WithWorld(new FogOfWarWorld { gamePlane = plane, is2D = flat });
        var eye = new Vector2(random.Range(-8, 8), random.Range(-8, 8));
        // A segment from the eye to itself turns Cuts into a point-in-box test, which drops blocks
        // that would hold the eye or stand within 0.3 of it.
        Block[] blocks = [.. Furnish(random).Where(block => !block.Cuts(eye, eye, margin: 0.3f))];
        foreach (var block in blocks)
            stage.Wall(block.Center.X, block.Center.Y, block.Size.X, block.Size.Y, block.Degrees);

        float facing = random.Range(0, 360);
        FogOfWarRevealer revealer = flat ? new FogOfWarRevealer2D() : new FogOfWarRevealer3D();
        (revealer.ViewRadius, revealer.ViewAngle) = (Radius, viewAngle);
        stage.Place(revealer, eye.X, eye.Y, facing);
        stage.Frames();

        var polygon = FogStage.Uploaded(revealer);
        return Enumerable.Range(0, SamplesPerRoom).Average(_ =>
        {
            float offAxis = random.Range(-180, 180);
            // The square root spreads points evenly over the disc instead of crowding them at the
            // eye: a draw of 0.25 gives 9, half the radius, and a circle of half the radius holds
            // a quarter of the area.
            float distance = Radius * MathF.Sqrt(random.NextSingle());
            var point = eye + FogStage.Polar(facing + offAxis, distance);
            // Angles are drawn from the full turn, so darkness outside the cone is tested too.
            // Distance stays within the radius and needs no check.
            bool seen = MathF.Abs(offAxis) <= viewAngle / 2 && !blocks.Any(block => block.Cuts(eye, point));
            return FogStage.Lights(polygon, facing + offAxis, distance) == seen ? 1 : 0;
        });
    }

    /// <summary>Four walls, now and then with one missing, and boxes that may overlap them and each other.</summary>
    private static IEnumerable<Block> Furnish(Random random)
    {
        float turn = random.Range(0, 90);
        // Starting at 0 or 1 leaves the first wall out about half the time. Walls are 1 thick and
        // 31 long with centres 15 from the origin, so neighbours meet at the corners.
        for (int side = random.Next(2); side < 4; side++)
            yield return new(FogStage.Polar(turn + 90 * side, 15), new(1, 31), turn + 90 * side);

        for (int box = 0; box < 10; box++)
        {
            var center = new Vector2(random.Range(-13, 13), random.Range(-13, 13));
            yield return new(center, new(random.Range(0.8f, 5), random.Range(0.8f, 5)), random.Range(0, 360));
        }
    }

    private sealed record Block(Vector2 Center, Vector2 Size, float Degrees)
    {
        /// <summary>Whether a line segment touches the block: no axis of either separates them.</summary>
        public bool Cuts(Vector2 from, Vector2 to, float margin = 0)
        {
            // In the block's own frame the box is upright, leaving three axes to try: its two
            // sides and the segment's normal. For a 2 by 2 block at the origin and a segment from
            // (0, 3) to (3, 0), both side tests pass with 1.5 against 2.5, but the normal gives
            // 4.5 against 3, so it misses.
            var toLocal = Matrix3x2.CreateTranslation(-Center) * Matrix3x2.CreateRotation(-Degrees * MathF.PI / 180);
            var middle = Vector2.Transform((from + to) / 2, toLocal);
            var arm = Vector2.TransformNormal((to - from) / 2, toLocal);
            Vector2 half = Size / 2 + new Vector2(margin), span = Vector2.Abs(arm);
            return MathF.Abs(middle.X) <= half.X + span.X
                && MathF.Abs(middle.Y) <= half.Y + span.Y
                && MathF.Abs(middle.X * arm.Y - middle.Y * arm.X) <= half.X * span.Y + half.Y * span.X;
        }
    }
}
