/*
 * Turns keys and mouse into one motor step a frame. Update settles the pointer and the turn first,
 * so that the direction gathered by setInput is walked along the new heading; move then eases the
 * ground velocity towards it and adds the fall. The pointer is taken on waking and given back on
 * destruction.
 */
namespace FOW;

/// <summary>W, A, S and D walk, Left Shift runs, the mouse turns, and Escape frees or takes the pointer.</summary>
public sealed class FowCharacterDemo : Component
{
    private const float Gravity = -9.81f;

    /// <summary>Degrees of turn for each pixel that the mouse moves.</summary>
    private const float TurnRate = 0.1f;

    public float WalkingSpeed = 5;
    public float RunningMultiplier = 1.65f;
    public float Acceleration = 25;

    private Vector2 inputDirection;
    private Vector2 velocityXZ;

    /// <summary>The step of one frame, not a speed.</summary>
    private Vector3 velocity;

    private float speedTarget;

    private CharacterMotor Motor => Owner.Get<CharacterMotor>();

    public bool CursorLocked { get; private set => Pointer.Locked = field = value; }

    protected override void Wake()
    {
        CursorLocked = true;
    }

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Escape))
            CursorLocked = !CursorLocked;
        if (CursorLocked)
            Owner.Rotation *= Rotations.Yaw(Pointer.Motion.X * TurnRate);

        setInput();
        move();
    }

    protected override void OnDestroyed() => CursorLocked = false;

    private void setInput()
    {
        speedTarget = 0;
        inputDirection = Vector2.Zero;
        Steer(Key.W, Vector2.UnitY);
        Steer(Key.A, -Vector2.UnitX);
        Steer(Key.S, -Vector2.UnitY);
        Steer(Key.D, Vector2.UnitX);
        // Must follow the four keys, since Steer sets the plain walking speed; with none held it
        // multiplies 0.
        if (Keyboard.IsHeld(Key.LeftShift))
            speedTarget *= RunningMultiplier;
    }

    private void Steer(Key key, Vector2 direction)
    {
        if (!Keyboard.IsHeld(key))
            return;

        inputDirection += direction;
        speedTarget = WalkingSpeed;
    }

    private void move()
    {
        const GamePlane Ground = GamePlane.XZ;
        float seconds = Clock.DeltaTime;

        // Flattened and normalised, so that W and D together walk no faster than W alone.
        var wanted = (Owner.Right * inputDirection.X + Owner.Forward * inputDirection.Y).AtHeight(0).Normalized() * speedTarget;
        velocityXZ = Ground.Project(Vectors.MoveTowards(Ground.Lift(velocityXZ, 0), wanted, Acceleration * seconds));
        // velocity.Y is last frame's step, hence seconds squared: at 0.02 s each airborne frame
        // adds about -0.0039. On the ground the sum starts again from 0.
        float fall = (Motor.IsGrounded ? 0 : velocity.Y) + Gravity * seconds * seconds;
        velocity = Ground.Lift(velocityXZ * seconds, fall);

        Motor.Enabled = true;
        Motor.Move(velocity);
        Motor.Enabled = false;
    }
}
