/*
 * Fights staged in an Arena check how attacks, chases and deaths play out over game time. xUnit
 * builds a new instance of the class for each test, so each one gets its own arena and disposes it
 * afterwards. A test adds fighters and targets, starts an attack or a chase, and then drives the
 * clock with Until, Seconds or Frames, because nothing moves on between those calls. Damage is
 * mostly read from Blows, which only units made by Dummy fill. When the victim is a Fighter, the
 * tests look at its life, its active state or the gold instead.
 */
namespace Gloamhall.Game.Tests.Units;

/// <summary>Every attack here is started as a scene would start it; the clips and the triggers do the rest.</summary>
public sealed class AttackTests : IDisposable
{
    /// <summary>
    /// Offsets from the origin, where fighters and dummies stand unless they are placed elsewhere.
    /// </summary>
    private static readonly Vector3 Near = new(4, 0, 0);
    private static readonly Vector3 Far = new(10, 0, 0);

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_critical_attack_slows_time_flashes_and_hits_double()
    {
        // Fighter sets critChance to -1 first and runs this edit before the unit is added, so the
        // 1 holds from its first frame.
        var skeleton = arena.Fighter("Skeleton", edit: enemy => (enemy.critChance, enemy.attackDamage) = (1, 100));
        skeleton.PerformAttack(arena.Dummy(Near));

        arena.Until("time slows", () => Clock.TimeScale < 1);
        Assert.True(skeleton.critEffects[0].ActiveSelf);
        arena.Until("the blow lands", () => arena.Blows.Count > 0);
        Assert.True(skeleton.slashEffect!.ActiveSelf);
        arena.Seconds(1);

        // A blow of 100 doubled is 200, and the bounds allow a spread of 20% either way. Single
        // also fails if the clip lands a second hit.
        Assert.InRange(arena.Blows.Single().Damage, 160, 240);
        Assert.Equal((1, false, false), (Clock.TimeScale, skeleton.hasCrit, skeleton.IsPlayingAnimation));
        Assert.False(skeleton.critEffects[0].ActiveSelf || skeleton.slashEffect.ActiveSelf);
    }

    /// <summary>
    /// Critical hits stay off here, since a doubled 10 would reach 16 to 24 and blur the line
    /// between a plain blow and a raging one.
    /// </summary>
    [Fact]
    public void The_eleventh_blow_is_struck_in_a_rage_and_triples()
    {
        var skeleton = arena.Fighter("Skeleton", edit: enemy => enemy.attackDamage = 10);
        skeleton.MoveTo(arena.Dummy(Near));

        arena.Until("the rage shows", () => skeleton.rageEffects[0].ActiveSelf);
        // The rage effect has to appear after the tenth blow and before the eleventh, so exactly
        // ten are recorded at this moment.
        Assert.Equal(10, arena.Blows.Count);
        arena.Until("the fight goes on", () => arena.Blows.Count == 12);

        // Index 10 is the eleventh blow: 10 tripled is 30, give or take 20%. The twelfth must be
        // back within 8 to 12, which shows that the rage is spent on one blow.
        Assert.InRange(arena.Blows[10].Damage, 24, 36);
        Assert.All(arena.Blows.Where((_, i) => i != 10), blow => Assert.InRange(blow.Damage, 8, 12));
        // attackSpeed counts attacks per second, so its inverse is the gap between two blows.
        Assert.Equal(1 / skeleton.attackSpeed, arena.Blows[1].Time - arena.Blows[0].Time, 0.03);
    }

    /// <summary>
    /// SlowTime is called twice per attack because only the first call may roll. A roll on each
    /// call would make 1 - 0.75 * 0.75 = 44% of the attacks critical, about 875 of 2000, far above
    /// the range allowed below.
    /// </summary>
    [Fact]
    public void One_roll_decides_an_attack_and_a_quarter_of_them_are_critical()
    {
        var skeleton = arena.Fighter("Skeleton", edit: enemy => enemy.critChance = 0.25f);
        var bridge = skeleton.Owner.GetInChildren<AnimBridge>();
        int criticals = 0;
        for (int attack = 0; attack < 2000; attack++)
        {
            bridge.SlowTime();
            bridge.SlowTime();
            criticals += skeleton.hasCrit ? 1 : 0;
            // No attack runs to its end in this loop, so the flag and the slowed time are put back
            // by hand to make the next pass count as a new attack.
            skeleton.hasCrit = false;
            bridge.ResetTime();
        }

        // The expected count is 500 with a standard deviation of about 19, so the bounds lie some
        // three deviations away on each side.
        Assert.InRange(criticals, 440, 560);
    }

