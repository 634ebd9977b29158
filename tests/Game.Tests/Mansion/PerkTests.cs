/*
 * Checks the perk overlay: what a choice grants, what a reroll costs and which perks may be dealt.
 * xUnit creates the class anew for each test, so each gets its own game, already in a buff room
 * with one free choice, and Dispose ends it. OpenWith sets the perks and opens the overlay.
 */
namespace Gloamhall.Game.Tests.Mansion;

public sealed class PerkTests : IDisposable
{
    private readonly HeadlessGame game =
        HeadlessGame.InEvent(Tile.Buff, [new() { noCost = true, type = EventChoice.Type.AddSkill, value = 1 }], []);

    private static IReadOnlyList<SceneObject> Cards => PerkManager.instance.realContent.Children;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The name decides which stat grows, and 7.9 counts as 7; a name without a known stat, such as
    /// Charm, still refills health.
    /// </summary>
    [Theory]
    [InlineData("Stout HP", 7, 0)]
    [InlineData("ATK and HP", 0, 7)]
    [InlineData("Charm", 0, 0)]
    public void One_choice_raises_the_stat_in_its_name_refills_health_and_ends_the_pause(string name, int health, int attack)
    {
        var (maxHealth, attackDamage) = (game.Hero.maxHealth, game.Hero.attackDamage);
        game.Hero.currentHealth = 1;
        OpenWith(new MiniPerk { perkName = name, value = 7.9f });
        Assert.Equal(0, Clock.TimeScale);

        game.Click(Cards[0]);
        // A second tap on the same spot must not take the perk again, hence level 1 below.
        game.Tap(Pointer.Position);
        game.AwaitArrows();

        Assert.Equal((maxHealth + health, attackDamage + attack), (game.Hero.currentHealth, game.Hero.attackDamage));
        Assert.Equal((1, 1), (Assert.Single(game.SavedOnDisk.myPerks).level, Clock.TimeScale));
    }

    [Theory]
    [InlineData(99, 99, "<color=red>100</color>")]
    [InlineData(100, 0, "100")]
    public void A_reroll_costs_a_hundred_gold(int gold, int left, string priceTag)
    {
        game.Save.currency.gold = gold;
        OpenWith(new() { perkName = "A" }, new() { perkName = "B" }, new() { perkName = "C" });
        var (reroll, firstCard) = (PerkManager.instance.btnReroll, Cards[0]);
        Assert.Equal(priceTag, reroll.Owner.TextAt("txtCost"));

        game.Click(reroll);

        // Gold left untouched means the reroll was refused; then the first card survives and the
        // notice blocks presses.
        bool refused = left == gold;
        Assert.Equal((left, refused, 2), (game.Save.currency.gold, firstCard.IsLive(), Cards.Count));
        Assert.Equal(refused, Notice.notice.Owner.Get<FadeGroup>().BlocksPresses);
    }

    [Fact]
    public void A_choice_after_a_reroll_brings_the_play_camera_back_and_ends_the_rerolls()
    {
        game.Save.currency.gold = 200;
        RES.SetActiveCam(game.Mansion.introCam);
        OpenWith(new() { perkName = "A" }, new() { perkName = "B" });
        game.Click(PerkManager.instance.btnReroll);

        game.Click(Cards[1]);
        // Comes after the choice, so it must do nothing: of 200 gold only the first reroll's 100
        // is spent.
        game.Click(PerkManager.instance.btnReroll);

        Assert.Same(game.Mansion.defaultCam, VirtualCamera.Live);
        Assert.Equal((100, 1), (game.Save.currency.gold, Cards.Count));
    }

    [Fact]
    public void An_ability_is_learnt_once_and_a_stat_perk_five_times()
    {
        var spell = new MiniPerk { perkName = "Spell", isAbility = true, ability = new() };
        var stout = new MiniPerk { perkName = "Stout HP" };
        // Already at its highest level, so the deal leaves it out and only the spell gets a card.
        game.Save.myPerks.Add(new() { ID = stout.perkName, isUnlock = true, level = 5, maxLevel = 5 });
        OpenWith(stout, spell);

        game.Click(Assert.Single(Cards));

        Assert.Same(spell.ability, Assert.Single(game.Hero.abilities));
        // With the spell learnt and the other perk full, nothing is left to deal although two are
        // asked for.
        Assert.Empty(PerkManager.GetRandomUniqueItems([stout, spell], 2));
    }

    [Fact]
    public void An_empty_deal_closes_the_overlay()
    {
        OpenWith();
        // Nobody clicks a card here; the arrows come back only if the overlay closes by itself.
        game.AwaitArrows();
    }

    private void OpenWith(params List<MiniPerk> perks)
    {
        // Must precede the click, which deals the cards from this list.
        AssetLibrary.Load<MiniPerkSO>("Perk/MiniPerkSO").perks = perks;
        game.Click(game.IntroRow(0));
        game.Seconds(0.3f);
    }
}
