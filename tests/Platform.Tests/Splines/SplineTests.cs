/*
 * Checks that splines are measured in the world space of their holder, whose turn and uneven scale
 * would give away a local measurement.
 */
namespace Gloamhall.Platform.Tests.Splines;

public sealed class SplineTests
{
    [Fact]
    public void A_path_is_measured_in_the_world_and_walked_at_even_speed_through_its_knots()
    {
        var straight = new Spline(Vector3.Zero, new(1, 0, 0), new(10, 0, 0));
        var bend = new Spline(Vector3.Zero, new(0, 0, 2), new(8, 0, 10), new(20, 0, 10));
        var paths = new SplineContainer { Splines = [straight, bend, new Spline(Vector3.One)] };
        var holder = new SceneObject("paths").At(5, 0, 0).Turned(0, 90, 0).Scaled(2, 1, 1).With(paths);

        // Ten local units doubled by the X scale make 20. A quarter of that is 5, and the yaw
        // turns local right to -Z, hence (5, 0, -5) from the holder's place.
        Assert.Equal(20, paths.Length(0), 1e-3f);
        AssertNear(new(5, 0, -5), paths.PositionAt(0, 0.25f), 1e-3f);
        Assert.Equal(holder.ToWorld(Vector3.One), paths.PositionAt(2, 0.5f));

        const int Steps = 200;
        float stride = paths.Length(1) / Steps;
        Vector3[] walk = [.. Enumerable.Range(0, Steps + 1).Select(i => paths.PositionAt(1, (float)i / Steps))];
        Assert.All(walk.Zip(walk.Skip(1), Vector3.Distance), step => Assert.Equal(stride, step, stride * 0.02f));
        Assert.Contains(walk, point => Vector3.Distance(point, holder.ToWorld(new(8, 0, 10))) < stride);
        // A position of 2 lies past the end and is held at the last knot.
        AssertNear(holder.ToWorld(new(20, 0, 10)), paths.PositionAt(1, 2), 1e-3f);
    }
}
