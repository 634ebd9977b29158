/*
 * Presses the development keys in the situations where they could do harm: at Home, during the
 * boot, in a portal room, in a fight and in a floor's intro. Each test brings a headless game to
 * that point, types the key and lets time pass before it looks at the scene, the save or the log.
 * Objects fetched before the wait show whether the same scene is still standing afterwards.
 */
namespace Gloamhall.Game.Tests.State;

public sealed class DevelopmentKeyTests
{
    [Fact]
    public void Keys_that_need_the_mansion_do_nothing_at_Home()
    {
        using var game = HeadlessGame.AtHome();
        // Held from before the keys are typed: had one of them reloaded Home, this instance would
        // no longer be live.
        var home = HomeManager.Inst;

        foreach (var key in new[] { Key.N, Key.O, Key.Z })
            game.Type(key);
        game.Seconds(1);

        Assert.True(home.IsLive());
    }

    [Fact]
    public void Skipping_a_portal_room_still_leaves_arrows_at_the_far_end()
    {
        using var game = HeadlessGame.OnTiles([[Tile.Start, Tile.Portal, Tile.None, Tile.Portal, Tile.Stair]]);
        game.Walk(Direction.Right);

        game.Type(Key.N);
        game.Seconds(5);

        // The walk itself is the check. Right of the far portal lies the stair, while right of the
        // near one there is no room.
        game.Walk(Direction.Right);
    }

    [Fact]
    public void X_wipes_the_save_but_keeps_the_old_file_beside_it()
    {
        using var game = HeadlessGame.AtHome(save => save.currency.gem = 77);

        game.Type(Key.X);
        game.Frames();

        // Zero gems and three heroes are what a wiped save holds, while the 77 gems must survive
        // in the kept file.
        Assert.Equal((0, 3), (game.SavedOnDisk.currency.gem, game.SavedOnDisk.myHero.Count));
        Assert.Equal(77, SaveFormat.Read(File.ReadAllText(SaveFolder.Path + "/PlayerData.kept-1.json")).currency.gem);
        // The log ends in a line break, so the empty last piece is cut off before counting one
        // message.
        Assert.StartsWith("warning: The save was wiped; it is kept as ", Assert.Single(game.Alerts.ToString().Split('\n')[..^1]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void Z_leaves_for_Home_from_the_first_frame_of_the_floor_s_intro(float afterSeconds)
    {
        using var game = HeadlessGame.AtHome(save => save.tutorialFinish = true);
        game.StartRun();
        game.Until("the floor starts", () => DungeonSystem.inst.IsLive());
        game.Seconds(afterSeconds);
        // Guards the test's own premise: both waits must end while the intro is still running.
        Assert.False(UIManager.inst.IsLive(), "The HUD is not up yet.");

        game.Type(Key.Z);

        game.Until("Home is shown", () => game.IsAtHome, withinSeconds: 1);
        Assert.Empty(game.Messages(LogLevel.Error));
    }

    [Fact]
    public void In_the_mansion_the_keys_skip_a_fight_freeze_reload_show_a_loss_and_leave()
    {
        using var game = HeadlessGame.InFight();

        game.Type(Key.N);
        game.AwaitArrows();

        game.Type(Key.Digit0);
        Assert.Equal(0, Clock.TimeScale);
        game.Type(Key.Space);
        // A frame passes first so that the reload can begin; otherwise the wait might be met by
        // the arrows of the floor being left.
        game.Frames();
        // Arrows can only come if the reload has set the frozen clock going again.
        game.AwaitArrows();
        Assert.Equal(game.Mansion.Floor.FirstPosition(), game.Mansion.curPosition);

        game.Type(Key.O);
        Assert.True(game.HasEnded && !game.HasWon);
        // The key shows the loss without the log line "level failed".
        Assert.DoesNotContain(game.Messages(LogLevel.Info), line => line.Contains("level failed"));

        game.Type(Key.Z);
        game.Until("Home is shown", () => game.IsAtHome, withinSeconds: 1);
    }

    [Theory]
    [InlineData(Key.X, 0.5f)]
    [InlineData(Key.Space, 0.5f)]
    [InlineData(Key.X, 2.5f)]
    [InlineData(Key.Space, 2.5f)]
    public void A_key_that_loads_a_scene_during_the_boot_still_ends_at_one_Home(Key key, float afterSeconds)
    {
        // The game is left in the middle of its boot, with the key typed either early or late in
        // it.
        using var game = new HeadlessGame();
        game.Seconds(afterSeconds);
        game.Type(key);
        game.Seconds(1.5f);
        // If the boot went on to load Home a second time, this first one would not be live five
        // seconds later.
        var home = HomeManager.Inst;

        game.Seconds(5);

        Assert.True(game.IsAtHome && home.IsLive());
    }
}
