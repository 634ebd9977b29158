/*
 * Plays short runs in a headless game and checks which clips sounded. Each step goes through
 * Hears, which empties the game's list of heard clips, performs the deed and then looks for the
 * expected keys. A check on the list after Hears therefore covers only that last deed. The steps
 * of the won floor depend on each other, since each starts where the one before left the hero.
 */
using Stat = Gloamhall.Game.State.EventChoice.Type;

namespace Gloamhall.Game.Tests.Sound;

/// <summary>Whatever the player does or suffers is answered by a sound.</summary>
public sealed class FeedbackTests
{
    [Fact]
    public void Every_moment_of_a_won_floor_is_heard()
    {
        // Up leads one row back in this grid. The hero goes from the start to the right portal,
        // comes out at the left one, and finds the fight above it.
        using var game = HeadlessGame.OnTiles([[Tile.Fight, 0, Tile.Stair], [Tile.Portal, 0, Tile.Portal], [0, 0, Tile.Start]]);
        // This has to come before the first Hears, which clears what the start of the floor has
        // played.
        Assert.DoesNotContain("SFX/Healing", game.Heard);

        Hears(game, ["Click", "Step", "OpenDoor", "Portal"], () => game.Walk(Direction.Up));
        // The figure shrinks to nothing as the portal takes her, so the next walk waits for a
        // height of zero.
        game.Until("the portal has taken her", () => game.Hero.Owner.Child("Char/Puppet/Figure").LocalScale.Y == 0);
        game.Walk(Direction.Up);
        Hears(game, ["Reveal", "Hit/HitFlashlight", "Puff"], game.Fight);
        Hears(game, ["LowBattery"], () =>
        {
            game.Hold(Screen.Center + new Vector2(300, 200));
            game.Until("the battery is flat", () => game.Lamp.batteryLife <= 0);
            game.Release();
        });
        Hears(game, ["GrabItem"], () => TakeNearestLoot(game));

        // Down enters the left portal again and comes out at the right one, and Up from there is
        // the stair.
        game.Walk(Direction.Down);
        game.Walk(Direction.Up);
        Hears(game, ["Win"], () => TakeNearestLoot(game));
        Assert.Single(game.Heard, "SFX/Win");
    }

    [Fact]
    public void A_fatal_bite_is_heard_and_so_is_the_fall_once()
    {
        using var game = HeadlessGame.InFight();
        // With one point left, a single bite is enough to lose the floor.
        game.Hero.currentHealth = 1;

        Hears(game, ["Hit/HitGhost", "Lose"], () => game.Until("the floor is lost", () => game.HasEnded));

        Assert.Single(game.Heard, "SFX/Lose");
    }

    [Theory]
    [InlineData(Stat.MaxHp, Stat.Gold, "Healing", "Purchase")]
    [InlineData(Stat.Atk, Stat.Hp, "ShortPowerUp", "Hit/HitGhost")]
    public void What_an_offer_gives_and_what_it_takes_are_both_heard(Stat gain, Stat cost, string given, string taken)
    {
        // Five gold exactly covers the price in the row that costs gold; the other row pays in
        // health.
        using var game = HeadlessGame.InEvent(Tile.Cave, [new() { type = gain, value = 5, typeCost = cost, valueCost = 5 }], []);
        game.Save.currency.gold = 5;

        Hears(game, [given, taken], () => game.Click(game.IntroRow(0)));
    }

    /// <summary>
    /// Keys are matched as prefixes because a key may have numbered variants, such as SFX/Click1
    /// for Click. The two extra frames let sounds that start a little later be counted.
    /// </summary>
    private static void Hears(HeadlessGame game, string[] keys, Action deed)
    {
        game.Heard.Clear();
        deed();
        game.Frames(2);
        Assert.All(keys, key => Assert.Contains(game.Heard, clip => clip.StartsWith("SFX/" + key)));
    }

    /// <summary>
    /// Loot must be lying in the scene: with none, MinBy gives null and the next line throws. The
    /// pauses let it settle before the tap and be collected after it.
    /// </summary>
    private static void TakeNearestLoot(HeadlessGame game)
    {
        game.Seconds(1);
        var item = SceneLoader.FindAll<ItemBase>()
            .MinBy(loot => Vector3.Distance(loot.Owner.Position, game.Hero.Owner.Position))!;
        game.Tap(item.Owner.Get<ClickableSprite>());
        game.Seconds(1);
    }
}
