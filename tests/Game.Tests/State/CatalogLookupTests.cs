/*
 * Tries the lookups and effects that the catalog records carry themselves, using small records
 * built in the test instead of shipped assets. Most cases need only a bare host, whose log is part
 * of the result, or no host at all. The perk that strengthens units needs a running game, because
 * it looks for the party there.
 */
using static Gloamhall.Game.State.PerkSO;

namespace Gloamhall.Game.Tests.State;

/// <summary>The catalogs' own operations, on records made for the test.</summary>
public sealed class CatalogLookupTests
{
    [Fact]
    public void A_perk_is_found_by_its_exact_name_and_can_describe_itself()
    {
        using var host = new HeadlessHost();
        var tea = new MiniPerk { perkName = "Tea", cost = 3, description = "Hot" };
        // Two perks share a name and only the first has a cost and text, so the logged line shows
        // that the first match wins.
        var catalog = new MiniPerkSO { perks = [tea, new() { perkName = "Tea" }] };

        catalog.FindMiniPerk("Tea")!.DisplayInfo();

        // Case counts, so "tea" finds nothing, which returns null and logs a message.
        Assert.Null(catalog.FindMiniPerk("tea"));
        Assert.Equal(["Perk: Tea, Cost: 3, Description: Hot", "Perk not found."], host.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_random_event_is_any_of_the_catalog_s_and_none_from_an_empty_one()
    {
        using var host = new HeadlessHost();
        var catalog = new KumpulanEventSO { events = [new(), new(), new()] };

        // Compared as sets, so order and repeats do not matter. With even draws, 50 of them leave
        // out one of the three events about 5 times in a billion.
        Assert.Equal([.. catalog.events], Enumerable.Range(0, 50).Select(_ => catalog.GetRandomEvent()).ToHashSet());
        Assert.Null(new KumpulanEventSO().GetRandomEvent());
    }

    [Fact]
    public void The_older_floor_has_six_rows_and_names_the_one_it_lacks()
    {
        var floor = new DungeonSO();

        // Distinct shows that the six indices lead to six different rows, not to one row given
        // several times.
        Assert.Equal(6, Enumerable.Range(0, 6).Select(floor.GetDungeonList).Distinct().Count());
        Assert.Equal("No field named dungeons6", Assert.Throws<IndexOutOfRangeException>(() => floor.GetDungeonList(6)).Message);
    }

    // An archer and a knight, each with 10 attack at level 1.
    [Theory]
    [InlineData(CompabilityType.All, true, "15 L1, 15 L1")]
    [InlineData(CompabilityType.Archer, false, "15 L1, 10 L1")]
    [InlineData(CompabilityType.Archer, true, "15 L2, 10 L2")]
    public void A_weapon_perk_strengthens_its_class_and_may_upgrade_everyone(CompabilityType suits, bool upgrades, string after)
    {
        using var game = HeadlessGame.InCorridor(Tile.Stair);
        Unit[] party = [.. new[] { CompabilityType.Archer, CompabilityType.Knight }
            .Select(kind => new Unit { compabilityType = kind, attackDamage = 10 })];
        // Apply is given no units, so the party must already stand in the mansion for the perk to
        // find it.
        game.Mansion.character.With(party.Select(unit => new SceneObject("Companion").With(unit)));

        // The damage of 5.9 is cut to 5, giving 10 + 5 = 15 where rounding would give 16. Class
        // limits the damage only: with upgrades on, the knight rises to level 2 and keeps his 10.
        new PerkSO { compabilityType = suits, upgradeUnit = upgrades, damage = 5.9f }.Apply();

        Assert.Equal(after, string.Join(", ", party.Select(unit => $"{unit.attackDamage} L{unit.level}")));
    }
}
