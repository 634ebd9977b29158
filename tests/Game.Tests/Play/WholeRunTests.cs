/*
 * Plays whole floors headless and checks both endings. A `CarefulPlayer` clears a floor to a win,
 * in the normal mode and in two others, while a game left to the ghosts ends in a loss. The live
 * game is then compared with what was saved to disk.
 */
using Gloamhall.Content;

namespace Gloamhall.Game.Tests.Play;

/// <summary>From boot to an end screen, with nothing but the pointer.</summary>
public sealed class WholeRunTests
{
    public static TheoryData<int> Floors => [.. Enumerable.Range(0, 10)];

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_careful_player_visits_every_room_and_wins(int floor)
    {
        using var game = HeadlessGame.OnFloor(floor);
        var player = new CarefulPlayer(game);

        player.PlayFloor();

        Assert.True(game.HasWon);
        // The routes from the first position count the rooms to visit, so a room the player
        // skipped makes the counts differ.
        Assert.Equal(FloorRoutes.From(game.Mansion.Floor, game.Mansion.Floor.FirstPosition()).Count(), player.Entered.Count);
        Assert.Equal(1, game.SavedOnDisk.tempLevel);
        Assert.Single(game.Messages(LogLevel.Info), "analytics: level completed");
    }

    [Theory]
    [InlineData(GameMode.Demo, "Map/Demo")]
    [InlineData(GameMode.Creative, "Map/Creative")]
    public void The_other_modes_play_their_own_map_to_a_win(GameMode mode, string map)
    {
        using var game = HeadlessGame.OnFloor(floor: 7, mode: mode);

        new CarefulPlayer(game).PlayFloor();

        // The game is opened with floor 7, yet the saved `playerFloor` must read 0 after the win.
        Assert.Equal((map, true, 0), (game.Mansion.mapSO.Name, game.HasWon, game.Save.playerFloor));
    }

    [Fact]
    public void A_player_who_never_uses_the_lamp_loses_and_can_restart_and_go_home()
    {
        using var game = HeadlessGame.OnFloor();
        game.Walk(Direction.Up);
        // Nothing is done after the walk, so the hero's health has to run out within two minutes.
        game.Until("the ghosts win", () => game.HasEnded, withinSeconds: 120);
        Assert.False(game.HasWon);
        Assert.Equal(0, game.Hero.healthBar!.GetHealthPercentage());

        game.Click(game.Hud.gameOverPanel.Owner.Child("Group/Restart"));
        game.AwaitArrows();
        Assert.Equal(game.Mansion.Floor.FirstPosition(), game.Mansion.curPosition);
        Assert.Equal(game.Hero.maxHealth, game.Hero.currentHealth);

        game.Click(game.Hud.pauseButton);
        game.Click(game.Hud.mainMenuButton);
        game.Until("Home is shown", () => game.IsAtHome);
        // Leaving through the pause menu must set time running at its normal rate again.
        Assert.Equal((1, 0), (Clock.TimeScale, game.SavedOnDisk.tempLevel));
    }
}
