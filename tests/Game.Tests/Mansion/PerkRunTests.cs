/*
 * Follows perks through a longer stretch of a run: mixed with a shop purchase, and across a defeat
 * with a restart. The tests replace the list in MiniPerkSO by the one perk Stout, so the card
 * dealt is known beforehand. Results are read from the hero and from the save on disk, since both
 * must agree on what was kept.
 */
namespace Gloamhall.Game.Tests.Mansion;

/// <summary>What a run's perks keep and drop of what the hero gained elsewhere, and across a restart.</summary>
public sealed class PerkRunTests
{
    /// <summary>
    /// The fraction is dropped: 7.9 adds 7 health.
    /// </summary>
    private static readonly MiniPerk Stout = new() { perkName = "Stout HP", value = 7.9f };

    /// <summary>
    /// Looked up anew on each use, so after a restart it shows the cards of the current manager.
    /// </summary>
    private static IReadOnlyList<SceneObject> Cards => PerkManager.instance.realContent.Children;

    [Fact]
    public void A_perk_adds_to_the_scarf_bought_in_the_shop_and_refills_health()
    {
        using var game = HeadlessGame.InCorridor(Tile.Shop, Tile.Stair);
        // Exactly enough for the scarf and the perk, as the 0 gold at the end shows.
        game.Save.currency.gold = 170;
        AssetLibrary.Load<MiniPerkSO>("Perk/MiniPerkSO").perks = [Stout];
        var hero = game.Hero;
        var (health, attack) = (hero.maxHealth, hero.attackDamage);
        game.Walk(Direction.Up);
        game.Click(game.IntroRow(0));
        game.Frames(2);
        Assert.Equal("Woolly Scarf", game.ContentRow(1).TextAt("txtName"));

        game.Click(game.ContentRow(1));
        Assert.Equal(health + 20, hero.maxHealth);
        hero.currentHealth = 1;
        game.Click(game.ContentRow(2));
        game.Seconds(0.3f);
        game.Click(Assert.Single(Cards));
        game.Until("the perk overlay closes", () => Clock.TimeScale == 1);

        // 20 from the scarf and 7 from the perk make 27; current health rises from 1 to the new
        // maximum.
        Assert.Equal((health + 27, health + 27, attack), (hero.currentHealth, hero.maxHealth, hero.attackDamage));
        Assert.Equal(0, game.SavedOnDisk.currency.gold);
    }

    [Fact]
    public void After_a_loss_and_a_restart_the_perks_of_the_lost_attempt_are_gone()
    {
        using var game = HeadlessGame.InCorridor(Tile.Buff, Tile.Fight, Tile.Stair);
        AssetLibrary.Load<MiniPerkSO>("Perk/MiniPerkSO").perks = [Stout];
        var buff = RES.GetEventData(game.Mansion.Floor[new(2, 0)].eventLabirin)!;
        buff.dataIntro = [new() { noCost = true, type = EventChoice.Type.AddSkill, value = 1 }];
        int health = game.Hero.maxHealth;
        TakeThePerk(game, level: 0);
        game.Walk(Direction.Up);
        game.Hero.currentHealth = 1;
        game.Until("the ghosts win", () => game.HasEnded, withinSeconds: 60);

        game.Click(game.Hud.gameOverPanel.Owner.Child("Group/Restart"));
        game.AwaitArrows();
        Assert.Equal(0, game.SavedOnDisk.buffStats.buffHP);
        Assert.Empty(game.SavedOnDisk.myPerks);

        TakeThePerk(game, level: 0);
        Assert.Equal(1, Assert.Single(game.SavedOnDisk.myPerks).level);
        // Measured against the health before the first perk, so a leftover from the lost attempt
        // would show as 14.
        Assert.Equal(health + 7, game.Hero.maxHealth);
    }

    /// <summary>Walks into the perk room and takes its one card, which must show <paramref name="level"/> stars.</summary>
    private static void TakeThePerk(HeadlessGame game, int level)
    {
        game.Walk(Direction.Up);
        game.Click(game.IntroRow(0));
        game.Seconds(0.3f);
        var card = Assert.Single(Cards);
        // White stars count the levels already owned, so 0 after the restart means the perk was
        // forgotten.
        Assert.Equal(level, card.Child("Stars").Children.Count(star => star.Get<Image>().Color == Color.White));
        game.Click(card);
        game.AwaitArrows();
    }
}
