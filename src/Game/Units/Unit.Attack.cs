namespace Gloamhall.Game.Units;

// The hit of an attack and its end. Clips call both through the AnimBridge.
public partial class Unit
{
    private const int SlashMilliseconds = 250;
    private const int VolleyGapMilliseconds = 250;
    private const int RecoveryMilliseconds = 500;

    /// <summary>The last attack left its target without health.</summary>
    private bool targetDie;

    private SceneObject FirePoint => firePoint ?? throw new InvalidOperationException($"\"{Owner.Name}\" has no fire point.");

    private SceneObject Beam => FirePoint.Children[0];

    /// <summary>Where blows and shots land on this unit.</summary>
    private SceneObject HitPoint => Owner.Child("EffectHit");

    public async Step AttackUnit(bool isSpell = false)
    {
        targetDie = false;
        if (isMeele || isSpell)
        {
            Strike();
            if (slashEffect.IsLive() && !isAlternateAttack)
            {
                if (ShowSlash(slashEffect))
                    await Delay(SlashMilliseconds);
                slashEffect.SetActive(false);
            }
        }
        else if (projectile1 is not null)
        {
            for (int shot = 0; shot < projectileCount; shot++)
            {
                Shoot(currentProjectilePrefab ?? projectile1);
                await Delay(VolleyGapMilliseconds);
            }
        }
        else
        {
            FireBeam();
        }

        CountAttack();
    }

    public async Step DoneAttack(bool wait = false)
    {
        Clock.TimeScale = 1;
        isAlternateAttack = false;
        if (projectile1 is null && firePoint is { Children.Count: > 0 })
            Beam.SetActive(false);

        // In a battle a jumper stays where it landed; without one it jumps home, and is free once it is there.
        if (!jumping || BattleManager.inst.IsLive())
            isPlayingAnimation = false;
        else
            JumpTo(originalPosJump).OnComplete(LandAtHome);

        if (wait)
            await Delay(RecoveryMilliseconds);
        turnAttack = false;
    }

    /// <summary>Cuts a chain of attacks short once its target is dead.</summary>
    public void CheckTarget()
    {
        if (!targetDie)
            return;

        DoneAttack();
        animator?.Play("Idle");
    }

    public void PlayAnim(string anim)
    {
        if (turnAttack)
            animator?.Play(anim);
    }

    public void SlowAnim(float time) => animator?.Speed = time;

    private void Strike()
    {
        if (areaDamage)
            AttackAllEnemy();
        else if (curTarget.IsLive())
            curTarget.TakeDamage(CalculateDamage(attackDamage), this);

        if (hitSoundEffect is not null)
            SFXManager.s.PlaySFX(hitSoundEffect);
    }

    /// <summary>Hits the whole of the hero's side: only the hero's enemies have area attacks.</summary>
    private void AttackAllEnemy()
    {
        foreach (var victim in BattleManager.inst.player)
            victim.TakeDamage(CalculateDamage(attackDamage), this);
    }

    /// <summary>Returns whether the slash has particles that are worth waiting for.</summary>
    private bool ShowSlash(SceneObject slash)
    {
        if (handref.IsLive())
            slash.Rotation = handref.Rotation;

        slash.SetActive(true);
        var particles = slash.FindInChildren<ParticleEmitter>();
        particles?.Play();
        return particles is not null;
    }

    private void Shoot(Template template)
    {
        var shot = template.Spawn(FirePoint.Position, FirePoint.Rotation).Get<Projectile>();
        Load(shot);
        if (curTarget.IsLive())
            shot.target ??= curTarget.HitPoint;
    }

    private void FireBeam()
    {
        var beam = Beam.Get<Projectile>();
        Load(beam);
        beam.oneTime = false;
        ShowEffect(Beam);
    }

    private void Load(Projectile projectile)
    {
        projectile.attacker = this;
        projectile.attackDamage = CalculateDamage(attackDamage);
    }

    private void CountAttack()
    {
        hasCrit = false;
        rageDamage = false;
        currentRage++;
        targetDie = curTarget is { currentHealth: <= 0 };
    }

    private void LandAtHome()
    {
        isPlayingAnimation = false;
        Owner.LocalPosition = localPosOrigin;
    }
}
