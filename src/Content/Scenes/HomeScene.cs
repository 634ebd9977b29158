/*
 * Puts together the home screen and the hero roster on one canvas, with the painted grounds and a
 * preview of the hero behind them. Build first checks the catalog, then makes the widgets, then
 * hands them to HomeManager and HeroManager, which run the screen. One HeroPreview is shared by
 * the panel, the upgrade dialog and the unlock announcement, so all three work on the same figure.
 */
namespace Gloamhall.Content.Scenes;

/// <summary>"Home": the screen between runs, and the hero roster.</summary>
internal static class HomeScene
{
    /// <summary>The roster shows each hero of the catalog by her drawn parts, which are found by her name.</summary>
    private static void RequireDrawn(HeroSO catalog)
    {
        // Find gives null when every hero has been drawn, and the pattern then fails and the
        // method simply returns. Otherwise it stops at the first name missing from
        // HeroPuppets.Drawn, so several missing heroes are reported one at a time.
        if (catalog.heroes.Find(hero => !HeroPuppets.Drawn.Contains(hero.heroName)) is { } undrawn)
        {
            throw new AssetException(
                catalog.Name + ".json",
                $"No hero called \"{undrawn.heroName}\" has been drawn; the heroes are {string.Join(", ", HeroPuppets.Drawn)}.");
        }
    }

    public static IEnumerable<SceneObject> Build()
    {
        var heroes = AssetLibrary.Load<HeroSO>("Hero/HeroSO");
        // Runs before any widget is made, so a catalog with an unknown name stops the build with a
        // message that lists the usable ones.
        RequireDrawn(heroes);
        // Created early because the top bar needs it. The same instance goes into the tree below,
        // where the top bar follows the panel and the upgrade dialog and so is drawn over them,
        // and the announcement comes last, over everything.
        var canvas = new Canvas { Order = Theme.Order.Scene };
        var grounds = Grounds.Build(out var painting, out var stage);
        var (front, top, preview) = (new FrontPage(), new TopBar(canvas), new HeroPreview(heroes));
        // The preview has to exist before the panel and the two dialogs, which all take it.
        var panel = new HeroPanel(preview, heroes.heroes.Count);
        var (upgrade, unlock) = (new UpgradeDialog(preview), new UnlockAnnouncement(preview));

        var home = Manager(heroes, front, top, stage);
        var roster = Roster(heroes, front, preview, panel, upgrade, unlock);
        // Wired only now because the handler needs the finished roster. Opening and closing are
        // one method with a flag, so the front page's button and the panel's back button stay a
        // pair.
        front.Heroes.Clicked.Wire(() => roster.OpenPanelHero(true));
        panel.Back.Clicked.Wire(() => roster.OpenPanelHero(false));

        // Home comes first, because its wake is the boot guard.
        return
        [
            new SceneObject("Managers").With(home, roster, new AnalyticsBridge(), new EventSystem()),
            grounds,
            preview.Root,
            new SceneObject("Stagehand").With(new Stagehand
            {
                PreviewCamera = preview.Camera,
                Painting = painting,
                HeroPanel = panel.Root,
                Announcement = unlock.Group,
            }),
            new SceneObject("Canvas").With(canvas, front.Root, panel.Root, upgrade.Root, top.Root, unlock.Root),
            NoticePopup.Build(),
            Curtain.Build(closedSeconds: 0.12f),
        ];
    }

    /// <summary>
    /// The manager finds none of its widgets itself: each has to be handed over here, and the stage
    /// comes from Grounds.
    /// </summary>
    private static HomeManager Manager(HeroSO heroes, FrontPage front, TopBar top, SceneObject stage) => new()
    {
        btnBattle = front.Battle,
        mainScene = SceneNames.Mansion,
        txtMap = front.Map,
        heroSO = heroes,
        txtLevel = top.Level,
        txtExp = top.Exp,
        sliderLevel = top.LevelBar,
        placement = stage,
    };

    /// <summary>
    /// Joins the roster's rules to widgets from five builders. The hero card goes in as a builder
    /// wrapped in a template, not as a finished object, so that a card can be made for each hero.
    /// The panel's Upgrade button and the dialog's Confirm are separate fields: one belongs to the
    /// roster, the other to the dialog.
    /// </summary>
    private static HeroManager Roster(
        HeroSO heroes, FrontPage front, HeroPreview preview, HeroPanel panel, UpgradeDialog upgrade, UnlockAnnouncement unlock) =>
        new()
        {
            heroSO = heroes,
            panelHero = panel.Root,
            prefabHeroUI = new(HeroCard.Build),
            content = panel.Cards,
            groupCharacter = preview.Turntable,
            buttonChoose = panel.Equip,
            interactableImage = panel.DragArea,
            centerPos = front.Root,
            panelUnlockHero = unlock.Group,
            buttonConfirmUnlockHero = unlock.Confirm,
            panelUpgrade = upgrade.Group,
            buttonUpgrade = panel.Upgrade,
            buttonCloseUpgrade = upgrade.Close,
            buttonConfirmUpgrade = upgrade.Confirm,
            txtName = upgrade.HeroName,
            txtStats = upgrade.BaseStats,
            txtStatsAfterBuff = upgrade.RaisedStats,
            txtCostUpgrade = upgrade.Price,
        };
}
