/*
 * Runs the abilities of fighters in an arena and checks when, where and whom they hit, and what
 * they leave in the scene. Most of the tests go through Casting, which aims a fighter at a dummy
 * and plays its spell clip; the test then advances time until a mark, portal or comet shows up and
 * the cast ends. The last two tests call a unit's instant abilities directly instead. Each test
 * makes its own arena, because some need it set up differently.
 */
namespace Gloamhall.Game.Tests.Units;

public sealed class SpellTests
{
    private static readonly Vector3 Far = new(12, 0, 0);

    /// <summary>
    /// Attack damage is 100 in every row, but only the area rows expect it, give or take a fifth;
    /// the first expects 8 to 12. An area spell strikes the hero on the far side, except in a
    /// creative arena, where the chosen target is struck.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 8, 12)]
    [InlineData(true, false, true, 80, 120)]
    [InlineData(true, true, false, 80, 120)]
    public void A_spell_without_a_portal_strikes_on_its_timetable(bool area, bool creative, bool hitsHero, int least, int most)
    {
        using var arena = new Arena(creative);
        var hero = arena.Dummy(-Far);
        BattleManager.inst.player.Add(hero);
        var mummy = Casting(arena, "Mummy", spell => spell.areaDamage = area);
        mummy.attackDamage = 100;

        arena.Until("the first mark appears", () => arena.All("RuneMark").Count > 0);
        // Blows are timed from the first mark, so the clip's lead-in does not count. They fall 0.2
        // seconds after it and then every half second.
        double start = Clock.Time;
        Assert.Equal(Far, arena.All("RuneMark")[0].Position);
        arena.Until("the cast is over", () => mummy.curAbility is null);

        Assert.Equal([0.2, 0.7, 1.2], arena.Blows.Select(blow => Math.Round(blow.Time - start, 1)));
        Assert.All(arena.Blows, blow => Assert.Equal(hitsHero ? hero : mummy.curTarget, blow.Victim));
        Assert.All(arena.Blows, blow => Assert.InRange(blow.Damage, least, most));
    }

    [Fact]
    public void A_portal_opens_above_the_caster_sends_its_comets_and_leaves_nothing_behind()
    {
        using var arena = new Arena();
        var slime = Casting(arena, "Slime");

        arena.Until("the portal opens", () => arena.All("Portal").Count > 0);
        var portal = arena.All("Portal").Single();
        Assert.Equal(new Vector3(0, 5, 0), portal.Position);
        // The dot product of two unit vectors is 1 only if they point the same way, so the portal
        // faces the camera.
        Assert.Equal(1, Vector3.Dot(portal.Forward, (Camera.Main.Owner.Position - portal.Position).Normalized()), 1e-4f);
        var comet = arena.All("Comet").Single();
        arena.Until("the comet lands", () => arena.Blows.Count > 0);
        Assert.Equal(new Vector3(12, 3, 0), comet.Position);

        arena.Until("the cast is over", () => slime.curAbility is null);
        Assert.Equal((3, true), (arena.Blows.Count, portal.IsDestroyed));
        // The comets' after-effects may outlast the cast, so they get time to go before the scene
        // is searched.
        arena.Seconds(5);
        Assert.Empty(arena.All("Comet").Concat(arena.All("Geyser")));
    }

    [Fact]
    public void A_portal_goes_with_a_caster_that_falls_in_the_middle_of_its_cast()
    {
        using var arena = new Arena();
        var slime = Casting(arena, "Slime", spell => spell.countEffect = 20);
        arena.Until("the portal opens", () => arena.All("Portal").Count > 0);

        slime.TakeDamage(1000, new Unit());
        arena.Seconds(2);

        Assert.Empty(arena.All("Portal").Concat(arena.All("Comet")));
    }

    [Fact]
    public void A_moving_effect_without_a_portal_leaves_the_caster_and_its_hit_outlives_the_cast()
    {
        using var arena = new Arena();
        // The hit is put off by 3 seconds, so no blow has fallen when the cast ends, and all three
        // have after the wait below.
        var slime = Casting(arena, "Slime", spell => (spell.isSummonPortal, spell.delayForAfterEffect) = (false, 3));

        arena.Until("a comet appears", () => arena.All("Comet").Count > 0);
        Assert.InRange(arena.All("Comet")[0].Position.Length(), 0, 1);
        arena.Until("the cast is over", () => slime.curAbility is null);
        Assert.Empty(arena.Blows);
        arena.Seconds(3);

        Assert.Equal((3, 3), (arena.Blows.Count, arena.All("Geyser").Count));
    }

    [Fact]
    public void An_ability_charges_only_during_a_fight_and_then_stays_ready()
    {
        using var arena = new Arena();
        var mummy = arena.Fighter("Mummy");
        // Charging takes 4 seconds, so 9 would be more than enough if it went on outside a fight.
        arena.Seconds(9);
        Assert.Null(mummy.IsThereAnyAbilityReadyToCast());

        BattleManager.inst.enemies.Add(mummy.Owner);
        Assert.Equal(4, arena.Until("it is charged", () => mummy.abilities[0].readyToCast), 0.05f);
        arena.Seconds(9);
        Assert.Same(mummy.abilities[0], mummy.IsThereAnyAbilityReadyToCast());
    }

    [Fact]
    public void Instant_abilities_reach_the_right_side_within_their_range()
    {
        using var arena = new Arena();
        Unit Wounded(float x, bool playerSide)
        {
            var unit = arena.Dummy(new(x, 0, 0), new() { maxHealth = 105, attackDamage = 15, IsPlayerUnit = playerSide });
            // Health is lowered far enough below the maximum of 105 that no heal is cut off: the
            // highest sum expected is 83.
            unit.currentHealth = 30;
            return unit;
        }

        Unit[] units = [Wounded(0, true), Wounded(3, true), Wounded(-3, false), Wounded(9, true), Wounded(-9, false)];
        units[0].UseTankAbility();
        units[0].UseSupportAbility();
        units[0].UseDamageAbility();

        // The caster gets both heals, its ally at 3 only the one of 32, and the enemy at -3 loses
        // 22. The units 9 away on either side keep their 30.
        Assert.Equal([30 + 21 + 32, 30 + 32, 30 - 22, 30, 30], units.Select(unit => unit.currentHealth));
    }

    [Fact]
    public void The_instant_abilities_cooldown_is_not_put_off_by_asking_too_early()
    {
        using var arena = new Arena();
        var unit = arena.Dummy();
        arena.Seconds(6);

        unit.UseAbility();
        arena.Seconds(2);
        unit.UseAbility();

        // The whole cooldown is 5 seconds. With 2 gone, 3 remain; had the second call started it
        // afresh, it would be 5 again.
        Assert.Equal(3, arena.Until("the cooldown is over", unit.CanUseAbility), 0.03f);
    }

    /// <summary>A fighter whose clip is about to cast its ability at a dummy.</summary>
    private static Enemy Casting(Arena arena, string name, Action<Ability>? edit = null)
    {
        var target = arena.Dummy(Far);
        var caster = arena.Fighter(name, edit: enemy => enemy.curTarget = target);
        // The ability is edited before the clip starts, so the cast runs with the changed values
        // from its beginning.
        edit?.Invoke(caster.curAbility!);
        caster.Owner.GetInChildren<AnimationController>().Play("Spell");
        return caster;
    }
}