    [Fact]
    public void A_volley_flies_a_quarter_second_apart_and_every_shot_hits()
    {
        arena.Fighter("Mummy").PerformAttack(arena.Dummy(Far));
        arena.Until("the first flame flies", () => arena.All("Flame").Count > 0);
        // The target is ten units off, so a flame that has just appeared cannot have hit yet.
        Assert.Empty(arena.Blows);
        arena.Seconds(2);

        Assert.Equal(3, arena.Blows.Count);
        // Three shots have two gaps between them: 2 * 0.25 = 0.5 seconds from the first blow to
        // the last.
        Assert.Equal(0.5, arena.Blows[2].Time - arena.Blows[0].Time, 0.05);
        arena.Seconds(4);
        Assert.Empty(arena.All("Flame"));
    }

    /// <summary>
    /// The beam is a child of the fire point that is switched on and off, not a projectile that is
    /// spawned, so the same object has to hit again on the second attack.
    /// </summary>
    [Fact]
    public void A_beam_stays_on_for_its_attack_hits_once_and_is_armed_again_for_the_next()
    {
        var slime = arena.Fighter("Slime");
        var beam = slime.firePoint!.Children[0];
        slime.MoveTo(arena.Dummy(Far));

        for (int attack = 1; attack <= 2; attack++)
        {
            arena.Until("the beam is on", () => beam.ActiveSelf);
            // Until returns the time it waited, which here is how long the beam stayed lit.
            Assert.InRange(arena.Until("the beam is off", () => !beam.ActiveSelf), 0.6f, 1);
            Assert.Equal(attack, arena.Blows.Count);
        }
    }

    /// <summary>
    /// The prey is a Fighter, so its wounds do not reach Blows; the kill shows in its inactive
    /// object and in the gold.
    /// </summary>
    [Fact]
    public void A_chase_ends_in_a_kill_and_its_gold()
    {
        var prey = arena.Fighter("Slime", new(20, 0, 0));
        var skeleton = arena.Fighter("Skeleton", edit: enemy => (enemy.curTarget, enemy.attackDamage) = (prey, 40));
        var clips = skeleton.Owner.GetInChildren<AnimationController>();

        skeleton.FindTarget();
        arena.Seconds(1);
        Assert.Equal("Walk", clips.CurrentState);
        // The skeleton set out from the origin one second ago, so its X should equal the distance
        // it covers in a second.
        Assert.Equal(skeleton.moveSpeed, skeleton.Owner.Position.X, 0.2f);
        arena.Until("the prey is gone", () => !prey.Owner.ActiveSelf);
        // Leaves time for the last attack clip to end, so that Idle and the cleared animation flag
        // can be checked.
        arena.Seconds(2);

        Assert.Equal((50, "Idle", false), (DATA.d.playerData.currency.gold, clips.CurrentState, skeleton.IsPlayingAnimation));
    }

    /// <summary>
    /// Each hit can break off the other's attack. If an interrupted unit stayed marked as
    /// attacking, the fight would stall and neither would fall within the 40 seconds.
    /// </summary>
    [Fact]
    public void Two_fighters_that_interrupt_each_other_fight_on_until_one_falls()
    {
        var (skeleton, slime) = (arena.Fighter("Skeleton"), arena.Fighter("Slime", Far));
        skeleton.MoveTo(slime);
        slime.MoveTo(skeleton);

        arena.Until("one of them falls", () => !skeleton.isAlive || !slime.isAlive, withinSeconds: 40);
    }

