/*
 * Taps loot, panels and keys and checks what each click is allowed to change. Most tests run a
 * HeadlessGame and tap an item's ClickableSprite, with BesideLoot placing a fresh item near the
 * hero in a corridor that has no fight. The key test needs only a HeadlessHost, since it looks at
 * nothing but the order of the click's events.
 */
using FOW;

namespace Gloamhall.Game.Tests.Mansion;

public sealed class LootTests
{
    [Theory]
    [InlineData("Loot/AngleLens", "Lens Angle Increased!", nameof(lampLighter.maxViewAngle))]
    [InlineData("Loot/RadiusLens", "Lens Radius Increased!", nameof(lampLighter.maxRadius))]
    [InlineData("Loot/Battery", "Battery Increased!", nameof(lampLighter.maxBatteryLife))]
    [InlineData("Loot/Transistor", "Damage Increased!", nameof(lampLighter.attack))]
    public void Loot_counts_once_however_often_it_is_tapped(string template, string banner, string lampField)
    {
        using var game = BesideLoot(template, out var item);
        // Reads the lamp's field by name, so that one test serves four stats. The field must be a
        // public float, or the lookup or the cast fails.
        float Stat() => (float)typeof(lampLighter).GetField(lampField)!.GetValue(game.Lamp)!;
        float before = Stat();

        game.Tap(item.Owner.Get<ClickableSprite>());
        // No time passes between the taps, so the second arrives while the first is still being
        // handled; only one item.value may be added.
        game.Tap(item.Owner.Get<ClickableSprite>());

        var panel = BattleManager.inst.itemPanel;
        Assert.Equal((before + item.value, true, banner), (Stat(), panel.ActiveSelf, panel.Children[1].Get<Label>().Text));
        game.Seconds(1.6f);
        Assert.False(panel.ActiveSelf || item.Owner.ActiveSelf || game.Lamp.touchingLoot);
    }

    [Fact]
    public void A_tap_on_a_panel_does_not_reach_the_loot_under_it()
    {
        using var game = BesideLoot("Loot/Battery", out var item);
        game.Click(game.Hud.pauseButton);
        // Gives the pause panel time to come up over the loot before the tap.
        game.Seconds(0.3f);

        game.Tap(item.Owner.Get<ClickableSprite>());

        Assert.False(BattleManager.inst.itemPanel.ActiveSelf || game.Lamp.touchingLoot);
    }

    [Fact]
    public void Unlit_loot_cannot_be_taken_in_a_fight_but_stays_for_afterwards()
    {
        using var game = HeadlessGame.InFight();
        var item = game.Mansion.GetCurLabirin().GetInChildren<ItemBase>();
        Assert.False(item.Owner.GetInParents<HiderChildrenFOW>().isAlreadyReveal);

        game.Tap(item.Owner.Get<ClickableSprite>());
        Assert.False(BattleManager.inst.itemPanel.ActiveSelf || game.Lamp.touchingLoot);

        game.Fight();
        game.AwaitArrows();
        Assert.True(item.Owner.ActiveInScene);
    }

    [Fact]
    public void The_finish_item_wins_without_a_fight_and_a_floor_ends_only_once()
    {
        using var game = HeadlessGame.InCorridor(Tile.Stair);
        new CarefulPlayer(game).PlayFloor();

        // A fatal blow after the win must not turn the finished floor into a lost one.
        game.Hero.SimpleTakeDamage(game.Hero.maxHealth);
        game.Seconds(2);

        Assert.Equal((true, 1), (game.HasWon, game.SavedOnDisk.tempLevel));
        Assert.DoesNotContain(game.Messages(LogLevel.Info), line => line.Contains("level failed"));
    }

    [Fact]
    public void A_key_needs_no_light_and_raises_its_text_before_its_object()
    {
        using var host = new HeadlessHost();
        var key = host.Add(new ClickableSprite { itsKey = true });
        key.onSpriteClickObject.Wire(new SpriteClickResponder().HandleSpriteClicked);
        key.onSpriteClick.Wire(Log.Info);

        // Clicked with neither a text nor an object set, the key raises nothing, which is why the
        // log holds two lines and not more.
        key.TriggerClick();
        (key.eventID, key.curObject) = ("Brass", key.Owner.Named("Key"));
        key.TriggerClick();

        // The object's handler was wired first, so this order comes from the click and not from
        // the wiring.
        Assert.Equal(["Brass", "Clicked sprite obj: Key"], host.Messages(LogLevel.Info));
    }

    // In a lit room with the arrows up, a press reaches loot both directly and through the lamp.
    private static HeadlessGame BesideLoot(string template, out ItemBase item)
    {
        // The caller owns the game and must dispose it; item lives only as long as the game does.
        var game = HeadlessGame.InCorridor(Tile.Stair);
        item = Template.Load(template).Spawn(game.Hero.Owner.Position + new Vector3(-7, 0, 7)).GetInChildren<ItemBase>();
        var clickable = item.Owner.Get<ClickableSprite>();
        clickable.curObject = item.Owner;
        clickable.onSpriteClickObject.Rebind(game.Mansion.EventOnClick);
        game.Seconds(1);
        return game;
    }
}
