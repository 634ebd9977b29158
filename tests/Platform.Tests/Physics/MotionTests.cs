/*
 * Steps the physics in a headless host and compares bodies, hinged doors, a walker and an agent
 * with figures worked out by hand. Bodies, doors and the agent move as the host runs frames, while
 * the walker moves at once inside Move. Tolerances allow for motion in steps, so they are wider
 * than rounding alone would need. FrameEnded handlers record the widest swing, which the final
 * pose no longer shows.
 */
namespace Gloamhall.Platform.Tests.Physics;

public sealed class MotionTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_thrown_body_follows_its_arc_holds_in_a_pause_and_comes_to_lie_on_the_floor()
    {
        AddFloor();
        var body = new RigidBody { Velocity = new(3, 10, 0) };
        var crate = host.Add(new SceneObject("crate").At(0, 2, 0).With(new BoxCollider(), body));

        host.Seconds(1);
        // After one second the body has gone 3 across and 10 - 4.905 up from height 2, so it
        // stands near 7.1.
        AssertNear(new(3, 2 + 10 - 9.81f / 2, 0), crate.Position, 0.06f);

        var paused = crate.Position;
        Clock.TimeScale = 0;
        host.Seconds(1);
        Assert.Equal(paused, crate.Position);

        Clock.TimeScale = 1;
        host.Seconds(8);
        // The floor's top is at 0, so a crate one unit high rests with its centre at 0.5.
        Assert.Equal(0.5f, crate.Position.Y, 0.05f);
        AssertNear(Vector3.Zero, body.Velocity, 0.05f);
    }

    [Theory]
    [InlineData(15, 45)]
    [InlineData(-15, -30)]
    public void A_door_placed_after_it_woke_swings_to_its_limit_and_closes_again(float push, float limit)
    {
        var hinge = new Hinge
        {
            UseLimits = true,
            MinAngle = -30,
            MaxAngle = 45,
            UseSpring = true,
            SpringStrength = 30,
            SpringDamping = 5,
        };
        // The box is centred 2 from the leaf's origin and is 4 wide, so the hinge line runs along
        // one edge, as on a real door.
        var leaf = new SceneObject("leaf").At(-4, 0, 0).With(
            new BoxCollider { Center = new(2, 4, 0), Size = new(4, 8, 0.4f) }, new RigidBody().As(out var body), hinge);
        var doorway = host.Add(new SceneObject("doorway").With(leaf));
        // The hinge wakes while the doorway is at the origin. Moving it afterwards, and again in
        // mid-swing, shows that the hinge follows its parent and not the place where it woke.
        host.Frames(2);
        doorway.At(64, 0, 32).Turned(0, 90, 0);

        body.AddTorqueImpulse(Vector3.UnitY * push);
        float widest = 0;
        // MaxMagnitude keeps the sign, so a swing to -30 is not mistaken for one to 30.
        host.FrameEnded += () => widest = MathF.MaxMagnitude(widest, hinge.Angle);
        host.Seconds(0.3f);
        doorway.At(0, 0, 32).Turned(0, 180, 0);
        host.Seconds(20);

        Assert.Equal(limit, widest, 2f);
        Assert.Equal(0, hinge.Angle, 0.2f);
        AssertNear(new(-4, 0, 0), leaf.LocalPosition, 1e-4f);
        AssertNear(Vector3.UnitY, leaf.Up, 1e-3f);
        // A settled door must stop writing its pose, or whatever watches PoseVersion would have
        // work in each frame.
        int settled = leaf.PoseVersion;
        host.Seconds(1);
        Assert.Equal(settled, leaf.PoseVersion);
    }

    // A floor's doors appear by the thousand, closed: only one with a reason to move may cost the solver anything.
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 20, true)]
    [InlineData(60, 0, true)]
    public void A_door_that_appears_and_is_set_up_is_simulated_only_if_it_has_a_reason_to_move(
        float yaw, float target, bool moves)
    {
        var hinge = new Hinge
        {
            UseLimits = true,
            MinAngle = -30,
            MaxAngle = 45,
            UseSpring = true,
            SpringTarget = target,
            SpringStrength = 30,
            SpringDamping = 5,
        };
        var leaf = new SceneObject("leaf").Turned(0, yaw, 0).With(
            new BoxCollider { Center = new(2, 4, 0), Size = new(4, 8, 0.4f) }, new RigidBody(), hinge);
        host.Add(new SceneObject("doorway").With(leaf));
        (hinge.SpringTarget, hinge.UseSpring) = (target, true);

        // This is read before any frame runs, and after the spring was set once more to the values
        // it already had, which alone must not wake a door. A spring target of 20 is a reason to
        // move, and so is a yaw of 60, beyond the limit of 45.
        Assert.Equal(moves, PhysicsWorld.Main.Dynamics.MovingCount > 0);
        host.Seconds(1);
        Assert.Equal(moves, MathF.Abs(hinge.Angle - yaw) > 1);
    }

    [Fact]
    public void Doors_that_come_to_rest_in_any_order_swing_alike_when_pushed_again()
    {
        const int Doors = 12;
        var hinges = Enumerable.Range(0, Doors).Select(index =>
        {
            var hinge = new Hinge { UseSpring = true, SpringStrength = 30, SpringDamping = 5 };
            // Doors stand 10 apart and are 4 wide, so they cannot touch, and any influence between
            // them must come from the solver.
            host.Add(new SceneObject($"leaf {index}").At(index * 10, 0, 0).With(
                new BoxCollider { Center = new(2, 4, 0), Size = new(4, 8, 0.4f) }, new RigidBody(), hinge));
            return hinge;
        }).ToArray();
        host.Frames(2);

        var widest = new float[Doors];
        host.FrameEnded += () =>
        {
            for (int i = 0; i < Doors; i++)
                widest[i] = MathF.MaxMagnitude(widest[i], hinges[i].Angle);
        };

        // Pushed at different times and strengths, so that they settle in an order unlike the one they started in.
        float[] PushAndSettle()
        {
            // Both rounds use the same array, so it is cleared here and returned as a copy.
            // Otherwise the second round would overwrite the first one's results.
            Array.Clear(widest);
            for (int i = 0; i < Doors; i += 2)
            {
                // Only even doors are pushed, with strengths 4, 10, 16, 7, 13 and 4, a quarter of
                // a second apart.
                hinges[i].Owner.Get<RigidBody>().AddTorqueImpulse(Vector3.UnitY * (4 + 3 * (i % 5)));
                host.Seconds(0.25f);
            }

            host.Seconds(20);
            return [.. widest];
        }

        var first = PushAndSettle();
        var second = PushAndSettle();
        for (int i = 0; i < Doors; i++)
        {
            Assert.True(i % 2 == 1 || MathF.Abs(first[i]) > 5, $"Door {i} never swung.");
            // The odd doors must read exactly 0, which shows that no push reached the wrong body.
            Assert.True(i % 2 == 0 || first[i] == 0, $"Door {i} swung unpushed.");
            Assert.True(MathF.Abs(second[i] - first[i]) < 0.5f, $"Door {i} swung to {first[i]} and then to {second[i]}.");
            Assert.True(MathF.Abs(hinges[i].Angle) < 0.2f, $"Door {i} stopped at {hinges[i].Angle}.");
        }
    }

    [Fact]
    public void A_walker_lands_slides_along_a_wall_and_cannot_run_through_it()
    {
        AddFloor();
        host.Add(new SceneObject("wall").At(0, 0, 5).With(new BoxCollider { Size = new(100, 10, 0.2f) }));
        var motor = new CharacterMotor();
        var walker = host.Add(new SceneObject("walker").At(0, 1, 0).With(motor, new CapsuleCollider()));
        host.Frames();

        // Half a unit down from height 1 ends above the floor, so the walker is not grounded yet.
        motor.Move(new(0, -0.5f, 0));
        Assert.False(motor.IsGrounded);
        motor.Move(new(10, -2, 20));
        Assert.True(motor.IsGrounded);
        // The wall's near face is at 4.9 and the capsule's radius is 0.5, so the walker stops at
        // 4.4 but keeps its 10 sideways. A test of the end point alone would miss the wall, since
        // 20 lies far behind it.
        AssertNear(new(10, 0, 4.4f), walker.Position, 0.05f);
    }

    [Fact]
    public void An_agent_walks_to_its_destination_at_its_speed()
    {
        AddFloor();
        var agent = host.Add(new NavigationAgent { Speed = 4, StoppingDistance = 2 });
        host.Seconds(1);
        Assert.Equal(Vector3.Zero, agent.Owner.Position);

        // The height of 3 is ignored, so the way is 10 long in the direction (0.6, 0.8). One
        // second at speed 4 gives (2.4, 3.2), and stopping 2 short gives (4.8, 6.4).
        agent.Destination = new(6, 3, 8);
        host.Seconds(1);
        AssertNear(new(2.4f, 0, 3.2f), agent.Owner.Position, 0.02f);
        host.Seconds(3);
        AssertNear(new(4.8f, 0, 6.4f), agent.Owner.Position, 0.02f);
    }

    /// <summary>
    /// Two units thick and centred at -1, the floor has its top at height 0, which the expected
    /// heights rely on.
    /// </summary>
    private void AddFloor() => host.Add(new SceneObject("floor").At(0, -1, 0).With(new BoxCollider { Size = new(100, 2, 100) }));
}