    [Fact]
    public void A_dying_unit_gives_up_its_chase()
    {
        var skeleton = arena.Fighter("Skeleton");
        skeleton.MoveTo(arena.Dummy(new(50, 0, 0)));
        skeleton.TakeDamage(1000, new Unit());
        arena.Until("it dies", () => !skeleton.isAlive);
        // Read only after death, so the steps taken before it do not count against the small drift
        // allowed below.
        float x = skeleton.Owner.Position.X;
        arena.Seconds(0.7f);

        Assert.Equal(x, skeleton.Owner.Position.X, 0.3f);
    }

    /// <summary>
    /// The distances are 4, 20, 10 and 10. The nearest is dead and is passed over, and of the two
    /// at 10 the earlier in the list wins, which is enemies[2].
    /// </summary>
    [Fact]
    public void A_hero_picks_the_first_of_the_nearest_living_enemies_and_does_not_walk()
    {
        Unit[] enemies = [arena.Dummy(Near), arena.Dummy(Far * 2), arena.Dummy(Far), arena.Dummy(-Far)];
        enemies[0].isAlive = false;
        RES.EnemyList().Items.AddRange(enemies.Select(enemy => enemy.Owner));
        var hero = arena.Dummy();

        hero.FindTarget();
        arena.Seconds(1);

        Assert.Equal((enemies[2], Vector3.Zero), (hero.curTarget, hero.Owner.Position));
    }

    [Fact]
    public void A_jumper_lands_just_short_of_its_target_and_without_a_battle_jumps_home()
    {
        // With no battle manager in the scene, the jumper has to find its own way back to where it
        // started.
        BattleManager.inst.Destroy();
        var skeleton = arena.Fighter("Skeleton", edit: enemy => enemy.jumping = true);
        skeleton.PerformAttack(arena.Dummy(new(5, 0, 0)));

        arena.Until("the blow lands", () => arena.Blows.Count > 0);
        // The target stands at X = 5 and the jumper strikes from 4, one unit short of it.
        Assert.Equal(new Vector3(4, 0, 0), skeleton.Owner.Position);
        arena.Until("it is free again", () => !skeleton.IsPlayingAnimation);
        Assert.Equal(Vector3.Zero, skeleton.Owner.Position);
    }

    /// <summary>
    /// A second blow can come only if the first attack has cleared the unit's busy state, so
    /// waiting for two is the whole check.
    /// </summary>
    [Fact]
    public void A_jumper_in_a_battle_is_free_after_each_attack_and_attacks_again()
    {
        var skeleton = arena.Fighter("Skeleton", edit: enemy => enemy.jumping = true);

        skeleton.MoveTo(arena.Dummy(new(5, 0, 0)));

        arena.Until("it strikes a second time", () => arena.Blows.Count >= 2);
    }

