/*
 * Plays a headless floor through its HUD: the pause panel, the game over screen, the health gauge
 * and the event sheets. Each test opens its own game, acts through clicks or direct calls, lets
 * frames or seconds pass, and then reads the scene, the log or the save on disk. Whether a panel
 * blocks the room is judged by asking the EventSystem what it hits at each point of ScreenGrid.
 */
using Gloamhall.Content;

namespace Gloamhall.Game.Tests.Hud;

public sealed class HudTests
{
    [Fact]
    public void At_rest_only_the_pause_button_takes_presses()
    {
        using var game = HeadlessGame.OnFloor();
        game.Seconds(1);

        // OfType drops the points where nothing is hit, so what remains is each object that would
        // catch a press, once.
        var hits = ScreenGrid().Select(point => EventSystem.Current!.HitAt(point)).OfType<SceneObject>().Distinct();

        Assert.Equal([game.Hud.pauseButton.Owner], hits);
    }

    [Fact]
    public void The_pause_panel_stops_the_game_and_blocks_the_room_until_resumed()
    {
        using var game = HeadlessGame.OnFloor();
        game.Click(game.Hud.pauseButton);
        Assert.Equal(0, Clock.TimeScale);
        Assert.All(ScreenGrid(), point => Assert.NotNull(EventSystem.Current!.HitAt(point)));

        game.Click(game.Hud.resumeButton);
        Assert.Equal(1, Clock.TimeScale);
        game.Walk(Direction.Up);
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Home")]
    public void Leaving_from_the_pause_panel_leaves_the_pause_behind(string button)
    {
        using var game = HeadlessGame.OnFloor();
        // Held from before the click, so that the wait below can tell when this very floor is torn
        // down.
        var firstHero = game.Hero;
        game.Click(game.Hud.pauseButton);
        game.Click(game.Hud.pausePanel.Owner.Child($"Frame/{button}"));
        game.Until("the floor is gone", () => !firstHero.IsLive());

        // Restart leads to a new floor by itself; from Home a run has to be started first.
        if (button == "Home")
            game.StartRun();
        game.AwaitArrows();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData(true, GameMode.Normal, 1, "Home")]
    [InlineData(true, GameMode.Demo, 0, "Home")]
    [InlineData(false, GameMode.Normal, 0, "Home Restart")]
    public void The_first_outcome_holds(bool win, GameMode mode, int floorsWon, string buttons)
    {
        using var game = HeadlessGame.OnFloor(mode: mode);
        game.Logged.Clear();

        // Only the first call may count. With a loss first, the later win must not show the Win
        // screen, raise tempLevel from 0 or log a second analytics line.
        game.Hud.GameOver(win);
        game.Hud.GameOver(true);
        game.Hud.GameOver(false);

        var screen = game.Hud.gameOverPanel.Owner;
        Assert.Equal((win, !win), (screen.Child("Win").ActiveSelf, screen.Child("Lose").ActiveSelf));
        Assert.Equal(buttons, string.Join(' ', screen.Child("Group").Children.Where(button => button.ActiveSelf)));
        Assert.Equal(floorsWon, game.SavedOnDisk.tempLevel);
        Assert.Contains(win ? "completed" : "failed",
            Assert.Single(game.Messages(LogLevel.Info), line => line.StartsWith("analytics")));
        Assert.All(ScreenGrid(), point => Assert.NotNull(EventSystem.Current!.HitAt(point)));

        game.Click(game.Hud.homeButton);
        game.Until("Home is shown", () => game.IsAtHome);
    }

    [Fact]
    public void A_bite_shows_on_the_gauge_and_flashes_the_screens_edge()
    {
        using var game = HeadlessGame.OnFloor();
        var gauge = Assert.Single(SceneLoader.FindAll<Content.Hud.HealthGauge>());
        game.Seconds(1);
        Assert.Equal(0, gauge.HurtGlow.Color.A);

        game.Hero.SimpleTakeDamage(game.Hero.maxHealth / 2);
        game.Frames();
        // Half the health is gone, so the gauge stands near 0.5; the tolerance leaves room for
        // rounding.
        Assert.Equal(0.5f, gauge.Fill.FillAmount, tolerance: 0.01f);
        Assert.True(gauge.HurtGlow.Color.A > 0.5f);

        game.Seconds(1);
        Assert.Equal(0, gauge.HurtGlow.Color.A);
    }

    [Fact]
    public void Every_events_sheets_are_on_screen_and_their_texts_fit()
    {
        int[] tiles = [7, 8, 9, 10, 17, 12, 13, 14, 15];
        foreach (int tile in tiles)
        {
            using var game = HeadlessGame.InCorridor(tile, 2);
            game.Walk(Direction.Up);
            game.Seconds(0.5f);
            AssertLegible(game.Hud.introEventPanel);

            game.Click(game.IntroRow(0));
            game.Seconds(3);
            // An event may answer with either sheet, so only those that are visible are measured.
            foreach (var sheet in new[] { game.Hud.contentEventPanel, game.Hud.contentConfirmPanel }
                .Where(sheet => sheet.Alpha > 0))
                AssertLegible(sheet.Owner);
        }
    }

    private static void AssertLegible(SceneObject sheet) => Assert.All(sheet.GetAllInChildren<Label>(), label =>
    {
        Assert.True(label.Fits, $"\"{label.Text}\" overflows.");
        // A corner equals its own clamp only if it lies within the screen: one at x = -3 would be
        // clamped to 0 and fail.
        Assert.All(label.Box.WorldCorners, corner =>
            Assert.Equal(corner, Vector3.Clamp(corner, Vector3.Zero, new(Screen.Size, 0))));
    });

    /// <summary>
    /// Takes the centre of each whole 40-pixel square: 20, 60, 100 and so on. A last strip narrower
    /// than 40 is left out, so a width of 100 gives only 20 and 60.
    /// </summary>
    private static IEnumerable<Vector2> ScreenGrid() =>
        from x in Enumerable.Range(0, Screen.Width / 40)
        from y in Enumerable.Range(0, Screen.Height / 40)
        select new Vector2(x + 0.5f, y + 0.5f) * 40;
}
