namespace Gloamhall.Game.Units;

// Critical hits and rage, with the effects that announce them.
public partial class Unit
{
    private const int CritFlashMilliseconds = 1000;
    private const float LingeringEffectSeconds = 3;

    /// <summary>Attacks that it takes to build up a rage.</summary>
    private readonly int rageTrigger = 10;

    private int currentRage;
    private string? nextAnim;

    public void CheckCrit() => hasCrit |= Rng.Value <= critChance;

    public async Step ShowFlash()
    {
        if (!hasCrit)
            return;

        SFXManager.s.Play("ShortPowerUp");
        critEffects.ForEach(ShowEffect);
        await Delay(CritFlashMilliseconds);
        critEffects.ForEach(HideEffect);
    }

    /// <summary>Flies into a rage if enough attacks have built one up.</summary>
    /// <param name="anim">The state that follows "Rage", and whose hit is tripled.</param>
    public void TriggerAttackRage(string anim)
    {
        if (currentRage < rageTrigger || !hasRage || targetDie)
            return;

        currentRage = 0;
        rageDamage = true;
        nextAnim = anim;
        animator?.Play("Rage");
    }

    public void NextAfterRage()
    {
        if (nextAnim == "Idle")
            DoneAttack();
        if (nextAnim is not null)
            animator?.Play(nextAnim);
    }

    public IEnumerator<Wait> ShowRageEffect()
    {
        SFXManager.s.Play("RagePowerUp");
        rageEffects.ForEach(ShowEffect);
        yield return Wait.Seconds(LingeringEffectSeconds);
        rageEffects.ForEach(HideEffect);
    }

    public IEnumerator<Wait> ShowAfterEffect()
    {
        afterEffects.ForEach(ShowEffect);
        yield return Wait.Seconds(LingeringEffectSeconds);
        afterEffects.ForEach(HideEffect);
    }

    public void ShowParticleEffect()
    {
        foreach (var effect in rageEffects)
        {
            ShowEffect(effect);
            Log.Info("Prticle Played");
        }
    }

    public void HideParticleEffect() => rageEffects.ForEach(HideEffect);

    private static void ShowEffect(SceneObject effect)
    {
        effect.SetActive(true);
        effect.Find<ParticleEmitter>()?.Play();
    }

    private static void HideEffect(SceneObject effect) => effect.SetActive(false);
}
