/*
 * Checks a two-bone solver by placing a target, running frames and measuring where the tip ends
 * up. The constructor builds the limb under a body that is itself moved, turned and scaled, so
 * AssertTipAt compares in the body's own space.
 */
namespace Gloamhall.Platform.Tests.Animation;

public sealed class LimbSolverTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject body;
    private readonly LimbSolver solver;

    /// <summary>An arm of 2 and 1 units that hangs straight down from the body's origin.</summary>
    public LimbSolverTests()
    {
        body = new SceneObject("Body").At(5, 1, 3).With(
            new SceneObject("Upper").As(out var upper).Turned(0, 0, -90).With(
                new SceneObject("Lower").As(out var lower).At(2, 0).With(new SceneObject("Tip").As(out var tip).At(1, 0))),
            new SceneObject("Target").As(out var target));
        solver = host.Add(body).Add(new LimbSolver { Upper = upper, Lower = lower, Tip = tip, Target = target, Weight = 1 });
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Bones of 2 and 1 reach from 1 to 3 units: a target at 9 stops the tip at 3, one at 0.5
    /// leaves it at 1, and depth is ignored.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 2, 1)]
    [InlineData(-1, 2, 7, -1, 2)]
    [InlineData(0, 9, 0, 0, 3)]
    [InlineData(0.5f, 0, 0, 1, 0)]
    public void The_tip_comes_as_near_to_the_target_as_it_can_however_the_body_stands(
        float x, float y, float z, float tipX, float tipY)
    {
        solver.Target.At(x, y, z);

        foreach (float yaw in (float[])[0, 180])
        {
            body.Turned(55, yaw, 0).Scaled(yaw == 0 ? -2 : 1, 1, 1);
            host.Frames();
            AssertTipAt(tipX, tipY);
        }
    }

    [Fact]
    public void The_weight_blends_without_creeping_and_lets_go_after_the_body_has_been_scaled_to_nothing()
    {
        solver.Target.At(9, 0);
        solver.Weight = 0.5f;
        host.Frames(10);
        // Half weight turns the straight limb from -90 to -45 degrees, and ten frames must not add
        // up to more.
        AssertTipAt(3 * MathF.Sqrt(0.5f), -3 * MathF.Sqrt(0.5f));

        // A zero scale cannot be inverted, and nothing broken by it may stay in the bones.
        body.Scaled(0);
        host.Frames();
        body.Scaled(1);
        solver.Weight = 0;
        host.Frames();
        AssertTipAt(0, -3);
    }

    private void AssertTipAt(float x, float y) =>
        AssertNear(new(x, y, 0), body.ToLocal(solver.Tip.Position), 0.01f);
}
