/*
 * Tests the hero panel: unlocking, choosing, upgrading and turning the preview. Tests open it with
 * OpenRoster, press its buttons and then compare three places that must agree, namely the panel,
 * Home's stage and the save on disk. Prices and stats are set on the hero data or prefab before
 * the panel opens, since that is where it gets its numbers. Most of the expected numbers are
 * chosen to show rounding or limits.
 */
using static Gloamhall.Game.Tests.Home.HomeScreen;

namespace Gloamhall.Game.Tests.Home;

public sealed class RosterTests
{
    [Fact]
    public void Heroes_that_are_due_together_are_saved_and_announced_one_after_another()
    {
        // Level 1 makes Barnaby and Isolde due at once. The test waits only until Home is live,
        // because the announcements are timed from there.
        using var game = new HeadlessGame(save: save => save.currentLevel = 1);
        game.Until("Home is loaded", () => HomeManager.Inst.IsLive());
        int Unlocked() => game.SavedOnDisk.myHero.Count(record => record.isUnlock);
        // Barnaby is already saved as unlocked before his sound is heard, so quitting during the
        // announcement would not lose him.
        Assert.Equal(("Barnaby", 2, 0), (InPreview, Unlocked(), game.TimesHeard("UnlockHero")));

        Assert.Equal(0.4, game.Until("the next is shown", () => InPreview == "Isolde"), tolerance: 0.02);
        Assert.Equal((3, 1), (Unlocked(), game.TimesHeard("UnlockHero")));

        var puppet = Roster.groupCharacter.GetInChildren<AnimationController>();
        Assert.Equal(0.4, game.Until("she celebrates", () => puppet.CurrentState == "UnlockAnim"), tolerance: 0.02);
        // Play must stay out of reach while the announcements are on.
        Assert.False(HeadlessGame.CanClick(HomeManager.Inst.btnBattle));
    }

    /// <summary>
    /// Real seconds between the two presses of a double click, the length of the frames meanwhile, and how many presses in a
    /// row the system counts the second as: a desktop set for slow double clicks says 2 long after the game's own reckoning.
    /// </summary>
    [Theory]
    [InlineData(0.0, HeadlessGame.FrameSeconds, 1)]
    [InlineData(0.08, HeadlessGame.FrameSeconds, 1)]
    [InlineData(0.0, HeadlessHost.SlowFrameSeconds, 1)]
    [InlineData(0.4, HeadlessGame.FrameSeconds, 2)]
    public void A_double_click_on_EQUIP_equips_once_and_starts_no_floor_and_a_later_press_there_plays(
        double gap, float secondsPerFrame, int secondInARow)
    {
        using var game = HeadlessGame.AtHome(secondsPerFrame: secondsPerFrame);
        game.OpenRoster();
        game.ClickCard("Barnaby");
        game.Click(Roster.buttonChoose);
        game.Until("the panel closes", () => !Roster.panelHero.ActiveSelf);
        game.OpenRoster();
        // Remembered while the panel is open. Once it has closed, the same point lies on Play, so
        // a late second press could start a floor.
        var equip = Roster.buttonChoose.Owner.Get<Box>().ScreenCenter;

        game.Tap(equip);
        game.Seconds((float)gap);
        game.Tap(equip, secondInARow);
        game.Until("the panel closes", () => !Roster.panelHero.ActiveSelf);
        // Gives a floor started by mistake time to show itself before the scene and the fader are
        // checked.
        game.Seconds(1);
        Assert.Equal((SceneNames.Home, "Barnaby"), (SceneLoader.ActiveScene.Name, OnStage));
        Assert.True(game.IsAtHome, "the fader stays open on Home");

        Assert.Same(HomeManager.Inst.btnBattle.Owner, EventSystem.Current?.HitAt(equip)?.FindInParents<Button>()?.Owner);
        // A separate press at the same point must work, so the guard against double clicks may not
        // block Play for good.
        game.Tap(equip);
        game.Until("a press on Play, once Home has settled, opens the mansion",
            () => SceneLoader.ActiveScene.Name == SceneNames.Mansion);
    }

    [Fact]
    public void An_equipped_hero_takes_the_stage_and_is_still_there_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        // The first game is disposed at the end of this block, before the second one opens the
        // same folder.
        using (var game = HeadlessGame.AtHome(saveFolder: folder.Path))
        {
            game.OpenRoster();
            Assert.Equal(("Wren", "Wren"), (SelectedCard, InPreview));

            game.ClickCard("Barnaby");
            Assert.Equal(("Barnaby", "Barnaby", "Wren"), (SelectedCard, InPreview, OnStage));

            game.Click(Roster.buttonChoose);
            game.Until("the panel closes", () => !Roster.panelHero.ActiveSelf);
            Assert.Equal("Barnaby", OnStage);
        }

