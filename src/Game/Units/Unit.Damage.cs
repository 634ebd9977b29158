namespace Gloamhall.Game.Units;

// Losing and regaining health.
public partial class Unit
{
    private const float DamageSpread = 0.2f;
    private const int CriticalFactor = 2;
    private const int RageFactor = 3;
    private const int LoseScreenMilliseconds = 1000;

    /// <summary>A blow from another unit: multipliers, the shield, and all the feedback.</summary>
    public void TakeDamage(int damage, Unit attacker)
    {
        if (!isAlive)
            return;

        if (attacker.hasCrit && !CreativeManager.inst.activateCreative)
            damage *= CriticalFactor;
        if (attacker.rageDamage)
            damage *= RageFactor;

        bool shielded = !isPlayer && unitResistance != UnitResistance.None;
        bool matched = shielded && CheckBuff(unitResistance, attacker);
        if (shielded && !matched)
            damage = Math.Max(1, Rounding.ToNearest(damage * 0.5f));

        string number = matched && currentResistance >= 1 ? HitShield(damage) : HitHealth(damage);
        OnDamageTaken?.Invoke(this, damage);
        UpdateHealthBar();
        ShowBlow(number, critical: attacker.hasCrit || attacker.rageDamage);
        StartRoutine(DamageFlash(damage));
    }

    /// <summary>A ghost's bite. A fatal one loses the floor, with no death animation and no gold.</summary>
    public async Step SimpleTakeDamage(int damage)
    {
        if (!isAlive)
            return;

        SFXManager.s.Play("Hit/HitGhost");
        HurtFlash.Play(Owner);
        currentHealth -= damage;
        UpdateHealthBar();
        if (currentHealth > 0)
            return;

        isAlive = false;
        BattleManager.inst.PuffAt(Owner.Position);
        LoseFloor();
    }

    public void Heal(int amount)
    {
        if (!isAlive)
            return;

        currentHealth = Math.Min(maxHealth, currentHealth + amount);
        RES.SpawnWorldDamageNumber(CharacterManager.inst.damageNumberExp, Owner, $"+{amount}");
        UpdateHealthBar();
    }

    /// <summary>However the hero fell, the floor is lost a moment later. A fighter's arena has no floor to lose.</summary>
    private async Step LoseFloor()
    {
        await Delay(LoseScreenMilliseconds);
        if (UIManager.inst.IsLive())
            UIManager.inst.GameOver(false);
    }

    private static int CalculateDamage(int baseDamage) =>
        Rounding.ToNearest(baseDamage * (1 + Rng.Range(-DamageSpread, DamageSpread)));

    private static bool CheckBuff(UnitResistance unitResistance, Unit unit) => unit.buffPlayer.Contains(unitResistance);

    /// <returns>The number to show.</returns>
    private string HitHealth(int damage)
    {
        currentHealth -= damage;
        return $"-{damage}";
    }

    /// <returns>The number to show: nothing while the shield holds, and the whole blow in colour when it breaks.</returns>
    private string HitShield(int damage)
    {
        currentResistance -= damage;
        if (currentResistance > 0)
            return "";

        currentHealth += currentResistance;
        currentResistance = 0;
        string color = unitResistance switch
        {
            UnitResistance.Fire => "red",
            UnitResistance.Ice => "blue",
            _ => "yellow",
        };
        return $"<color={color}>-{damage}</color>";
    }
}
