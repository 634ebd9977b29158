/*
 * Builds the HUD on two canvases: one for the status bar, event sheets and counters, and one with
 * its own order for the failure banner, pause panel and end screen. The widgets are made first and
 * then handed to a single UIManager, which is given every panel and button it works with. The
 * tutorial and the notice popup are built by their own classes and only listed here.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Scenes;

/// <summary>"UIMain": the HUD with its event sheets, the tutorial over them, and the pause and end screens on top.</summary>
internal static class HudScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Kept in a variable because children are added in two later steps: the visible HUD just
        // below, and the blank panels while the manager is being made.
        var canvas = new SceneObject("Hud").With(new Canvas { Order = Theme.Order.Hud }.As(out var hudCanvas));
        var bar = new StatusBar();
        var events = new EventSheets();
        var pause = new PausePanel();
        var end = new EndScreen();

        // Later children are drawn over earlier ones, so the banner lies under the event sheets,
        // and the status bar with its counters lies over both.
        canvas.With(
            Banners.AlreadyHere().Having(out FadeGroup alreadyHere),
            events.Root,
            bar.Root.With(CurrencyCounters.Build(hudCanvas, StatusBar.GoldAt, StatusBar.GemAt)));

        var screens = new SceneObject("Screens").With(
            new Canvas { Order = Theme.Order.Screens }, Banners.Failed().Having(out FadeGroup failed), pause.Root, end.Root);

        // This call also changes the tree: it hangs four blank panels on the HUD canvas through
        // Blank, after the visible widgets.
        var manager = Manager(canvas, bar, events, pause, end, alreadyHere, failed);
        // The pause panel's restart is wired by hand, while the end screen's goes in through the
        // restartButton field.
        pause.Restart.Clicked.Wire(manager.Restart);

        var managers = new SceneObject("Managers").With(manager, new PauseManager(), new FortuneSounds());
        return [managers, canvas, FirstFloorTutorial.Build(), screens, NoticePopup.Build()];
    }

    /// <summary>
    /// The last four panels have no widgets of their own, so each gets a separate empty page to
    /// give the manager something to hide.
    /// </summary>
    private static UIManager Manager(
        SceneObject canvas, StatusBar bar, EventSheets events, PausePanel pause, EndScreen end,
        FadeGroup alreadyHere, FadeGroup failed) => new()
        {
            gameplayUIPanel = bar.Group,
            pauseButton = bar.PauseButton,
            playerHealthText = bar.HealthSpot,
            playerAttackText = bar.AttackSpot,
            statsEventPanel = events.Lift,
            introEventPanel = events.Intro,
            contentEventPanel = events.Offers,
            contentConfirmPanel = events.Confirmation,
            spinEventPanel = events.Wheel,
            posZeroPanel = events.RewardSource,
            alreadyHere = alreadyHere,
            failedPanel = failed,
            pausePanel = pause.Group,
            resumeButton = pause.Resume,
            mainMenuButton = pause.Home,
            gameOverPanel = end.Group,
            homeButton = end.Home,
            restartButton = end.Restart,
            combatPanel = Blank(canvas, "CombatPanel"),
            miniBossPanel = Blank(canvas, "MiniBossPanel"),
            bossPanel = Blank(canvas, "BossPanel"),
            chestPanel = Blank(canvas, "ChestPanel"),
        };

    /// <summary>A panel that the rules hide after every room, and that nothing shows.</summary>
    private static FadeGroup Blank(SceneObject canvas, string name)
    {
        // The page is hidden from the start, and the group handed back is the handle by which the
        // manager fades it.
        canvas.With(Page(name).Hidden(out var group));
        return group;
    }
}
