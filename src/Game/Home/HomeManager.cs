using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Home;

/// <summary>The screen between runs: forgets the last run, and shows the level, the next floor and the equipped hero.</summary>
public sealed class HomeManager : Component
{
    [AllowNull] public static HomeManager Inst;

    public required Button btnBattle;
    public string mainScene = SceneNames.Mansion;
    public required Label txtMap;
    public required HeroSO heroSO;
    public required Label txtLevel;
    public required Label txtExp;
    public required Slider sliderLevel;

    /// <summary>The hero's stage. Its first child is the model on show.</summary>
    public required SceneObject placement;

    private static PlayerData Save => DATA.d.playerData;

    public void RefreshLevelSlider()
    {
        txtLevel.Text = $"{Save.currentLevel}";
        txtExp.Text = $"{Save.exp}/{DATA.d.NextEXP}";
        sliderLevel.Max = DATA.d.NextEXP;
        sliderLevel.Value = Save.exp;
    }

    public void SetHeroHome()
    {
        if (heroSO.heroes.FindLast(hero => DATA.d.FindMyHero(hero.heroName) is { isEquipped: true }) is not { } equipped)
            return;

        placement.DestroyChildren();
        var model = equipped.prefabHero.Spawn(placement.Position, placement.Rotation, placement);
        var unit = model.GetInChildren<Unit>();
        unit.Enabled = false;
        unit.Owner.Child("CanvasPlayer").SetActive(false);
        unit.Owner.Child("Slash").SetActive(false);
        unit.unitAnimator?.Play("HomeIdle");
    }

    /// <summary>From the press on Play on, Home is on its way out and takes no more presses.</summary>
    public bool IsLeaving { get; private set; }

    public void GoBattle()
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        StopTakingPresses();
        SFXManager.s.Play("Click");
        if (CreativeManager.inst.PlaysScriptedScene)
            mainScene = SceneNames.Creative;
        VantorKits.k.LoadBehindFader(mainScene);
    }

    protected override void Wake()
    {
        if (BootGuard.Admits(this))
            Inst = this;
    }

    protected override void Start()
    {
        SaveRepair.CompleteHeroRecords(heroSO);
        SaveRepair.ReturnToAPlayableFloor();
        SFXManager.s.PlayMusic("SFX/Gameplay/MainMenuTheme");
        btnBattle.Clicked.Rebind(GoBattle);
        txtMap.Text = $"MAP {Save.playerMap + 1}-{Save.playerFloor + 1}";
        Clock.TimeScale = 1;
        ForgetLastRun();
        DATA.d.SaveData();
        AnalyticsBridge.instance.StartMenu();
        RefreshLevelSlider();
        UICurrencyManager.Instance.RefreshCurrency();
        SetHeroHome();
    }

    /// <summary>The roster, the upgrades and Play itself are all pressed through the scene's event systems.</summary>
    private void StopTakingPresses()
    {
        foreach (var events in SceneLoader.FindAll<EventSystem>())
        {
            if (events.Owner.Scene == Owner.Scene)
                events.Enabled = false;
        }
    }

    private static void ForgetLastRun()
    {
        Save.buffStats = new();
        Save.currency.gold = Save.currency.goldGained = Save.currency.goldSpent = 0;
        Save.exp = 0;
        Save.myPerks.Clear();
    }
}
