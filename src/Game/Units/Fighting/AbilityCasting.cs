/*
 * While the battle has units on the player's side, Update advances every ability's curT and, once
 * that reaches castingTimer, resets it and passes the ability to Casting. Casting starts the
 * animation and spawns the effect at the hero's position. The timers live in the Ability objects,
 * so other code that advances the same object's curT shares its charge.
 */
namespace Gloamhall.Game.Units;

/// <summary>
/// Shows each of its abilities on the hero whenever that ability's timer runs out. It is all show, and deals no damage.
/// </summary>
public sealed class AbilityCasting : Component
{
    private const float FadeSeconds = 0.1f;
    private const float EffectScale = 3;
    private const float EffectSeconds = 5;

    public List<Ability> abilities = [];

    private AnimationController? animator;
    private Unit? unit;

    public void Casting(Ability? ability)
    {
        if (ability is null)
            return;

        Log.Info($"Casting ability: {ability.name}");
        animator?.CrossFade("CastingSpell", FadeSeconds);
        var effect = ability.effect?.Spawn();
        if (effect?.Find<ParticleEmitter>() is not { } particles)
        {
            Log.Warning($"The effect of the ability {ability.name} has no particle system.");
            return;
        }

        effect.LocalScale = new Vector3(EffectScale);
        effect.Position = BattleManager.Hero.Owner.Position;
        effect.Destroy(EffectSeconds);
        particles.Play();
    }

    protected override void Start()
    {
        animator = Owner.FindInChildren<AnimationController>();
        unit = Owner.FindInChildren<Unit>();
        foreach (var ability in abilities)
            ability.curT = 0;
    }

    protected override void Update()
    {
        if (BattleManager.inst.player.Count == 0)
            return;

        foreach (var ability in abilities)
        {
            ability.curT += Clock.DeltaTime;
            if (ability.curT < ability.castingTimer)
                continue;

            // The overshoot is dropped: with a castingTimer of 2, a charge of 2.03 restarts from
            // 0, not from 0.03.
            ability.curT = 0;
            Casting(ability);
        }
    }
}
