namespace Gloamhall.Game.Mansion;

/// <summary>
/// One leaf of a door, on a sprung hinge. The hero's touch kicks it open, and its damping then rises until it settles.
/// Its sibling "Center" marks the doorway and faces through it.
/// </summary>
public sealed class SwingingDoor : Component, ITriggerListener
{
    /// <summary>The left leaf makes the sound for both. The right one turns the other way.</summary>
    public bool isLeftDoor = true;

    public float swingForce = 15;

    /// <summary>Degrees to either side.</summary>
    public float maxSwingAngle = 45;

    public float velocityThreshold = 10;
    public float springForce = 30;
    public float springDamper = 2;

    /// <summary>Seconds over which the damping rises by <see cref="dampingIncrease"/>.</summary>
    public float oscillationDuration = 4;

    public float dampingIncrease = 3;

    private RigidBody doorRigidbody => Owner.Get<RigidBody>();
    private Hinge doorHinge => Owner.Get<Hinge>();
    private bool isOscillating;
    private float oscillationTimer;
    private float originalDamper;
    private bool alreadySound;

    private static Vector3 HeroCameFrom =>
        CreativeManager.inst.PlaysScriptedScene ? Creative1Manager.inst.playerTr.Position : DungeonSystem.inst.lastPositionPlayer;

    public void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == "Player")
            TriggerDoors(other);
    }

    public void TriggerDoors(Collider playerCollider)
    {
        if (isLeftDoor && !alreadySound)
        {
            alreadySound = true;
            SFXManager.s.Play("OpenDoor");
        }

        var doorway = (Owner.Parent ?? Owner).Child("Center");
        var approach = (doorway.Position - HeroCameFrom).AtHeight(0).Normalized();
        SwingDoor(doorway.Forward * (Vector3.Dot(doorway.Forward, approach) > 0 ? -velocityThreshold : velocityThreshold));
    }

    public void SwingDoor(Vector3 playerVelocity)
    {
        (isOscillating, oscillationTimer) = (true, oscillationDuration);
        doorHinge.SpringDamping = originalDamper;
        float torque = swingForce * Vector3.Dot(playerVelocity.Normalized(), Owner.Forward);
        doorRigidbody.AddTorqueImpulse(Vectors.Up * (isLeftDoor ? torque : -torque));
    }

    protected override void Start()
    {
        Owner.LocalRotation = Quaternion.Identity;

        (doorHinge.MinAngle, doorHinge.MaxAngle, doorHinge.UseLimits) = (-maxSwingAngle, maxSwingAngle, true);
        (doorHinge.SpringStrength, doorHinge.SpringTarget, doorHinge.UseSpring) = (springForce, 0, true);
        doorHinge.SpringDamping = originalDamper = springDamper;
        (doorRigidbody.LinearDamping, doorRigidbody.AngularDamping) = (0.05f, 0.2f);
    }

    protected override void Update()
    {
        if (!isOscillating)
            return;

        oscillationTimer -= Clock.DeltaTime;
        isOscillating = oscillationTimer > 0;
        float settling = isOscillating ? dampingIncrease * (1 - oscillationTimer / oscillationDuration) : 0;
        doorHinge.SpringDamping = originalDamper + settling;
    }
}
