/*
 * Plays a healing sound for a healer's turn, and for a mage's spawns projectiles one by one, so
 * that the hero's critical and rage state at the moment of impact multiplies their damage.
 */
namespace Gloamhall.Game.Units;

/// <summary>An elemental orb that keeps the hero company. Its shots count as the hero's.</summary>
public sealed class PetUnit : Component
{
    private const int ShotIntervalMilliseconds = 250;
    private const float ShotLifeSeconds = 10;

    public SceneObject? firepoint;
    public PetType petType;
    public Template? projectile;
    public int projectileCount = 1;
    public float fireRate;
    public int attackDamage;
    public int heal;
    public float countdown;

    public enum PetType
    {
        Mage,
        Healer,
    }

    public bool isMage => petType == PetType.Mage;

    public bool isHealer => petType == PetType.Healer;

    /// <summary>One turn of the orb.</summary>
    public async Step Shoot()
    {
        if (isHealer)
        {
            SFXManager.s.Play("Healing");
            return;
        }

        var muzzle = firepoint ?? Owner;
        for (int i = 0; i < projectileCount && projectile is not null; i++)
        {
            SFXManager.s.Play("Shoot");
            // The attacker must be set here, because a Projectile that hits a unit without one
            // throws.
            var shot = projectile.Spawn(muzzle.Position, muzzle.Rotation).Get<Projectile>();
            (shot.attackDamage, shot.attacker) = (attackDamage, BattleManager.Hero);
            shot.Owner.Destroy(ShotLifeSeconds);
            // The pause follows the last shot too, so three shots take about 750 milliseconds.
            await Delay(ShotIntervalMilliseconds);
        }
    }
}
