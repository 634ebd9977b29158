/*
 * Ends a unit whose health ran out under a blow; DamageFlash calls Die once its flash is over. Die
 * marks the unit dead and tells listeners, then DeathSequence plays the clip, clears the body and
 * may pay gold. A fatal SimpleTakeDamage clears isAlive itself and never comes through here.
 */
namespace Gloamhall.Game.Units;

public partial class Unit
{
    private const int DeathAnimationCount = 3;
    private const int KillReward = 50;

    protected virtual void Die()
    {
        // Every blow has a flash of its own, and several may end with no health left.
        if (!isAlive)
            return;

        if (CreativeManager.inst.activateCreative)
            HeroDepthController.BringToFront();
        // Cleared before the event, so listeners already see a dead unit.
        isAlive = false;
        OnUnitDeath?.Invoke(this);
        StartRoutine(DeathSequence());
        if (isPlayer)
            LoseFloor();
    }

    private IEnumerator<Wait> DeathSequence()
    {
        if (isPlayer)
            Log.Info("Player Died");

        animator?.CrossFade($"Die{Rng.Looks.Next(DeathAnimationCount)}", 0);
        // Without an animator the wait ends at once.
        yield return Wait.Until(() => animator is null or { NormalizedTime: >= 1, InTransition: false });

        if (isPlayer)
            Owner.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Stop());
        else
            Owner.Scaled(0).SetActive(false);

        if (!isBoss && !CreativeManager.inst.activateCreative)
            PayKillReward();
    }

    private void PayKillReward()
    {
        UICurrencyManager.Instance.FlyGold(Owner);
        DATA.d.playerData.ModifyGold(KillReward);
        DATA.d.SaveData();
        UICurrencyManager.Instance.RefreshCurrency();
    }
}
