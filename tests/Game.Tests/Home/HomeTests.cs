/*
 * Tests Home from a prepared save to the floor that Play opens. HeadlessGame.AtHome takes an edit
 * of the save, Home repairs and pays out from it, and the tests compare what is shown with what
 * SavedOnDisk holds. Several go on into the mansion to show that the repaired save can be played.
 * The unlock panel may cover Home at first, so tests that press buttons confirm it away before
 * they do so.
 */
using static Gloamhall.Game.Tests.Home.HomeScreen;

namespace Gloamhall.Game.Tests.Home;

public sealed class HomeTests
{
    [Fact]
    public void A_new_player_finds_the_first_hero_idling_on_the_stage_to_music()
    {
        using var game = HeadlessGame.AtHome();
        var home = HomeManager.Inst;
        var hero = home.placement.GetInChildren<Unit>();

        Assert.Equal("Wren", OnStage);
        // The hero on the stage is only on display: his Unit is switched off while his animator
        // goes on idling.
        Assert.False(hero.Enabled);
        Assert.Equal("HomeIdle", hero.unitAnimator?.CurrentState);
        Assert.Equal(("MAP 1-1", "0", "0/3"), (home.txtMap.Text, home.txtLevel.Text, home.txtExp.Text));
        Assert.Equal(1, game.TimesHeard("Gameplay/MainMenuTheme"));
        Assert.Equal(
            [("Wren", true, true, 1), ("Barnaby", true, false, 1), ("Isolde", false, false, 1)],
            game.SavedOnDisk.myHero.Select(record => (record.ID, record.isUnlock, record.isEquipped, record.level)));
    }

