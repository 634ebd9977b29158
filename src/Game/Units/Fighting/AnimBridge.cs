namespace Gloamhall.Game.Units;

/// <summary>
/// Sits on a unit's animated model and turns the events of its clips into the steps of an attack. The working order within a
/// clip is SlowTime, ShowFlash, Attack, ResetTime, CheckRage, CheckTarget, DoneAttack.
/// </summary>
public sealed class AnimBridge : Component
{
    private Unit? unit;
    private Enemy? enemy;

    /// <summary>The running attack has had its critical roll.</summary>
    private bool hasCheckCirt;

    private Unit? Fighter => unit ?? enemy;

    public void StepSound() => SFXManager.s.Play("Step");

    public void Attack() => Fighter?.AttackUnit();

    public void DoneAttack() => Fighter?.DoneAttack();

    public void CastingSpell(float delay) => Fighter?.Spell(delay);

    public void ShowFlash() => Fighter?.ShowFlash();

    /// <summary>Rolls for a critical hit, once per attack, and slows the whole game down for one.</summary>
    public void SlowTime(float scale = 0.1f)
    {
        if (Owner.FindInParents<Unit>() is not { } attacker)
            return;

        if (!hasCheckCirt)
        {
            hasCheckCirt = true;
            attacker.CheckCrit();
        }

        if (attacker.hasCrit)
            Clock.TimeScale = scale;
    }

    public void ResetTime()
    {
        Clock.TimeScale = 1;
        hasCheckCirt = false;
    }

    public void Slow(float scale) => Clock.TimeScale = scale;

    public void SlowAnim(float time) => Fighter?.SlowAnim(time);

    public void NextAnim(string anim) => Fighter?.PlayAnim(anim);

    public void ShowpParticle() => Fighter?.ShowParticleEffect();

    public void HideParticle() => Fighter?.HideParticleEffect();

    public void ShowRageEffect()
    {
        if (Fighter is { } fighter)
            StartRoutine(fighter.ShowRageEffect());
    }

    public void ShowAfterEffect()
    {
        if (Fighter is { } fighter)
            StartRoutine(fighter.ShowAfterEffect());
    }

    public void CheckRage(string anim) => Fighter?.TriggerAttackRage(anim);

    public void NextAfterRage() => Fighter?.NextAfterRage();

    public void CheckTarget() => Fighter?.CheckTarget();

    protected override void Start()
    {
        enemy = Owner.FindInParents<Enemy>();
        if (enemy is null)
            unit = Owner.FindInParents<Unit>();
    }
}
