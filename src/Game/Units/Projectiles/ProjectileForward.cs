namespace Gloamhall.Game.Units;

/// <summary>Homes straight onto its target. Its speed is in units per frame, whatever the frame time.</summary>
public sealed class ProjectileForward : Projectile
{
    protected override void Update() => ProjectileMovement();

    public override void ProjectileMovement()
    {
        if (target.IsLive())
            Owner.Position = Vectors.MoveTowards(Owner.Position, target.Position, speed);
        else
            DestroyProjectile();
    }

    // It keeps its template's scale.
    protected override void Start() { }
}
