/*
 * Keeps two separate clocks for a unit's abilities. LateUpdate charges each listed ability while
 * the battle has enemies, until readyToCast is set, and that ability then stays ready until the
 * flag is cleared. UseAbility only stamps the time that CanUseAbility measures from; the tank,
 * damage and support effects neither check nor start that cooldown.
 */
namespace Gloamhall.Game.Units;

// Abilities charge while a fight is on. The instant ones need no charge and share one cooldown.
public partial class Unit
{
    private const float SelfHealShare = 0.2f;
    private const float GroupHealShare = 0.3f;
    private const float AreaStrikeFactor = 1.5f;

    private float lastAbilityTime;

    public Ability? IsThereAnyAbilityReadyToCast() => abilities.Find(ability => ability.readyToCast);

    public bool CanUseAbility() => isAlive && Clock.HasReached(lastAbilityTime + abilityCooldown);

    public void UseAbility()
    {
        if (CanUseAbility())
            lastAbilityTime = (float)Clock.Time;
    }

    protected override void LateUpdate()
    {
        if (!BattleManager.inst.IsLive() || BattleManager.inst.enemies.Count == 0)
            return;

        foreach (var ability in abilities)
        {
            if (!ability.readyToCast)
                Charge(ability);
        }
    }

    private static void Charge(Ability ability)
    {
        ability.curT += Clock.DeltaTime;
        if (ability.curT < ability.castingTimer)
            return;

        ability.readyToCast = true;
        ability.curT = 0;
    }

    /// <summary>
    /// Heal caps the result at maxHealth: 104 gives 20.8, so up to 21 points.
    /// </summary>
    private void UseTankAbility() => Heal(Rounding.ToNearest(maxHealth * SelfHealShare));

    private void UseDamageAbility()
    {
        // The strike skips the random spread of CalculateDamage, but TakeDamage still applies
        // critical, rage and shield rules. An attackDamage of 15 gives 22.5, which rounds to the
        // even 22.
        foreach (var opponent in LivingUnitsInRange().Where(other => other.IsPlayerUnit != IsPlayerUnit))
            opponent.TakeDamage(Rounding.ToNearest(attackDamage * AreaStrikeFactor), this);
    }

    private void UseSupportAbility()
    {
        // The amount is a share of the caster's maxHealth, not of the friend's.
        foreach (var friend in LivingUnitsInRange().Where(other => other.IsPlayerUnit == IsPlayerUnit))
            friend.Heal(Rounding.ToNearest(maxHealth * GroupHealShare));
    }

    /// <summary>A unit comes up once for each of its colliders.</summary>
    private IEnumerable<Unit> LivingUnitsInRange() =>
        PhysicsWorld.Main.OverlapSphere(Owner.Position, abilityRange)
            .Select(collider => collider.Owner.Find<Unit>())
            .OfType<Unit>()
            .Where(other => other.isAlive);
}
