namespace Gloamhall.Platform.Physics;

/// <summary>
/// Lets the rigid body on its object turn only about the object's own y axis, through its origin, as a door leaf does. The
/// hinge is fixed to the parent and goes wherever that is put. Angles are degrees of local yaw.
/// </summary>
public sealed class Hinge : Component
{
    private const float RestAngle = 0.1f;
    private const float RestSpeed = 0.005f;

    public bool UseLimits { get; set => Change(ref field, value); }

    public float MinAngle { get; set => Change(ref field, value); }

    public float MaxAngle { get; set => Change(ref field, value); }

    public bool UseSpring { get; set => Change(ref field, value); }

    public float SpringTarget { get; set => Change(ref field, value); }

    /// <summary>Torque per radian away from the target.</summary>
    public float SpringStrength { get; set; }

    /// <summary>Torque per radian a second of swing.</summary>
    public float SpringDamping { get; set; }

    /// <summary>From -180 to 180.</summary>
    public float Angle
    {
        get
        {
            var facing = Owner.LocalRotation.Turn(Vectors.Forward);
            return float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z));
        }
    }

    /// <summary>The world rotation that the object has at angle 0.</summary>
    internal Quaternion ClosedRotation => Owner.Parent?.Rotation ?? Quaternion.Identity;

    internal Vector3 Axis => ClosedRotation.Turn(Vectors.Up);

    /// <summary>The spring's pull about the axis, at a swing of so many radians a second.</summary>
    internal float TorqueAt(float speed) =>
        UseSpring ? SpringStrength * float.DegreesToRadians(SpringTarget - Angle) - SpringDamping * speed : 0;

    internal bool RestsAt(float speed) =>
        MathF.Abs(speed) < RestSpeed && (!UseSpring || MathF.Abs(SpringTarget - Angle) < RestAngle);

    // A leaf at rest is not simulated, so it has to be told when it has a reason to move.
    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Owner.Find<RigidBody>()?.StirUnlessHeld();
    }
}
