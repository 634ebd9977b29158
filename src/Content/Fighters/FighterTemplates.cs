/*
 * Builds the three fighters as templates that are looked up by name. Each builder makes a puppet
 * with its attack clip, then hands it to Fighter with a function that fills in the Enemy's
 * numbers. Fighter makes the health bar first, because that function needs it, and gathers the
 * parts into one object tagged Enemy. Effects and fire points are both referenced by the Enemy and
 * attached to the fighter, so a new one needs both steps.
 */
namespace Gloamhall.Content.Fighters;

/// <summary>
/// One fighter for each way of attacking: sword, volley and beam. The mansion's own rooms hold none of them; a scene that places
/// one starts its fight with <see cref="Unit.MoveTo"/>.
/// </summary>
internal static class FighterTemplates
{
    private const float HipHeight = 1.24f;
    private const float ChestHeight = 3;

    /// <summary>Beyond the fighter's own collider, or it would shoot itself.</summary>
    private const float FirePointReach = 2.6f;

    public static void Register()
    {
        AssetLibrary.AddTemplate("Fighters/Skeleton", Skeleton);
        AssetLibrary.AddTemplate("Fighters/Mummy", Mummy);
        AssetLibrary.AddTemplate("Fighters/Slime", Slime);
        // Slime takes its beam from Projectiles/Beam while it is being built, and Mummy asks for
        // Projectiles/Flame, so these names have to be registered before either is built.
        ProjectileTemplates.Register();
    }

    private static SceneObject Skeleton()
    {
        var slash = FighterEffects.Slash().At(FirePointReach, ChestHeight).Off();
        var rage = FighterEffects.RageFlames().Off();
        var puppet = Puppet("Skeleton", FighterClips.Slash());
        // Puppet creates the Model object by this name, so renaming it there breaks this lookup.
        puppet.Child("Model").With(slash);
        return Fighter(puppet, bar => new Enemy
        {
            unitName = "Skeleton",
            unitType = UnitType.Skull,
            healthBar = bar,
            maxHealth = 120,
            attackDamage = 12,
            attackSpeed = 0.8f,
            moveSpeed = 6,
            attackRange = 5,
            isMeele = true,
            slashEffect = slash,
            hitSoundEffect = SoundEffect.Named("SFX/Hit/HitGhost"),
            hasRage = true,
            rageEffects = [rage],
        }).With(rage);
    }

    private static SceneObject Mummy()
    {
        var firePoint = FirePoint();
        // Each call to Hex makes a new record, so curAbility and the entry in abilities do not
        // share a charge.
        return Fighter(Puppet("Mummy", FighterClips.Volley()), bar => new Enemy
        {
            unitName = "Mummy",
            unitType = UnitType.Mummy,
            enemyType = EnemyType.Ranged,
            healthBar = bar,
            maxHealth = 100,
            attackDamage = 6,
            attackSpeed = 0.4f,
            moveSpeed = 4,
            attackRange = 8,
            firePoint = firePoint,
            projectileCount = 3,
            curAbility = Spellbook.Hex(),
            abilities = [Spellbook.Hex()],
            projectile1 = Template.Load("Projectiles/Flame"),
            projectile2 = Template.Load("Projectiles/Flame"),
            projectile3 = Template.Load("Projectiles/Flame"),
        }).With(firePoint);
    }

    private static SceneObject Slime()
    {
        // The beam hangs from the fire point, switched off. Its box runs 12 units on from there
        // and so ends 2.6 + 12 = 14.6 from the fighter's middle, beyond the attackRange of 12.
        var firePoint = FirePoint().With(Template.Load("Projectiles/Beam").Part().Off());
        return Fighter(Puppet("Slime", FighterClips.Channelling(), shoulder: new(1.15f, 0.75f), hasLegs: false), bar => new Enemy
        {
            unitName = "Slime",
            unitType = UnitType.SlimeBlue,
            healthBar = bar,
            maxHealth = 90,
            attackDamage = 15,
            attackSpeed = 0.5f,
            moveSpeed = 3,
            attackRange = ProjectileTemplates.BeamLength,
            firePoint = firePoint,
            curAbility = Spellbook.Starfall(),
            abilities = [Spellbook.Starfall()],
        }).With(firePoint);
    }

    private static SceneObject Fighter(SceneObject puppet, Func<HealthBar, Enemy> stats)
    {
        var bar = new SceneObject("Overhead").At(0, 8.2f).Scaled(0.7f).With(HealthBars.Enemy());
        var glint = FighterEffects.CriticalGlint().At(0, 6).Off();
        var enemy = stats(bar.GetInChildren<HealthBar>());
        enemy.isCombatActive = true;
        enemy.critEffects = [glint];
        // The capsule is centred at 3 and is 6 high, so it stands on the floor. The agent's height
        // is a separate 6 that does not follow ChestHeight.
        return new SceneObject(enemy.unitName).Tagged("Enemy").With(
            enemy,
            new CapsuleCollider { Center = new(0, ChestHeight, 0), Radius = 1.4f, Height = 2 * ChestHeight },
            new NavigationAgent
            {
                Speed = enemy.moveSpeed,
                Radius = 1.4f,
                Height = 6,
                ObstacleMask = LayerMask.Of(Layers.Obstacle),
            },
            puppet.With(bar),
            Cutouts.OnFloor("Shadow", 4, 4),
            new SceneObject("EffectHit").At(0, ChestHeight),
            glint);
    }

    /// <summary>
    /// Straight ahead along Z. A flame's tip, of radius 0.5, starts at 2.6 - 0.5 = 2.1, clear of
    /// the capsule's 1.4.
    /// </summary>
    private static SceneObject FirePoint() => new SceneObject("FirePoint").At(0, ChestHeight, FirePointReach);

    /// <summary>
    /// The <paramref name="shoulder"/> is given, from the hip, only if it is not where a body with arms has it.
    /// </summary>
    private static SceneObject Puppet(string name, AnimationClip attack, Vector2? shoulder = null, bool hasLegs = true)
    {
        var art = new Cutouts($"Art/Fighters/{name}", Material.Sprite);
        // Head and arm hang from the body, so their offsets count from the hip: the usual shoulder
        // is at 1.24 + 1.56 = 2.8, and the slime's at 1.24 + 0.75 = 1.99.
        var rig = new SceneObject("Rig").With(
            art.Part("Body", 2).At(0, HipHeight).With(
                art.Part("Head", 3).At(0, 1.92f),
                art.Part("Arm", 4).At(new Vector3(shoulder ?? new(0.52f, 1.56f), 0))));
        // The legs join the rig and not the body, so moving the body does not carry them along.
        if (hasLegs)
            rig.With(art.Part("FarLeg", 0, "Leg").At(-0.36f, HipHeight), art.Part("NearLeg", 1, "Leg").At(0.32f, HipHeight));

        return new SceneObject("Char").With(
            new LookAtCamera(),
            new SpriteGroup(),
            new SceneObject("Model").With(
                new AnimationController { Graph = FighterClips.Graph(attack) }, new AnimBridge(), new FacesItsWay(), rig));
    }
}