    [Fact]
    public void Home_forgets_the_last_run_but_keeps_gems_level_and_floor()
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            (save.currentLevel, save.exp, save.playerFloor, save.buffStats.buffHP) = (1, 2, 4, 30);
            // Gaining 80 and spending 30 leaves gold, goldGained and goldSpent all different from
            // zero, so the resets checked below can be seen.
            save.ModifyGold(80);
            save.ModifyGold(-30);
            save.ModifyGem(12);
            save.myPerks.Add(new() { ID = "Perk" });
        });
        var (home, saved) = (HomeManager.Inst, game.SavedOnDisk);

        // Floors count from 0 in the save and from 1 on the label, so 4 reads as 1-5. The level
        // was kept, and it raises the experience needed from 3 to 6.
        Assert.Equal(("MAP 1-5", "1", "0/6"), (home.txtMap.Text, home.txtLevel.Text, home.txtExp.Text));
        Assert.Equal(("0", "12"), (GoldShown, GemsShown));
        Assert.True(saved.currency is { gold: 0, goldGained: 0, goldSpent: 0, gem: 12 });
        Assert.Equal((0, 0), (saved.exp, saved.buffStats.buffHP));
        Assert.Empty(saved.myPerks);
    }

    // A purse that an edited save filled to the brim stays full rather than wrapping round into a debt.
    [Theory]
    [InlineData(0, 10)]
    [InlineData(int.MaxValue - 4, int.MaxValue)]
    public void A_won_run_pays_gems_and_a_level_once_and_the_next_visit_unlocks_the_third_hero(int before, int after)
    {
        // A win is worth 10 gems: 0 becomes 10, while int.MaxValue - 4 stops at int.MaxValue.
        using var game = HeadlessGame.AtHome(save =>
            (save.isWin, save.currency.gem, save.myHero) = (true, before, [Record("Wren", equipped: true), Record("Barnaby")]));
        game.Seconds(2);

        Assert.Equal(($"{after}", "1"), (GemsShown, HomeManager.Inst.txtLevel.Text));
        // The win flag is cleared on disk along with the payment; if it stayed, the next visit
        // would pay again.
        Assert.Equal((after, 1, false), (game.SavedOnDisk.currency.gem, game.SavedOnDisk.currentLevel, game.SavedOnDisk.isWin));
        Assert.True(game.TimesHeard("DropGem") > 0 && game.TimesHeard("DropExp") > 0);

        SceneLoader.Load(SceneNames.Home);
        game.Seconds(1);

        // The second visit leaves the gems alone and presents Isolde, who is due at level 1, the
        // level just gained.
        Assert.Equal(($"{after}", "Isolde"), (GemsShown, InPreview));
    }

    [Fact]
    public void Play_answers_in_the_frame_of_its_press_and_the_floor_loads_behind_the_fader()
    {
        using var game = HeadlessGame.AtHome(save => save.tutorialFinish = true);
        var fader = VantorKits.k.fader;
        if (HeroManager.Inst.panelUnlockHero.BlocksPresses)
            game.Click(HeroManager.Inst.buttonConfirmUnlockHero);
        // Taken after the unlock panel has been confirmed, so that its click is not counted as the
        // one on Play.
        int clicks = game.TimesHeard("Click");

        game.Click(HomeManager.Inst.btnBattle);
        Assert.True(game.TimesHeard("Click") == clicks + 1, "The press on Play is not heard in its frame.");
        Assert.True(fader.Alpha > 0, "The fader does not start to rise in the frame of the press.");
        Assert.Equal(SceneNames.Home, SceneLoader.ActiveScene.Name);

        game.Until("the floor's scene loads", () => SceneLoader.ActiveScene.Name == SceneNames.Mansion);
        // The fader must be fully closed when the floor's scene becomes active, or the player
        // would see it being set up.
        Assert.True(fader.Alpha == 1, $"The floor's first frame is seen through a fader at {fader.Alpha}.");
        game.Until("the fader clears over the floor", () => fader.Alpha == 0, withinSeconds: 1);
        game.AwaitArrows();
    }

    [Theory]
    [InlineData(Key.Digit1)]
    [InlineData(Key.Digit0)] // The development key that freezes the game.
    public void Once_Play_is_pressed_Home_takes_no_more_presses_and_the_floor_opens_at_any_speed(Key speed)
    {
        using var game = HeadlessGame.AtHome(save => save.tutorialFinish = true);
        var (play, heroes, fader) = (HomeManager.Inst.btnBattle, SceneLoader.FindObject("btnHeroes")!, VantorKits.k.fader);
        if (Roster.panelUnlockHero.BlocksPresses)
            game.Click(Roster.buttonConfirmUnlockHero);
        game.Type(speed);
        game.Click(play);
        int clicks = game.TimesHeard("Click");

        // Taps go to points on the screen and leave it to the game what they hit. Both buttons are
        // tried, the heroes button twice.
        foreach (var widget in new[] { heroes, play.Owner, heroes })
            game.Tap(widget.Get<Box>().ScreenCenter);

        // Guards the test itself: had the scene changed already, the taps would prove nothing
        // about the fade.
        Assert.True(SceneLoader.ActiveScene.Name == SceneNames.Home, "The fader has risen before the presses were made.");
        Assert.True(game.TimesHeard("Click") == clicks, "A press is answered while Home fades out.");
        Assert.True(Roster.panelHero.Position.Y == 4000, "The hero panel opens while Home fades out.");
        // Must also hold with the game frozen, so the fade and the load may not depend on game
        // time.
        game.Until("the floor's scene loads", () => SceneLoader.ActiveScene.Name == SceneNames.Mansion, withinSeconds: 1);
        game.Until("the fader clears over the floor", () => fader.Alpha == 0, withinSeconds: 1);

        // The floor needs running time to bring up its arrows, so a frozen game is set going again
        // first.
        game.Type(Key.Digit1);
        game.AwaitArrows();
    }

    // The records in the save's order: a star for equipped, a tilde for locked, and the level after a colon if it is not 1.
    [Theory]
    [InlineData("Wren", "Wren* Barnaby Isolde~")]
    [InlineData("Wren Barnaby* Wren*:5", "Wren:5 Barnaby* Isolde~")]
    [InlineData("Barnaby Wren* Barnaby:3 Barnaby", "Barnaby:3 Wren* Isolde~")]
    [InlineData("Barnaby*:2 Isolde* Wren Barnaby*:4", "Barnaby*:4 Isolde Wren")]
    [InlineData("Wren* Isolde~:4 Isolde:2", "Wren* Isolde:4 Barnaby")]
    [InlineData("Wren~ Barnaby:2 Wren~*:3", "Wren*:3 Barnaby:2 Isolde~")]
    [InlineData("Barnaby:2 Wren:3", "Barnaby:2 Wren*:3 Isolde~")]
    [InlineData("Barnaby*", "Barnaby* Wren Isolde~")]
    [InlineData("Retired* Isolde* Barnaby*", "Retired Isolde* Barnaby Wren")]
    [InlineData("wren*:5 Barnaby", "wren:5 Barnaby Wren* Isolde~")]
    [InlineData("Isolde~*:2 Barnaby", "Isolde~:2 Barnaby Wren*")]
    [InlineData("Wren*:-20 Barnaby:0", "Wren* Barnaby Isolde~")]
    public void Odd_hero_records_come_back_one_per_hero_at_its_highest_level_and_one_hero_plays_everywhere(
        string saved, string repaired)
    {
        using var game = HeadlessGame.AtHome(save =>
            (save.tutorialFinish, save.myHero) = (true, [.. saved.Split(' ').Select(ParseHero)]));

        // For example, "Wren Barnaby* Wren*:5" becomes "Wren:5 Barnaby* Isolde~": the two Wrens
        // merge in the place of the first at level 5, Barnaby stays equipped because his star
        // comes earlier, and the missing Isolde is added locked. A star on a locked or unknown
        // hero is dropped, Wren steps in when no star is left, and levels below 1 become 1.
        Assert.Equal(repaired, string.Join(' ', game.SavedOnDisk.myHero.Select(WriteHero)));
        string equipped = Assert.Single(game.SavedOnDisk.myHero, record => record.isEquipped).ID;
        // Stage, roster and floor each look up the hero, so all three are compared with the one
        // equipped record.
        Assert.True(equipped == OnStage, $"The stage shows {OnStage} while {equipped} is equipped.");

        game.OpenRoster();
        Assert.Equal((equipped, equipped), (SelectedCard, InPreview));
        game.Click(Roster.panelHero.Child("btnBack"));

        game.EnterMansion();
        Assert.True(equipped == game.Hero.unitName, $"The floor spawns {game.Hero.unitName} while {equipped} is equipped.");
    }

    /// <summary>
    /// Reads one word of the notation: "Wren~*:3" splits at the colon, the flags are trimmed off
    /// the name, and the result is a locked, equipped Wren at level 3.
    /// </summary>
    private static MyHero ParseHero(string text)
    {
        string[] parts = text.Split(':');
        string name = parts[0].TrimEnd('*', '~');
        return new()
        {
            ID = name,
            isEquipped = parts[0].Contains('*'),
            isUnlock = !parts[0].Contains('~'),
            level = parts.Length > 1 ? int.Parse(parts[1]) : 1,
        };
    }

    private static string WriteHero(MyHero record)
    {
        // Writes the tilde before the star and leaves out level 1, so expected strings must follow
        // the same form to compare equal.
        string flags = (record.isUnlock ? "" : "~") + (record.isEquipped ? "*" : "");
        return record.level == 1 ? $"{record.ID}{flags}" : $"{record.ID}{flags}:{record.level}";
    }

    /// <summary>
    /// Map and floor fall back separately: map 7 with floor 3 keeps its floor and reads 1-4. Floor
    /// 9 is the last that can be built, and both 10 and -1 go back to the first.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "MAP 1-1")]
    [InlineData(0, -1, "MAP 1-1")]
    [InlineData(7, 3, "MAP 1-4")]
    [InlineData(0, 9, "MAP 1-10")]
    public void A_map_or_floor_that_cannot_be_built_falls_back_to_the_first(int map, int floor, string label)
    {
        using var game = HeadlessGame.AtHome(save =>
            (save.playerMap, save.playerFloor, save.tutorialFinish) = (map, floor, true));

        Assert.Equal(label, HomeManager.Inst.txtMap.Text);
        game.EnterMansion();
    }

    [Fact]
    public void The_hero_panel_is_never_seen_before_it_is_parked()
    {
        using var game = HeadlessGame.AtHome();
        // With game time stopped, nothing that waits on it can park the panel, yet the curtain
        // must still open.
        Clock.TimeScale = 0;
        SceneLoader.Load(SceneNames.Home);
        game.Frames();
        var curtain = SceneLoader.FindObject("Curtain")!.Get<FadeGroup>();

        game.Until("the curtain begins to open", () => curtain.Alpha < 1);

        // A Y of 4000 is the parked place of the panel, and it must be there by the first frame in
        // which the curtain lets anything through.
        Assert.Equal(4000, Roster.panelHero.Position.Y);
        game.Until("the curtain is open", () => curtain.Alpha == 0, withinSeconds: 0.5f);
    }

    [Fact]
    public void The_grounds_and_the_roster_idle_without_allocating()
    {
        using var game = HeadlessGame.AtHome();
        long BytesWhileIdle()
        {
            // Ten seconds of idling let loading and first-time work finish, so only the steady
            // state of the next two seconds is measured.
            game.Seconds(10);
            return Allocations.Of(() => game.Seconds(2));
        }

        Assert.Equal(0, BytesWhileIdle());
        game.OpenRoster();
        Assert.Equal(0, BytesWhileIdle());
    }
}
