/*
 * Walks the hero into event rooms and takes their offers, checking what is charged, granted, shown
 * and saved. HeadlessGame.InEvent sets up a tile with its intro choices and its content choices; a
 * click on intro row 0 opens the offers, and a content row or the confirm button takes one. Tests
 * that need certain stats set them after the room is entered and before the first click.
 * AwaitArrows serves as the proof that the event has ended and the party can move on.
 */
using Stat = Gloamhall.Game.State.EventChoice.Type;

namespace Gloamhall.Game.Tests.Mansion;

public sealed class EventTests
{
    /// <summary>
    /// The free intro choice that leads on to the offers. It is shared by the tests, so none of
    /// them may change it.
    /// </summary>
    private static readonly EventChoice Enter = new() { nama = "Enter", noCost = true, goToContentEvent = true };

    // The hero starts each case with 60 of 100 health, 55 attack, 50 gold and 5 gems. Amounts below 1 are fractions.
    [Theory]
    [InlineData(Stat.Hp, 0.25f, Stat.Gold, 12.9f, "85/100 55 38 5")]
    [InlineData(Stat.Hp, 500, Stat.Gem, 5, "100/100 55 50 0")]
    [InlineData(Stat.Hp, -80, Stat.Def, 1, "1/100 55 50 5")]
    [InlineData(Stat.Atk, 0.1f, Stat.Hp, 0.9f, "1/100 60 50 5")]
    [InlineData(Stat.Gold, 30, Stat.Atk, 99, "60/100 1 80 5")]
    [InlineData(Stat.Gem, -2, Stat.MaxHp, 70, "1/30 55 50 3")]
    [InlineData(Stat.Gold, -80, Stat.Gem, 2, "60/100 55 0 3")]
    [InlineData(Stat.Gem, -9, Stat.Def, 1, "60/100 55 50 0")]
    [InlineData(Stat.MaxHp, 0.5f, Stat.Gold, 0.5f, "90/150 55 50 5")]
    [InlineData(Stat.MaxHp, -200, Stat.Fire, 1, "1/1 55 50 5")]
    [InlineData(Stat.Hp, 10, Stat.Gold, 51, "60/100 55 50 5")]
    [InlineData(Stat.Hp, 10, Stat.Gem, 6, "60/100 55 50 5")]
    public void A_purchase_charges_grants_shows_and_saves_or_is_refused_whole(
        Stat gain, float value, Stat cost, float price, string after)
    {
        // The sign becomes isMinus and a size below 1 becomes a percentage, so -80 is a flat loss
        // of 80 and 0.25 a gain of a quarter: 25 of 100 health, which takes 60 to 85. A price of
        // 12.9 gold charges 12.
        var offer = new EventChoice
        {
            type = gain,
            value = MathF.Abs(value),
            isMinus = value < 0,
            isPercentage = MathF.Abs(value) < 1,
            typeCost = cost,
            valueCost = price,
            isPercentageCost = price < 1,
        };
        using var game = HeadlessGame.InEvent(Tile.Shop, [Enter], [offer]);
        // Direct writes do not reach the bar, the counters or the disk, so all three are brought
        // up to date here. Without the save, a refused purchase would be compared with an older
        // purse.
        var hero = game.Hero;
        (hero.currentHealth, hero.maxHealth, hero.attackDamage) = (60, 100, 55);
        (game.Save.currency.gold, game.Save.currency.gem) = (50, 5);
        hero.UpdateHealthBar();
        DATA.d.SaveData();
        UICurrencyManager.Instance.RefreshCurrency();

        game.Click(game.IntroRow(0));
        game.Click(game.ContentRow(0));

        var purse = game.SavedOnDisk.currency;
        // Health, maximum health and attack stop at 1 whether lost or paid: 90 health charged to
        // 60 leaves 1. Gold and gems must cover their price, so 51 gold asked of 50 is refused,
        // while 5 gems for 5 is accepted; as a loss they stop at 0.
        Assert.Equal(after, $"{hero.currentHealth}/{hero.maxHealth} {hero.attackDamage} {purse.gold} {purse.gem}");
        // The refused cases are those that end with the starting values, and the error sound must
        // be heard in them and in no other.
        Assert.Equal(after == "60/100 55 50 5", game.Heard.Exists(clip => clip.StartsWith("SFX/Error")));
        Assert.Equal((float)hero.currentHealth / hero.maxHealth, hero.healthBar!.GetHealthPercentage());
        // Nothing in the test refreshes the counter after the click, so the purchase itself must
        // have done it.
        Assert.Equal($"{purse.gold}", UICurrencyManager.Instance.gold!.TextAt("txtValue"));
    }

