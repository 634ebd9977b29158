namespace Gloamhall.Platform.Physics;

/// <summary>
/// Moves its object by velocity, gravity and impulses, about the object's origin. A free body with a solid collider on its
/// object is stopped by other solids, and pushes none of them. One on a <see cref="Hinge"/> is held by the hinge alone.
/// </summary>
public sealed class RigidBody : Component
{
    [NotCopied] private SimulatedBody? simulated;

    [NotCopied] private bool isMoving;

    [NotCopied] private Vector3 torqueImpulse;

    /// <summary>Where the body stands among those in motion, or -1.</summary>
    internal int MovingIndex { get; set; } = -1;

    public float Mass { get; init; } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>Units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The share of its speed that the body loses per second.</summary>
    public float LinearDamping { get; set; }

    /// <summary>The share of its spin that the body loses per second.</summary>
    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Adds angular momentum, about the world's axes, at the next step.</summary>
    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (IsRunning)
        {
            torqueImpulse += impulse;
            StartMoving();
        }
    }

    /// <summary>Has the body simulated from the next step on, from wherever its object is by then.</summary>
    internal void StartMoving()
    {
        if (!isMoving && IsRunning)
        {
            isMoving = true;
            PhysicsWorld.Main.Dynamics.Add(this);
        }
    }

    /// <summary>
    /// Has the body simulated unless it is on a hinge that holds it still where it is. A floor's doors all appear, and are
    /// set up, at once, closed and still: the solver would only find each of them at rest.
    /// </summary>
    internal void StirUnlessHeld()
    {
        if (!RestsOnItsHinge())
            StartMoving();
    }

    internal void BeforeStep(float seconds, PhysicsWorld world)
    {
        if (simulated is { WasMovedByOthers: true })
            LeaveSolver();

        simulated ??= new SimulatedBody(this, world.Dynamics.Solver);
        simulated.BeforeStep(seconds, torqueImpulse, world);
        torqueImpulse = Vector3.Zero;
    }

    internal void AfterStep()
    {
        simulated?.AfterStep();
        if (simulated is { IsAtRest: true })
            StopMoving();
    }

    protected override void OnEnabled() => StirUnlessHeld();

    protected override void OnDisabled() => StopMoving();

    private void StopMoving()
    {
        isMoving = false;
        PhysicsWorld.Main.Dynamics.Remove(this);
        LeaveSolver();
    }

    private bool RestsOnItsHinge() =>
        Owner.Find<Hinge>() is { } hinge
        && torqueImpulse == Vector3.Zero
        && hinge.RestsAt(Vector3.Dot(AngularVelocity, hinge.Axis))
        && (!hinge.UseLimits || (hinge.Angle >= hinge.MinAngle && hinge.Angle <= hinge.MaxAngle));

    private void LeaveSolver()
    {
        simulated?.Remove();
        simulated = null;
    }
}
