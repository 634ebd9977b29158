namespace Gloamhall.Game.Units;

/// <summary>Circles a point just above the floor until it touches something. Its speed is in degrees per second.</summary>
public sealed class ProjectileCircling : Projectile
{
    private const float Height = 1;

    public Vector3 centerPoint;

    /// <summary>How far from the centre it starts along each of x and z.</summary>
    public float radius = 5;

    public bool isRadiusSet;

    protected override void Update() => ProjectileMovement();

    public override void ProjectileMovement()
    {
        if (!isRadiusSet)
        {
            isRadiusSet = true;
            centerPoint.Y = Height;
            Owner.Position = centerPoint + new Vector3(radius, 0, radius);
        }

        var turn = Rotations.Yaw(speed * Clock.DeltaTime);
        Owner.Position = centerPoint + turn.Turn(Owner.Position - centerPoint);
        Owner.Rotation = Quaternion.Normalize(turn * Owner.Rotation);
    }

    // It keeps its template's scale.
    protected override void Start() { }
}
