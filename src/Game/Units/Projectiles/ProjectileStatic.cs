namespace Gloamhall.Game.Units;

/// <summary>
/// A beam: it stays where it is and outlives its hit, inert until its owner clears <see cref="Projectile.oneTime"/>.
/// </summary>
public sealed class ProjectileStatic : Projectile
{
    public override void DestroyProjectile() { }
}
