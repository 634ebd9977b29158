namespace Gloamhall.Game.Units;

// Waking, starting, and the ways a unit's stats change outside a fight.
public partial class Unit
{
    private Vector3 originalPosition;
    private AnimationController? animator;
    private Template? currentProjectilePrefab;

    // The stats the unit woke with. Run buffs are added to these, not to whatever the stats have become.
    private int baseHp;
    private int baseAttackDamage;

    public void UpdateHealthBar() => healthBar?.UpdateHealth(currentHealth, maxHealth, currentResistance, maxResistance);

    /// <summary>Sets a hero's stats to base plus run buffs, which replaces other changes to them, and fills its health.</summary>
    public void ImplementBuff()
    {
        if (!isPlayer)
            return;

        var buffs = DATA.d.playerData.buffStats;
        maxHealth = currentHealth = baseHp + (int)buffs.buffHP;
        attackDamage = baseAttackDamage + (int)buffs.buffATK;
        healthBar?.Initialize(maxHealth, maxResistance);
    }

    /// <summary>
    /// Adds a gain in the run buffs to a hero's stats as they stand, so that what the run gave it otherwise stays, and
    /// fills its health.
    /// </summary>
    public void ImplementBuffGain(int health, int attack)
    {
        if (!isPlayer)
            return;

        maxHealth = currentHealth = maxHealth + health;
        attackDamage += attack;
        healthBar?.Initialize(maxHealth, maxResistance);
    }

    /// <summary>Fills the unit's health to its maximum.</summary>
    public void ApplyUnitTypeModifiers()
    {
        currentHealth = maxHealth;
        UpdateHealthBar();
    }

    public void UpgradeUnit() => currentProjectilePrefab = (++level) switch
    {
        2 => projectile2,
        3 => projectile3,
        _ => currentProjectilePrefab,
    };

    public void SetPosition(Vector3 position) => Owner.Position = originalPosition = position;

    public UnitData GetUnitData() => new()
    {
        unitName = unitName,
        unitType = unitType,
        maxHealth = maxHealth,
        currentHealth = currentHealth,
        attackDamage = attackDamage,
        attackSpeed = attackSpeed,
        moveSpeed = moveSpeed,
    };

    public void LoadUnitData(UnitData data)
    {
        (unitName, unitType, maxHealth, currentHealth) = (data.unitName, data.unitType, data.maxHealth, data.currentHealth);
        (attackDamage, attackSpeed, moveSpeed) = (data.attackDamage, data.attackSpeed, data.moveSpeed);
        UpdateHealthBar();
    }

    public void MoveAnim() => animator?.SetBool("Move", true);

    public void StopMoveAnim() => animator?.SetBool("Move", false);

    protected void slowdownAnimation() => animator?.SetFloat("MoveSpeed", 0.5f);

    protected override void Wake()
    {
        currentHealth = baseHp = maxHealth;
        currentResistance = maxResistance;
        baseAttackDamage = attackDamage;
        originalPosition = Owner.Position;
        localPosOrigin = Owner.LocalPosition;
        animator = unitAnimator ?? Owner.FindInChildren<AnimationController>();
        currentProjectilePrefab = projectile1;
        RememberLooks();

        if (unitResistance != UnitResistance.None)
            healthBar?.showResistanceText = true;
        healthBar?.Owner.SetActive(!CreativeManager.inst.activateCreative);
    }

    protected override void Start()
    {
        curTarget = null;
        currentHealth = maxHealth;
        SetCurTimeAbilities();
        ImplementBuff();
        UpdateHealthBar();
        if (CreativeManager.inst.activateCreative)
            abilities = [.. abilitiesForCreative];
    }

    private void SetCurTimeAbilities()
    {
        foreach (var ability in abilities)
            ability.curT = 0;
    }
}