    // An old or hand-edited save can hold so many gems that a gain would wrap around. One below zero is raised to zero at
    // Home, so a purse below zero is set on the way, as gold, which is the run's and which Home empties, is.
    [Theory]
    [InlineData(Stat.Gem, -3, -2, -3)]
    [InlineData(Stat.Gem, 0, -2, 0)]
    [InlineData(Stat.Gem, -3, 2, -1)]
    [InlineData(Stat.Gem, int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(Stat.Gold, -10, -20, -10)]
    [InlineData(Stat.Gold, 5, -20, 0)]
    [InlineData(Stat.Gold, -10, 5, -5)]
    [InlineData(Stat.Atk, 0, -5, 0)]
    public void A_loss_takes_at_most_what_is_there_and_never_pays(Stat stat, int before, int change, int after)
    {
        var offer = new EventChoice { noCost = true, type = stat, value = Math.Abs(change), isMinus = change < 0 };
        using var game = HeadlessGame.InEvent(
            Tile.Shop, [Enter], [offer], save => save.currency.gem = stat == Stat.Gem ? Math.Max(before, 0) : 0);
        var purse = game.Save.currency;
        // Set once the room is entered, for the reason given above, and before the click that
        // applies the change.
        if (stat == Stat.Gold)
            purse.gold = before;
        else if (stat == Stat.Gem)
            purse.gem = before;
        else if (stat == Stat.Atk)
            game.Hero.attackDamage = before;

        game.Click(game.IntroRow(0));
        game.Click(game.ContentRow(0));

        int held = stat switch { Stat.Gold => purse.gold, Stat.Gem => purse.gem, _ => game.Hero.attackDamage };
        Assert.Equal(after, held);
        // The counters must record what really moved, not what was offered: 5 gold less 20 moves
        // them by -5, and 5 gems on top of int.MaxValue - 1 by 1. Attack has no counter, so it
        // gives 0. The sum is taken as long so that it cannot wrap.
        long counted = (long)purse.goldGained + purse.goldSpent + purse.gemGained + purse.gemSpent;
        Assert.True(counted == (stat == Stat.Atk ? 0 : (long)after - before), $"The counters moved by {counted}.");
    }

    [Fact]
    public void Rows_spell_out_gains_and_costs_and_choices_beyond_the_rows_are_dropped()
    {
        var paid = new EventChoice
        {
            nama = "Pay",
            type = Stat.Hp,
            value = 0.15f,
            isPercentage = true,
            typeCost = Stat.Gold,
            valueCost = 40,
        };
        var curse = new EventChoice { nama = "Suffer", noCost = true, type = Stat.MaxHp, value = 20, isMinus = true };
        // Ten choices are more than the sheet has rows, and the surplus must be reported as a
        // warning.
        using var game = HeadlessGame.InEvent(Tile.Trade, [Enter, paid], [curse, .. Enumerable.Repeat(paid, 9)]);

        Assert.Equal("<color=green>+15%</color> Hp for 40 Gold", game.IntroRow(1).TextAt("Cost/txtCost"));
        game.Click(game.IntroRow(0));
        game.Frames(2);

        Assert.Equal("<color=red>-20</color> MaxHp", game.ContentRow(0).TextAt("txtDesc"));
        // An intro row puts gain and cost into one text; a content row has a label for each and
        // hides the cost when the choice is free.
        Assert.False(game.ContentRow(0).Child("txtCost").ActiveSelf);
        Assert.Equal("40 Gold", game.ContentRow(1).TextAt("txtCost"));
        Assert.Contains(game.Messages(LogLevel.Warning), line => line.Contains("dropped"));
    }

    [Theory]
    [InlineData(Tile.Chest, 10, false)]
    [InlineData(Tile.Shop, 20, true)]
    public void A_double_click_buys_once_except_in_a_shop_which_alone_has_a_close_button(int tile, int gold, bool isShop)
    {
        using var game = HeadlessGame.InEvent(tile, [Enter], [new() { noCost = true, type = Stat.Gold, value = 10 }]);
        var close = game.Hud.contentEventPanel.Owner.Child("CloseBtn");
        // Starts in the opposite state, so the event itself has to show or hide the button for the
        // check to pass.
        close.SetActive(!isShop);
        game.Click(game.IntroRow(0));

        game.Click(game.ContentRow(0));
        // The second press lands on the same spot straight after the first. The chest pays 10
        // once, while the shop sells again and reaches 20.
        game.Tap(Pointer.Position);
        Assert.Equal((gold, isShop), (game.Save.currency.gold, close.ActiveSelf));

        // A shop stays open until it is closed; the chest moves on by itself after the purchase.
        if (isShop)
            game.Click(close);
        game.AwaitArrows();
        Assert.Single(game.Messages(LogLevel.Info), "Go Next");
    }

    [Fact]
    public void The_second_click_of_a_double_click_on_the_intro_takes_no_offer_unseen()
    {
        using var game = HeadlessGame.InEvent(Tile.Chest, [Enter], [new() { noCost = true, type = Stat.Gold, value = 10 }]);
        game.Click(game.IntroRow(0));
        game.Seconds(0.1f);

        // Taps where the first offer already stands, only 0.1 s after the intro click. The later
        // click does take it, so the guard is brief.
        game.Tap(game.ContentRow(0).Get<Box>().ScreenCenter);
        Assert.Equal(0, game.Save.currency.gold);

        game.Click(game.ContentRow(0));
        Assert.Equal(10, game.Save.currency.gold);
    }

    [Fact]
    public void A_pet_that_costs_too_much_is_refused_and_the_party_goes_on()
    {
        // The run begins with no gold, so even a price of 1 is too much.
        using var game = HeadlessGame.InEvent(
            Tile.IcePet, [Enter], [new() { type = Stat.Ice, typeCost = Stat.Gold, valueCost = 1 }]);
        game.Click(game.IntroRow(0));

        game.Click(game.Hud.contentConfirmPanel.Owner.Child("ConfirmBtn"));

        game.AwaitArrows();
        Assert.Empty(game.Hero.petUnits);
    }

    [Fact]
    public void The_restart_in_place_takes_an_open_offer_away()
    {
        using var game = HeadlessGame.InEvent(Tile.IcePet, [Enter], [new() { noCost = true, type = Stat.Ice }]);
        game.Click(game.IntroRow(0));
        game.Until("the pet asks", () => game.Hud.contentConfirmPanel.Alpha == 1);

        // Restarts the floor while the confirm sheet is fully up; a sheet left blocking would
        // catch the presses meant for the new floor.
        game.Mansion.Init(isRestart: true);
        game.AwaitArrows();

        Assert.False(game.Hud.contentConfirmPanel.BlocksPresses);
    }

    [Fact]
    public void The_pet_room_sells_the_last_matching_offer_and_spare_orbs_share_the_last_point()
    {
        EventChoice Pet(Stat element, float hpCost) => new() { type = element, typeCost = Stat.Hp, valueCost = hpCost };
        // Two offers match the ice room, at 1 and at 7 health; the 7 health lost below show that
        // the later one was sold.
        using var game = HeadlessGame.InEvent(Tile.IcePet, [Enter], [Pet(Stat.Ice, 1), Pet(Stat.Ice, 7), Pet(Stat.Fire, 30)]);
        // Twenty buffs use up the orb points before the pet joins, so its orb has to follow the
        // last child of GroupOrb.
        game.Hero.buffPlayer.AddRange(Enumerable.Repeat(Unit.UnitResistance.Fire, 20));

        game.Click(game.IntroRow(0));
        game.Click(game.Hud.contentConfirmPanel.Owner.Child("ConfirmBtn"));
        game.AwaitArrows();

        Assert.Equal((Unit.UnitResistance.Ice, 7), (game.Hero.buffPlayer[^1], game.Hero.maxHealth - game.Hero.currentHealth));
        var pet = Assert.Single(game.Hero.petUnits);
        Assert.Same(game.Hero.Owner.Child("GroupOrb").Children[^1], pet.Owner.Get<FollowSmooth>().target);
    }

    [Theory]
    [InlineData(Tile.Cave)]
    [InlineData(Tile.PlainPet)]
    [InlineData(Tile.Rest)]
    public void An_event_with_nothing_to_offer_still_has_a_way_on(int tile)
    {
        using var game = HeadlessGame.InEvent(tile, [Enter], []);

        game.Click(game.IntroRow(0));
        // The cave goes on only after its wheel is spun; the other rooms need no further press.
        if (tile == Tile.Cave)
            game.Click(game.Hud.spinEventPanel.GetInChildren<Button>());

        game.AwaitArrows();
    }

    [Fact]
    public void An_event_that_the_catalog_lacks_is_left_at_once()
    {
        using var game = HeadlessGame.InCorridor(Tile.Rest, Tile.Stair);
        // Emptied while the hero is still outside the room. No click follows the walk, so the
        // arrows can only return if the room lets the party go by itself.
        AssetLibrary.Load<KumpulanEventSO>("Event/EventSO").events.Clear();

        game.Walk(Direction.Up);

        game.AwaitArrows();
    }
}
