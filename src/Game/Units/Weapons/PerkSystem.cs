namespace Gloamhall.Game.Units;

/// <summary>The hero's automatic weapons: each weapon perk fires its magazine at random enemies and then reloads.</summary>
public sealed class PerkSystem : Component
{
    public static PerkSystem? instance;

    public List<PerkSO> weaponSOs = [];
    public List<WeaponData> weapons = [];
    /// <summary>Where the shots leave from. On a floor, the party; without one, the weapons hold their fire.</summary>
    public SceneObject? firePoint;

    private SharedList? enemyList;

    /// <summary>Arms the weapons of <see cref="weaponSOs"/> afresh.</summary>
    public void Initialized()
    {
        enemyList = RES.EnemyList();
        weapons.Clear();
        weapons.AddRange(weaponSOs.Select(perk => new WeaponData { weaponSO = perk }));
    }

    protected override void Wake() => instance = this;

    protected override void Start()
    {
        if (DungeonSystem.inst.IsLive())
            firePoint = DungeonSystem.inst.character;
    }

    protected override void Update()
    {
        foreach (var weapon in weapons)
        {
            weapon.fireCooldown -= Clock.DeltaTime;
            if (weapon.currentAmmo <= 0 && !weapon.onReload)
                StartRoutine(Reload(weapon));

            // The hero has one pair of hands: a reload holds up the weapons after it too.
            if (weapon.onReload)
                return;

            if (weapon.fireCooldown <= 0)
                TryFire(weapon);
        }
    }

    /// <summary>A reload that is cut off here is started over once the weapons are on again.</summary>
    protected override void OnDisabled()
    {
        StopAllRoutines();
        foreach (var weapon in weapons)
            weapon.onReload = false;
    }

    private static IEnumerator<Wait> Reload(WeaponData weapon)
    {
        weapon.onReload = true;
        yield return Wait.Seconds(weapon.weaponSO.reloadTime);
        weapon.onReload = false;
        weapon.currentAmmo = weapon.weaponSO.maxAmmo;
    }

    private void TryFire(WeaponData weapon)
    {
        weapon.target = GetNearestEnemy(weapon);
        if (!weapon.target.IsLive() || !firePoint.IsLive())
            return;

        FireProjectile(firePoint, weapon.target, weapon);
        weapon.fireCooldown = weapon.weaponSO.fireRate;
        weapon.currentAmmo--;
    }

    /// <summary>Any enemy, near or far: the shots spread over the room.</summary>
    private SceneObject? GetNearestEnemy(WeaponData weapon)
    {
        var enemies = (enemyList ?? RES.EnemyList()).Items;
        return enemies.Count > 0 ? Rng.Pick(enemies) : null;
    }

    private static void FireProjectile(SceneObject firePoint, SceneObject target, WeaponData weapon)
    {
        var perk = weapon.weaponSO;
        var shot = perk.projectilePrefab?.Spawn(firePoint.Position);
        shot?.LocalScale = new Vector3(perk.projectileSize);
        if (shot?.Find<RigidBody>() is not { } body)
            return;

        var offset = target.Position - firePoint.Position;
        Vector3? arc = body.UseGravity ? Ballistics.ArcVelocity(offset, PhysicsWorld.Main.Gravity.Length()) : null;
        body.Velocity = arc ?? offset.Normalized() * perk.projectileSpeed;
    }
}