        using var restarted = HeadlessGame.AtHome(saveFolder: folder.Path);
        Assert.Equal("Barnaby", OnStage);
        // Unlocks seen before the restart are not announced again.
        Assert.Equal(0, Roster.panelUnlockHero.Alpha);
    }

    [Fact]
    public void Going_back_without_equipping_changes_nothing()
    {
        using var game = HeadlessGame.AtHome();
        game.OpenRoster();
        game.ClickCard("Barnaby");

        game.Click(Roster.panelHero.Child("btnBack"));
        game.OpenRoster();

        Assert.Equal(("Wren", "Wren", "Wren"), (SelectedCard, InPreview, OnStage));
    }

    [Fact]
    public void A_locked_card_keeps_its_secret_and_names_the_level_it_needs()
    {
        using var game = HeadlessGame.AtHome();
        game.OpenRoster();

        game.ClickCard("Isolde");

        Assert.False(HeadlessGame.CanClick(Roster.buttonChoose));
        Assert.Equal("Unlock when Level 1!", game.ReadNotice());
        // The locked card leaves the selection on Wren and hides its name even after the notice.
        Assert.Equal(("???", "Wren", 1), (Roster.content.TextAt("Isolde/txt/txtName"), SelectedCard, game.TimesHeard("Error")));
    }

    [Theory]
    [InlineData(100, 1, 110)]
    [InlineData(100, 2, 120)]
    [InlineData(15, 1, 16)]
    [InlineData(25, 1, 28)]
    public void An_upgrade_shows_and_charges_its_price_rounded_half_to_even(int cost, int level, int charged)
    {
        string shown = $"{charged}";
        using var game = HeadlessGame.AtHome(save =>
            (save.currency.gem, save.myHero) = (charged, [Record("Wren", equipped: true), Record("Barnaby", level: level)]));
        // The price is the cost raised by a tenth per level, so 15 at level 1 gives 16.5 and is
        // charged as 16, while 25 gives 27.5 and is charged as 28. The purse holds exactly that
        // amount.
        Roster.heroSO.GetHeroByName("Barnaby")!.cost = cost;
        game.OpenRoster();
        game.ClickCard("Barnaby");
        game.Click(Roster.buttonUpgrade);
        Assert.Equal(("Barnaby", shown), (Roster.txtName.Text, Roster.txtCostUpgrade.Text));

        game.Click(Roster.buttonConfirmUpgrade);

        // Only the middle record rises; the third is Isolde, whom the save lacked. Spending is
        // booked as a negative number.
        Assert.Equal([1, level + 1, 1], game.SavedOnDisk.myHero.Select(record => record.level));
        Assert.Equal(("0", -charged), (GemsShown, game.SavedOnDisk.currency.gemSpent));
        Assert.NotEqual(shown, Roster.txtCostUpgrade.Text);
    }

    [Theory]
    [InlineData(10, 105, 1, "10\n116")]
    [InlineData(30, 15, 1, "32\n16")]
    [InlineData(10, 100, 4, "12\n140")]
    public void The_stat_preview_is_for_the_present_level_rounded_half_to_even(int attack, int health, int level, string shown)
    {
        using var game = HeadlessGame.AtHome(save => save.myHero = [Record("Wren", equipped: true, level)]);
        var unit = Roster.curHero.prefabHero.Root.Get<Unit>();
        (unit.attackDamage, unit.maxHealth) = (attack, health);

        game.OpenRoster();
        game.Click(Roster.buttonUpgrade);

        // Attack grows by a twentieth per level and health by a tenth: 10 and 105 at level 1 give
        // 10.5 and 115.5, shown as 10 and 116. The plain stats are shown without the level.
        Assert.Equal(($"{attack}\n{health}", shown), (Roster.txtStats.Text, Roster.txtStatsAfterBuff.Text));
    }

    [Fact]
    public void An_upgrade_one_gem_short_is_refused_and_the_dialog_stays()
    {
        using var game = HeadlessGame.AtHome(save => save.currency.gem = 10);
        game.OpenRoster();
        game.Click(Roster.buttonUpgrade);

        game.Click(Roster.buttonConfirmUpgrade);

        Assert.Equal("You don't have enough gems to upgrade this hero!", game.ReadNotice());
        Assert.Equal(("10", 1), (GemsShown, game.Save.myHero[0].level));
        // These two clicks show that the dialog was still up and that the panel beneath it works
        // once it is closed.
        game.Click(Roster.buttonCloseUpgrade);
        game.Click(Roster.buttonChoose);
    }

    [Fact]
    public void A_hero_at_the_highest_level_is_not_upgraded_round_into_a_debt()
    {
        // The purse is full, so only the level can be the reason to refuse; one more would
        // overflow the int.
        using var game = HeadlessGame.AtHome(save =>
            (save.currency.gem, save.myHero) = (int.MaxValue, [Record("Wren", equipped: true, int.MaxValue)]));
        game.OpenRoster();
        game.Click(Roster.buttonUpgrade);

        game.Click(Roster.buttonConfirmUpgrade);

        Assert.Equal("This hero is at the highest level already!", game.ReadNotice());
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Save.currency.gem, game.Save.myHero[0].level));
    }

    [Theory]
    [InlineData(540, 1200, 3, -30)]
    [InlineData(540, 1200, -60, 30)]
    [InlineData(20, 1200, 60, 0)]
    public void A_drag_that_starts_on_the_preview_turns_it_at_a_fixed_speed(float x, float y, float step, float degrees)
    {
        using var game = HeadlessGame.AtHome();
        game.OpenRoster();

        // The first of the five holds only starts the drag, which leaves four moving frames of 7.5
        // degrees each. Steps of 3 and 60 pixels therefore turn the preview equally far, against
        // the direction of the drag. A start at x = 20 misses the preview and turns nothing.
        for (int frame = 0; frame <= 4; frame++)
            game.Hold(new(x + frame * step, y));

        // The remainder brings the angle into the range from -180 to 180, so that 330 compares as
        // -30.
        Assert.Equal(degrees, MathF.IEEERemainder(Roster.groupCharacter.Rotation.ToEuler().Y, 360), tolerance: 0.01f);
    }
}
