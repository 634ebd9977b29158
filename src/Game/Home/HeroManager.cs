/*
 * Runs the hero panel: Init completes the save's hero records, deals a card per hero and marks the
 * equipped one. A press on an unlocked card moves only curHero, the highlight and the preview;
 * ChooseThisHero writes the choice to the save and puts the hero on Home's stage. The upgrade
 * panel works on the same curHero. Wake has to run before the panel is opened, because it records
 * where the open panel stands.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Home;

/// <summary>The hero panel of Home: a card for every hero, a preview to turn, and the button that equips.</summary>
public sealed partial class HeroManager : Component
{
    private const float ParkedY = 4000;
    private const float SlideSeconds = 0.2f;

    [AllowNull] public static HeroManager Inst;

    public required HeroSO heroSO;
    public required SceneObject panelHero;

    /// <summary>A card: a button with the children "Lock", "txt/txtName", "Icon" and "Selected".</summary>
    public required Template prefabHeroUI;

    public required SceneObject content;

    public required Button buttonChoose;

    /// <summary>Where the win reward's icons fly from.</summary>
    public required SceneObject centerPos;

    public required FadeGroup panelUnlockHero;
    public required Button buttonConfirmUnlockHero;
    public required FadeGroup panelUpgrade;
    public required Button buttonUpgrade, buttonCloseUpgrade, buttonConfirmUpgrade;
    public required Label txtName, txtStats, txtStatsAfterBuff, txtCostUpgrade;

    /// <summary>The hero on the selected card; always an unlocked one. Until the cards are dealt, the catalog's first.</summary>
    public Hero curHero { get => field ?? heroSO.heroes[0]; set; }

    public SceneObject? curActive;

    /// <summary>Where the panel stands when it is open.</summary>
    public Vector3 defaultPos;

    /// <summary>Deals the cards anew, with the equipped hero selected.</summary>
    public void Init()
    {
        // Has to come first: RecordOf throws for a hero without a record, and this gives each hero
        // one and leaves exactly one equipped.
        SaveRepair.CompleteHeroRecords(heroSO);
        content.DestroyChildren();
        foreach (var hero in heroSO.heroes)
        {
            var record = RecordOf(hero);
            var card = DealCard(hero, record);
            if (record == DATA.d.GetMyHero)
                (curHero, curActive) = (hero, card);
        }

        Selected(curHero.heroName);
        Check3D(curHero.heroName);
    }

    public void Selected(string id)
    {
        foreach (var card in content.Children)
            card.Child("Selected").SetActive(card.Name == id);
    }

    /// <summary>
    /// A press on a locked card leaves curHero alone, so equipping and upgrading stay with an
    /// unlocked hero.
    /// </summary>
    public void ClickHero(Hero hero, MyHero myHero)
    {
        if (!myHero.isUnlock)
        {
            SFXManager.s.Play("Error");
            Notice.notice.NotifUp("Notice!", $"Unlock when Level {hero.unlockLevel}!");
            return;
        }

        SFXManager.s.Play("Click");
        curHero = hero;
        Selected(hero.heroName);
        Check3D(hero.heroName);
    }

    public void ChooseThisHero()
    {
        SFXManager.s.Play("Click");
        // SetHeroHome looks for the equipped record, so the hero has to be equipped before the
        // stage is rebuilt.
        DATA.d.EquipThisHero(curHero.heroName);
        DATA.d.SaveData();
        OpenPanelHero(false);
        HomeManager.Inst.SetHeroHome();
    }

    public void OpenPanelHero(bool isOpen)
    {
        SFXManager.s.Play("Click");

        // A close that is still under way would switch the reopened panel off.
        Tweens.Kill(panelHero);
        var slide = panelHero.MoveYTo(isOpen ? defaultPos.Y : ParkedY, SlideSeconds).Unscaled();
        if (isOpen)
        {
            panelHero.SetActive(true);
            // Dealing again sets curHero back to the equipped hero, so a card that was clicked but
            // not chosen is forgotten.
            Init();
        }
        else
        {
            slide.OnComplete(() => panelHero.SetActive(false));
        }
    }

    protected override void Wake()
    {
        Inst = this;
        // Read before SetupPanelHero parks the panel; read afterwards, it would hold the parked
        // height of 4000, and opening would leave the panel there.
        defaultPos = panelHero.Position;
        StartRoutine(SetupPanelHero());
        buttonUpgrade.Clicked.Rebind(OpenUpgradePanel);
        BindToClose(buttonConfirmUnlockHero, panelUnlockHero);
    }

    protected override void Start()
    {
        buttonChoose.Clicked.Add(ChooseThisHero);
        Init();
        HomeManager.Inst.SetHeroHome();
        if (DATA.d.playerData.isWin)
        {
            // Cleared before the reward is paid, so that a later Start does not pay for the same
            // win again.
            DATA.d.playerData.isWin = false;
            StartRoutine(GetGemExpHero());
        }

        CheckUnlockHero();
    }

    private static MyHero RecordOf(Hero hero) =>
        DATA.d.FindMyHero(hero.heroName) ?? throw new InvalidOperationException($"{hero.heroName} has no save record.");

    private static void BindToClose(Button button, FadeGroup panel) => button.Clicked.Rebind(() =>
    {
        SFXManager.s.Play("Click");
        RES.ShowHideCanvasGroup(false, panel);
    });

    private IEnumerator<Wait> SetupPanelHero()
    {
        yield return Wait.Seconds(0.1f);
        panelHero.MoveYTo(ParkedY, 0).Unscaled();
    }

    private SceneObject DealCard(Hero hero, MyHero record)
    {
        var card = prefabHeroUI.Spawn(content).Named(hero.heroName);
        card.Child("Lock").SetActive(!record.isUnlock);
        // The handler holds the record itself, so a press tests the lock as it is then: a hero
        // unlocked after the deal can be picked from the same card.
        card.Get<Button>().Clicked.Add(() => ClickHero(hero, record));
        // A locked card keeps the name and icon that the template came with.
        if (record.isUnlock)
        {
            card.SetText("txt/txtName", hero.heroName);
            card.SetSprite("Icon", hero.iconHero);
        }

        return card;
    }
}
