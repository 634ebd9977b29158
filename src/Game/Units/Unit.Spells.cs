/*
 * Runs a cast as timed routines on the unit. Spell starts SpellCasting, which paces the cast and
 * calls SendEffect countEffect times; each effect ends in Arrive, which starts a SpawnAfterEffect
 * of its own. The damage therefore runs beside the cast and may land after it is over. Clearing
 * curAbility and turnAttack is the cast's last step.
 */
namespace Gloamhall.Game.Units;

// Casting: an optional portal, then a number of effects, each followed by an after-effect that deals the damage.
public partial class Unit
{
    private const float PortalHeight = 5;
    private const float PortalClosingSeconds = 0.2f;
    private const float DartSeconds = 0.1f;
    private const float ArrivedEffectSeconds = 0.1f;
    private const float StandingEffectSeconds = 5;

    [NotCopied] private SceneObject? openPortal;

    /// <summary>
    /// Read anew at each use, so a target changed in mid-cast takes the effects and hits still to
    /// come; without one, the step throws.
    /// </summary>
    private Unit SpellTarget => curTarget ?? throw new InvalidOperationException($"\"{Owner.Name}\" has no target to cast at.");

    /// <summary>Casts <see cref="curAbility"/> at <see cref="curTarget"/>, which uses the ability up.</summary>
    public void Spell(float delay) => StartRoutine(SpellCasting(delay));

    /// <summary>A caster that falls in the middle of a cast never gets to close its portal.</summary>
    protected override void OnDisabled()
    {
        // Disabling the component alone, with its object still active, leaves the portal standing.
        if (!Owner.ActiveInScene)
            openPortal?.Destroy();
    }

    private IEnumerator<Wait> SpellCasting(float delay)
    {
        yield return Wait.Seconds(delay);
        // Read only after the delay, then held in a local, so a later change of curAbility does
        // not alter a cast under way.
        var ability = curAbility ?? throw new InvalidOperationException($"\"{Owner.Name}\" has no ability to cast.");
        SceneObject? portal = openPortal = ability.isSummonPortal ? OpenPortal(ability) : null;
        for (int i = 0; i < ability.countEffect; i++)
        {
            SendEffect(ability, portal);
            // The last effect is followed by this wait too: three effects 0.5 s apart take 1.5 s.
            yield return Wait.Seconds(ability.delayBetweenCount);
        }

        if (portal is not null)
        {
            portal.ScaleTo(0, PortalClosingSeconds).Eased(Ease.InBack);
            yield return Wait.Seconds(PortalClosingSeconds);
            portal.Destroy();
        }

        yield return Wait.Seconds(ability.delayForNextTurn);
        curAbility = null;
        turnAttack = false;
    }

    private static SceneObject Conjure(Template? template, Vector3 position, Vector3 scale)
    {
        ArgumentNullException.ThrowIfNull(template);
        var copy = template.Spawn(position, template.Root.LocalRotation);
        copy.LocalScale = scale;
        return copy;
    }

    private SceneObject OpenPortal(Ability ability)
    {
        var portal = Conjure(ability.portal, Owner.Position + Vectors.Up * PortalHeight, ability.scalePortal);
        portal.LookAt(Camera.Main.Owner.Position);
        return portal;
    }

    private void SendEffect(Ability ability, SceneObject? portal)
    {
        var source = ability.isMoveToTarget ? portal ?? Owner : SpellTarget.Owner;
        var effect = Conjure(ability.effect, source.Position, ability.scaleEffect);
        effect.Get<ParticleEmitter>().Play();
        // With no flight to wait for, the effect stands on the target and arrives at once.
        if (portal is null && !ability.isMoveToTarget)
        {
            Arrive(ability, effect, StandingEffectSeconds);
            return;
        }

        // Without a portal the flight lasts as long as the gap between effects, so one lands about
        // when the next leaves. With a portal, even an effect that starts at the target takes 0.1
        // s to reach the hit point.
        effect.MoveTo(SpellTarget.HitPoint.Position, portal is null ? ability.delayBetweenCount : DartSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() => Arrive(ability, effect, ArrivedEffectSeconds));
    }

    private void Arrive(Ability ability, SceneObject effect, float secondsLeft)
    {
        effect.Destroy(secondsLeft);
        if (ability.soundEffect is not null)
            SFXManager.s.PlaySFX(ability.soundEffect);
        StartRoutine(SpawnAfterEffect(ability));
    }

    /// <param name="ability">Handed in because the cast may be over, and its ability cleared, before the hit lands.</param>
    private IEnumerator<Wait> SpawnAfterEffect(Ability ability)
    {
        yield return Wait.Seconds(ability.delayForAfterEffect);
        // Creative mode hits the one target with the unit's own attackDamage, whatever the
        // ability's damage or area.
        if (CreativeManager.inst.activateCreative)
            SpellTarget.TakeDamage(CalculateDamage(attackDamage), this);
        else if (ability.areaDamage)
            AttackAllEnemy();
        else
            SpellTarget.TakeDamage(CalculateDamage(ability.damage), this);

        Conjure(ability.afterEffect, SpellTarget.Owner.Position, ability.scaleAfterEffect).Destroy(StandingEffectSeconds);
        if (ability.soundAfterEffect is not null)
            SFXManager.s.PlaySFX(ability.soundAfterEffect);
    }
}
