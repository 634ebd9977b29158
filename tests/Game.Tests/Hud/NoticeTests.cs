/*
 * Pins down how notices queue, replace one another and survive a change of scene. NotifUp shows a
 * screen's own message, which a later NotifUp may replace; Notice.Tell reports something that must
 * be read, so it is never replaced and waits its turn. Notice.notice is the notice of the current
 * scene, and the tests read it again after a scene change. Whether a notice holds the screen is
 * seen by whether the buttons under it can be clicked.
 */
using static Gloamhall.Game.Tests.Home.HomeScreen;

namespace Gloamhall.Game.Tests.Hud;

public sealed class NoticeTests
{
    [Fact]
    public void A_second_notice_of_the_screen_replaces_the_first_and_one_ok_closes_it_even_in_a_pause()
    {
        using var game = HeadlessGame.OnFloor();
        var (notice, pause) = (Notice.notice, game.Hud.pauseButton);
        // With the game's time stopped, the notice must still come up, take its press and fade
        // out.
        Clock.TimeScale = 0;

        notice.NotifUp("First", "Old news");
        notice.NotifUp("Second", "New news");
        game.Seconds(0.5f);
        Assert.Equal(("Second", "New news"), Shown(notice));
        Assert.False(HeadlessGame.CanClick(pause));

        // Cleared just before the press, so the single sound heard after it belongs to OK.
        game.Heard.Clear();
        game.Click(notice.popup.Child("Button_Ok"));
        Assert.Single(game.Heard);
        // The floor takes presses again at once, before the notice has finished fading.
        Assert.True(HeadlessGame.CanClick(pause));

        game.Seconds(0.2f);
        Assert.Equal(0, notice.Owner.Get<FadeGroup>().Alpha);
    }

    [Fact]
    public void What_is_told_while_a_notice_is_up_follows_it_once_and_is_never_replaced()
    {
        using var game = HeadlessGame.OnFloor();
        var (notice, pause) = (Notice.notice, game.Hud.pauseButton);
        Clock.TimeScale = 0;

        Notice.Tell("Told", "Kept news");
        notice.NotifUp("Refused", "Screen news");
        // Told twice while waiting, this text must come up only once: the loop below expects the
        // refusal, then one \"Later news\", and the OK after it ends the queue.
        Notice.Tell("Told", "Later news");
        Notice.Tell("Told", "Later news");
        game.Seconds(0.5f);
        Assert.Equal(("Told", "Kept news"), Shown(notice));
        Assert.False(HeadlessGame.CanClick(pause), "the first notice holds the floor");

        foreach (var next in new[] { ("Refused", "Screen news"), ("Told", "Later news") })
        {
            game.Heard.Clear();
            game.Click(notice.popup.Child("Button_Ok"));
            Assert.Single(game.Heard);
            Assert.False(HeadlessGame.CanClick(pause), "the pause waits while the next notice comes up");
            // A clickable OK button marks the next notice as ready; until then neither it nor the
            // pause button takes a press.
            game.Until($"\"{next.Item2}\" is up", () => HeadlessGame.CanClick(notice.popup.ButtonAt("Button_Ok")));
            Assert.Equal(next, Shown(notice));
        }

        game.Click(notice.popup.Child("Button_Ok"));
        Assert.True(HeadlessGame.CanClick(pause), "the last OK gives the floor back");
        game.Seconds(1);
        Assert.Equal(0, notice.Owner.Get<FadeGroup>().Alpha);
    }

    /// <summary>
    /// Chooses what is broken before Play is pressed; each value needs its own preparation in the
    /// test below.
    /// </summary>
    public enum AtThePress
    {
        /// <summary>The press's own click is the first to be played.</summary>
        ASoundIsMissing,

        /// <summary>The floor saves as it opens.</summary>
        SavingFails,
    }

    [Theory]
    [InlineData(AtThePress.ASoundIsMissing, "SFX/Click.json: There is no such file.")]
    [InlineData(AtThePress.SavingFails, "The game could not be saved, because")]
    public void What_goes_wrong_as_Play_is_pressed_is_told_by_the_floors_notice(AtThePress trouble, string sentence)
    {
        using var assets = new AssetOverlay();
        if (trouble == AtThePress.ASoundIsMissing)
            assets.Without("SFX/Click.json");
        MyHero[] allJoined = [Record("Wren", equipped: true), Record("Barnaby"), Record("Isolde")];
        using var game = HeadlessGame.AtHome(
            save: save => (save.tutorialFinish, save.myHero) = (true, [.. allJoined]), assets: assets);
        game.Frames();
        // Nothing may have been reported before the press, or the exact comparison of the alerts
        // at the end would not show that the press caused the error.
        Assert.Equal("", game.Alerts.ToString());

        // Even for root, a folder where the draft belongs stops every write until it goes.
        if (trouble == AtThePress.SavingFails)
            Directory.CreateDirectory($"{DATA.SavePath}.{Environment.ProcessId}.tmp");
        game.Click(HomeManager.Inst.btnBattle);
        // Home has a notice too, so the wait insists on a live one that belongs to the Hud scene,
        // with its OK button ready.
        game.Until("the floor's notice is up", () =>
            Notice.notice is { IsDestroyed: false, Owner.Scene.Name: SceneNames.Hud } floors
            && HeadlessGame.CanClick(floors.popup.ButtonAt("Button_Ok")));
        string told = game.ReadNotice();
        Assert.StartsWith(sentence, told);
        Assert.Equal($"error: {told}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
        // Neither trouble may keep the floor from opening.
        game.AwaitArrows();
    }

    [Fact]
    public void A_screens_own_notice_stays_with_it_while_the_floors_fault_follows_the_player_home()
    {
        // This is how the text of the exception thrown by Faulty begins: its type, then its
        // message.
        const string Fault = "System.InvalidOperationException: A fault of the game's own";
        using var game = HeadlessGame.OnFloor();
        game.ToleratedErrors.Add(Fault);

        Notice.notice.NotifUp("Notice!", "You need more coin to reroll!");
        game.Add(new Faulty());
        game.Until("Home is shown", () => game.IsAtHome);
        Assert.StartsWith("The floor was given up after an error in the game itself", game.ReadNotice());
        game.Seconds(1);
        var notice = Notice.notice.Owner.Get<FadeGroup>();
        // The fault's notice has been read and is gone by now, so anything visible or blocking
        // here would be the coin message carried over from the floor.
        Assert.False(notice is { Alpha: > 0 } or { BlocksPresses: true }, "the floor's refusal does not come up at Home");
    }

    private static (string Title, string Text) Shown(Notice notice) =>
        (notice.popup.TextAt("Header/txtTitle"), notice.popup.TextAt("txtInfo"));

    /// <summary>
    /// Throws at its first Update, which makes the game give up the floor and go Home.
    /// </summary>
    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("A fault of the game's own");
    }
}
