/*
 * Damage, healing, death and stat changes are checked on single units, mostly by calling
 * TakeDamage with a bare attacker that carries only the flags under test. Each test creates its
 * own Arena, since some need creative mode, which is chosen in the constructor. Results are read
 * from the victim's health and shield, from the floating numbers and from the player's gold.
 * Health and shield change within the call, while death and colour changes need the clock to run
 * on.
 */
using static Gloamhall.Game.Units.Unit;

namespace Gloamhall.Game.Tests.Units;

public sealed class DamageTests
{
    /// <summary>
    /// A blow of the shield's own element drains the shield, and only the excess reaches health: 13
    /// against 10 costs 3. Any other element leaves the shield alone and is halved, with ties going
    /// to the even number and a minimum of 1: 3 gives 1.5 and costs 2, 5 gives 2.5 and costs 2, 7
    /// gives 3.5 and costs 4, and 1 still costs 1. Without an element or with an empty shield, the
    /// full blow lands.
    /// </summary>
    [Theory]
    [InlineData(UnitResistance.Fire, true, 10, 9, 0, 1, "")]
    [InlineData(UnitResistance.Fire, true, 10, 10, 0, 0, "<color=red>-10</color>")]
    [InlineData(UnitResistance.Ice, true, 10, 13, 3, 0, "<color=blue>-13</color>")]
    [InlineData(UnitResistance.Elemental, true, 1, 2, 1, 0, "<color=yellow>-2</color>")]
    [InlineData(UnitResistance.Fire, true, 0, 7, 7, 0, "-7")]
    [InlineData(UnitResistance.Fire, false, 10, 1, 1, 10, "-1")]
    [InlineData(UnitResistance.Fire, false, 10, 3, 2, 10, "-2")]
    [InlineData(UnitResistance.Fire, false, 10, 5, 2, 10, "-2")]
    [InlineData(UnitResistance.Fire, false, 10, 7, 4, 10, "-4")]
    [InlineData(UnitResistance.None, false, 10, 7, 7, 10, "-7")]
    public void A_shield_stops_its_own_element_and_halves_any_other_blow(
        UnitResistance element, bool carried, int shield, int blow, int healthLost, int shieldLeft, string number)
    {
        using var arena = new Arena();
        var victim = arena.Dummy(unit: new() { unitResistance = element, maxResistance = shield });

        victim.TakeDamage(blow, new Unit { buffPlayer = carried ? [element] : [] });

        Assert.Equal((healthLost, shieldLeft), (victim.maxHealth - victim.currentHealth, victim.currentResistance));
        // One number appears per blow, even when the shield absorbs it and the text is empty. A
        // blow that uses up the shield shows its full size in the element's colour.
        Assert.Equal([$"Damage {number}"], arena.Numbers);
    }

    /// <summary>
    /// Critical doubles and rage triples, so both together turn 5 into 30. In creative mode a
    /// critical blow costs the hero 5 but keeps its critical number.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "Damage -5")]
    [InlineData(true, false, false, "Critical -10")]
    [InlineData(false, true, false, "Critical -15")]
    [InlineData(true, true, false, "Critical -30")]
    [InlineData(true, false, true, "Critical -5")]
    public void Critical_and_rage_multiply_a_blow_and_the_hero_has_no_shield(
        bool critical, bool rage, bool creative, string number)
    {
        using var arena = new Arena(creative);
        // The hero is given a shield of 50 that must have no effect: the blow is neither absorbed
        // nor halved.
        var hero = arena.Dummy(unit: new() { isPlayer = true, unitResistance = UnitResistance.Fire, maxResistance = 50 });

        hero.TakeDamage(5, new Unit { hasCrit = critical, rageDamage = rage });

        Assert.Equal([number], arena.Numbers);
        // Ties the number on screen to the health really lost.
        Assert.EndsWith($" -{hero.maxHealth - hero.currentHealth}", number);
    }

