/*
 * Gives the Home tests short ways to read the stage, roster, purse and notices, and to press
 * through them. The properties look everything up afresh, so they follow a reload of Home but need
 * it to be loaded. Those built on Assert.Single fail the test when there is not exactly one match.
 */
namespace Gloamhall.Game.Tests.Home;

/// <summary>What a player sees on Home, and the taps that take several steps.</summary>
internal static class HomeScreen
{
    public static HeroManager Roster => HeroManager.Inst;

    public static string OnStage => Assert.Single(HomeManager.Inst.placement.Children).Name;

    public static string InPreview => Assert.Single(Roster.groupCharacter.Children, model => model.ActiveSelf).Name;

    public static string SelectedCard => Assert.Single(Roster.content.Children, card => card.Child("Selected").ActiveSelf).Name;

    public static string GoldShown => UICurrencyManager.Instance.gold!.TextAt("txtValue");

    public static string GemsShown => UICurrencyManager.Instance.gem!.TextAt("txtValue");

    public static MyHero Record(string name, bool equipped = false, int level = 1) =>
        new() { ID = name, isUnlock = true, isEquipped = equipped, level = level };

    public static void OpenRoster(this HeadlessGame game)
    {
        // The unlock panel would catch the press on the heroes button, so it is confirmed first if
        // it is up.
        if (Roster.panelUnlockHero.BlocksPresses)
            game.Click(Roster.buttonConfirmUnlockHero);
        game.Click(SceneLoader.FindObject("btnHeroes")!);
        game.Until("the hero panel is open", () => Roster.panelHero.Position == Roster.defaultPos);
    }

    public static void ClickCard(this HeadlessGame game, string hero) => game.Click(Roster.content.Child(hero));

    /// <summary>Waits for a notice to be up, closes it, and returns what it said.</summary>
    public static string ReadNotice(this HeadlessGame game)
    {
        // A notice can be live before its button takes presses, so both are awaited.
        game.Until("a notice is up", () => Notice.notice.IsLive() && HeadlessGame.CanClick(OkButton));
        string text = Notice.notice.popup.TextAt("txtInfo");
        game.Click(OkButton);
        return text;
    }

    private static Button OkButton => Notice.notice.popup.ButtonAt("Button_Ok");
}
