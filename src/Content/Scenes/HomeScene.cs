using Gloamhall.Content.Home;
using Gloamhall.Content.Widgets;

namespace Gloamhall.Content.Scenes;

/// <summary>"Home": the screen between runs, and the hero roster.</summary>
public static class HomeScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var heroes = AssetLibrary.Load<HeroSO>("Hero/HeroSO");
        var canvas = new Canvas { Order = Theme.Order.Scene };
        var grounds = Grounds.Build(out var stage);
        var (front, top, preview) = (new FrontPage(), new TopBar(canvas), new HeroPreview(heroes));
        var (panel, upgrade, unlock) = (new HeroPanel(preview), new UpgradeDialog(preview), new UnlockAnnouncement(preview));

        var home = new HomeManager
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
        var roster = Roster(heroes, preview, panel, upgrade, unlock, rewardsFrom: front.Root);
        front.Heroes.Clicked.Wire(() => roster.OpenPanelHero(true));
        panel.Back.Clicked.Wire(() => roster.OpenPanelHero(false));

        // Home starts first: its run reset must not undo the roster's reward, and the counters show what is left after it.
        return
        [
            new SceneObject("Managers").With(home, roster, new AnalyticsBridge(), new EventSystem()),
            grounds,
            preview.Root.With(new PreviewShutter { Camera = preview.Camera, Panel = panel.Root, Announcement = unlock.Group }),
            new SceneObject("Canvas").With(canvas, front.Root, panel.Root, upgrade.Root, top.Root, unlock.Root),
            NoticePopup.Build(),
            Curtain.Build(),
        ];
    }

    private static HeroManager Roster(
        HeroSO heroes, HeroPreview preview, HeroPanel panel, UpgradeDialog upgrade, UnlockAnnouncement unlock, SceneObject rewardsFrom) =>
        new()
        {
            heroSO = heroes,
            panelHero = panel.Root,
            prefabHeroUI = new(HeroCard.Build),
            content = panel.Cards,
            groupCharacter = preview.Turntable,
            buttonChoose = panel.Equip,
            interactableImage = panel.DragArea,
            centerPos = rewardsFrom,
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