    /// <summary>
    /// Only a normal enemy outside creative mode pays its 50 gold. The later blows strike a unit
    /// that is already dying and must not raise the event or pay again.
    /// </summary>
    [Theory]
    [InlineData(false, false, 50)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_unit_dies_once_and_pays_once_however_many_blows_kill_it(bool boss, bool creative, int gold)
    {
        using var arena = new Arena(creative);
        var victim = arena.Fighter("Skeleton", edit: enemy => enemy.isBoss = boss);
        int deaths = 0;
        victim.OnUnitDeath += _ => deaths++;

        for (int blow = 0; blow < 3; blow++)
        {
            victim.TakeDamage(500, new Unit());
            arena.Frames();
        }

        arena.Seconds(3);
        // Healing must not bring back the dead, so health stays below zero even after 5000.
        victim.Heal(5000);

        Assert.Equal((1, gold), (deaths, DATA.d.playerData.currency.gold));
        Assert.False(victim.Owner.ActiveSelf);
        Assert.True(victim.currentHealth < 0);
    }

    [Fact]
    public void Healing_stops_at_full_health_and_run_buffs_replace_other_changes()
    {
        using var arena = new Arena();
        var hero = arena.Dummy(unit: new() { isPlayer = true });
        hero.currentHealth = 90;
        hero.Heal(50);
        Assert.Equal(100, hero.currentHealth);
        // The number shows the 50 that was offered, although only 10 was missing.
        Assert.Equal(["Heal +50"], arena.Numbers);

        (hero.maxHealth, hero.currentHealth, hero.attackDamage) = (300, 1, 99);
        DATA.d.playerData.buffStats = new() { buffHP = 2.9f, buffATK = 1.9f };
        hero.ImplementBuff();
        // Buffs are added to the starting stats, not to the 300 and 99 set above, and fractions
        // are cut off: 100 + 2.9 becomes 102, not 103. Health is filled to the new maximum.
        Assert.Equal((102, 102, 21), (hero.maxHealth, hero.currentHealth, hero.attackDamage));
    }

    [Fact]
    public void A_model_flashes_red_and_gets_its_colours_back_without_touching_others_of_its_material()
    {
        using var arena = new Arena();
        var (shared, model) = (Material.Lit(Color.Green), new MeshRenderer());
        shared.SetColor("_EmissionColor", Color.Blue);
        model.Material = shared;
        // The model is attached before the unit starts, so the unit can find it along with its
        // other parts.
        var victim = arena.Fighter("Skeleton", edit: enemy => enemy.Owner.Add(model));
        static (Color, Color) Colors(Material of) => (of.GetColor("_BaseColor"), of.GetColor("_EmissionColor"));

        victim.TakeDamage(1, new Unit());
        Assert.Equal((Color.Red, Color.Red), Colors(model.Material));
        // The flash must colour the unit's own copy of the material; writing to the shared one
        // would turn every model that uses it red.
        Assert.Equal((Color.Green, Color.Blue), Colors(shared));
        arena.Seconds(0.2f);
        Assert.Equal((Color.Green, Color.Blue), Colors(model.Material));
    }

    [Fact]
    public void A_hero_felled_by_a_blow_stays_where_it_is_and_pays_like_an_enemy()
    {
        using var arena = new Arena();
        var hero = arena.Dummy(unit: new() { isPlayer = true });
        hero.SetPosition(new(3, 0, 0));

        hero.TakeDamage(100, new Unit());
        arena.Seconds(1);
        // The first blow takes exactly the full 100 health. The second must change nothing, so
        // health stays at 0 and the gold is paid once.
        hero.TakeDamage(100, new Unit());

        Assert.Equal((false, true, 0), (hero.IsAlive, hero.Owner.ActiveSelf, hero.currentHealth));
        Assert.Equal(3, hero.Owner.Position.X, 0.3f);
        Assert.Equal(50, DATA.d.playerData.currency.gold);
    }

    [Fact]
    public void A_snapshot_carries_every_stat_to_another_unit_and_its_bar()
    {
        using var arena = new Arena();
        var stats = new UnitData
        {
            unitName = "Dusty",
            unitType = UnitType.Mummy,
            maxHealth = 40,
            currentHealth = 10,
            attackDamage = 3,
            attackSpeed = 4,
            moveSpeed = 5,
        };
        var slime = arena.Fighter("Slime");

        slime.LoadUnitData(stats);

        Assert.Equivalent(stats, slime.GetUnitData());
        // 10 of 40 is a quarter. No frame has passed, so loading the data must update the bar's
        // figures at once.
        Assert.Equal(0.25f, slime.healthBar!.GetHealthPercentage());
    }
}