    /// <summary>
    /// The clip is played directly and no target is set. Its events must still clear the critical
    /// and rage flags, or they would carry over into the next real attack.
    /// </summary>
    [Fact]
    public void A_swing_at_nobody_ends_normally_and_a_bridge_without_a_unit_does_nothing()
    {
        var skeleton = arena.Fighter("Skeleton", edit: enemy => (enemy.critChance, enemy.rageDamage) = (1, true));
        skeleton.Owner.GetInChildren<AnimationController>().Play("Attack");
        arena.Seconds(2);
        Assert.Equal((false, false), (skeleton.hasCrit, skeleton.rageDamage));

        var bridge = arena.Add(new AnimBridge());
        arena.Frames();
        bridge.SlowTime();
        bridge.Attack();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void A_clips_events_pace_it_chain_it_within_its_turn_and_show_its_effects()
    {
        var sparks = new SceneObject("Sparks").With(new ParticleEmitter()).Off();
        var skeleton = arena.Fighter("Skeleton", edit: enemy => enemy.afterEffects = [sparks]);
        skeleton.Owner.With(sparks);
        var (bridge, clips) = (skeleton.Owner.GetInChildren<AnimBridge>(), skeleton.Owner.GetInChildren<AnimationController>());

        // Outside its own turn the unit ignores a chained clip and stays in Idle; the same call
        // works once turnAttack is set.
        bridge.NextAnim("CastingSpell");
        Assert.Equal("Idle", clips.CurrentState);
        skeleton.turnAttack = true;
        bridge.NextAnim("CastingSpell");
        bridge.SlowAnim(0.25f);
        bridge.Slow(0.5f);
        bridge.ShowpParticle();
        bridge.ShowAfterEffect();
        Assert.Equal(("CastingSpell", 0.25f, true), (clips.CurrentState, clips.Speed, skeleton.rageEffects[0].ActiveSelf));
        Assert.Equal(6, arena.Until("the after-effect is over", () => !sparks.ActiveSelf), 0.05f);

        bridge.HideParticle();
        skeleton.DoneAttack(wait: true);
        Assert.Equal((1, false), (Clock.TimeScale, skeleton.rageEffects[0].ActiveSelf));
        // With wait set, DoneAttack restores the time scale at once but keeps the turn for another
        // half second.
        Assert.Equal(0.5f, arena.Until("the turn is over", () => !skeleton.turnAttack), 0.05f);
    }

    /// <summary>
    /// The enemy is 4 away and the reach is 5, so only combat mode and the wait decide. An
    /// attackSpeed of 2 gives a wait of 1 / 2 = 0.5 seconds, and an attempt made while combat is
    /// off starts that wait too.
    /// </summary>
    [Fact]
    public void A_hero_attacks_what_is_in_reach_only_once_combat_is_on_and_then_has_to_wait()
    {
        RES.EnemyList().Items.Add(arena.Dummy(Near).Owner);
        var hero = arena.Dummy(unit: new() { attackRange = 5, attackSpeed = 2 });

        hero.ActivateCombat();
        hero.DeactivateCombat();
        hero.FindTarget();
        hero.ActivateCombat();
        hero.FindTarget();
        Assert.False(hero.IsPlayingAnimation, "The idle attempt has used up its turn.");

        arena.Seconds(0.55f);
        hero.FindTarget();
        Assert.True(hero.IsPlayingAnimation);
        Assert.Equal(0.5f, arena.Until("it may attack again", hero.CanAttack), 0.03f);
    }

    [Fact]
    public void An_area_blow_lands_on_the_heros_whole_side()
    {
        BattleManager.inst.player.AddRange([arena.Dummy(Near), arena.Dummy(Far)]);

        arena.Fighter("Skeleton", edit: enemy => enemy.areaDamage = true).PerformAttack(BattleManager.Hero);
        arena.Seconds(2);

        // The victims are compared with the player list in order, so each member must be hit
        // exactly once.
        Assert.Equal(BattleManager.inst.player, arena.Blows.Select(blow => blow.Victim));
    }

    [Fact]
    public void Each_upgrade_brings_its_own_projectile_up_to_the_third_level()
    {
        // The shots are renamed copies of one flame, so that All can count them apart by name.
        static Template Shot(string name) => new(Template.Load("Projectiles/Flame").Part().Named(name));
        var mummy = arena.Fighter("Mummy", edit: enemy =>
            (enemy.projectileCount, enemy.projectile2, enemy.projectile3) = (1, Shot("Second"), Shot("Third")));

        // Four rounds against three projectiles: the fourth attack fires the third kind again,
        // hence the count of 2. No frame passes in between, so every shot is still in the scene
        // when they are counted.
        for (int level = 1; level <= 4; level++)
        {
            mummy.AttackUnit();
            mummy.UpgradeUnit();
        }

        Assert.Equal((1, 1, 2), (arena.All("Flame").Count, arena.All("Second").Count, arena.All("Third").Count));
    }

    [Fact]
    public void An_attack_without_clip_events_still_lands_its_one_hit()
    {
        var (hero, victim) = (arena.Dummy(), arena.Dummy(Near));
        int dealt = 0;
        hero.OnDamageDealt += (_, damage) => dealt += damage;

        hero.StartRoutine(hero.PlayAttackAnimationWithDamage(victim));
        // The second start comes while the first attack is still playing and must be ignored;
        // otherwise Single would find two blows.
        hero.StartRoutine(hero.PlayAttackAnimationWithDamage(victim));
        arena.Seconds(1);

        Assert.Equal((dealt, false), (arena.Blows.Single().Damage, hero.IsPlayingAnimation));
    }
}
