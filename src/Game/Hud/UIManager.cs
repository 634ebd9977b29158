using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Hud;

/// <summary>The HUD of a run: the panels that rooms fill, the pause, and the end of the floor.</summary>
public sealed class UIManager : Component
{
    private const float StatsRise = 400;
    private const float StatsSlideSeconds = 0.2f;
    private const int RandomFloorCount = 10;

    [AllowNull] public static UIManager inst;

    public required FadeGroup gameplayUIPanel;

    /// <summary>Holds "Win", "Lose", and a "Group" with the buttons "Home" and "Restart".</summary>
    public required FadeGroup gameOverPanel;

    public required FadeGroup pausePanel;
    public required FadeGroup combatPanel, miniBossPanel, bossPanel;

    /// <summary>Slides up during a room event, and brings the intro panel with it.</summary>
    public required SceneObject statsEventPanel;

    public required SceneObject introEventPanel;
    public required FadeGroup contentEventPanel, contentConfirmPanel;

    /// <summary>The cave's panel. It carries a fade group, and its first button leaves the room.</summary>
    public required SceneObject spinEventPanel;

    public required FadeGroup chestPanel, alreadyHere, failedPanel;
    public FadeGroup? buffPanel, ambushPanel, setanPanel;

    /// <summary>Where a room event's rewards fly from.</summary>
    public required SceneObject posZeroPanel;

    public required Button pauseButton, resumeButton, mainMenuButton, homeButton, restartButton;
    public SceneObject? prefabShop, prefabSword;

    /// <summary>Where a room event's stat changes float up. Their own text is never written.</summary>
    public required Label playerHealthText, playerAttackText;

    public Slider? sliderHealth;
    public float curTimer;
    public float timer = 0.1f;
    public Unit? unit;

    /// <summary>The stats panel's local position at rest.</summary>
    public Vector3 posStatsEvent;

    private bool floorHasEnded;

    public void Pause(bool paused)
    {
        SFXManager.s.Play("Click");
        PauseManager.inst.SetPause(paused);
        RES.ShowHideCanvasGroup(paused, pausePanel);
    }

    public void ShowStatsEvent(bool isShow)
    {
        if (isShow)
        {
            statsEventPanel.MoveLocalYTo(statsEventPanel.LocalPosition.Y + StatsRise, StatsSlideSeconds);
            return;
        }

        statsEventPanel.MoveLocalTo(posStatsEvent, StatsSlideSeconds);
        introEventPanel.SetActive(true);
        RES.ShowHideCanvasGroup(false, contentEventPanel);
    }

    /// <summary>Clears away whatever the last room showed.</summary>
    public void Next()
    {
        foreach (var panel in (ReadOnlySpan<FadeGroup>)[combatPanel, miniBossPanel, bossPanel, chestPanel])
            RES.ShowHideCanvasGroup(false, panel);
        ShowStatsEvent(false);
    }

    /// <summary>Ends the floor. The first outcome holds: a bite that lands after a win changes nothing.</summary>
    public void GameOver(bool win)
    {
        if (floorHasEnded)
            return;

        floorHasEnded = true;
        if (win && CreativeManager.inst.RandomMap)
            AdvanceToRandomFloor();
        if (win)
            AnalyticsBridge.instance.LevelCompleted();
        else
            AnalyticsBridge.instance.LevelFailed();

        OfferEndButton("Group/Home", Home, offered: true);
        OfferEndButton("Group/Restart", Restart, offered: !win);
        ShowEndScreen(win);
    }

    /// <summary>Only the picture of an ending; <see cref="GameOver"/> is the ending itself.</summary>
    public void ShowEndScreen(bool win)
    {
        gameOverPanel.Owner.Child("Win").SetActive(win);
        gameOverPanel.Owner.Child("Lose").SetActive(!win);
        RES.ShowHideCanvasGroup(true, gameOverPanel);
    }

    /// <summary>Takes an ending back, for a floor that restarts in place.</summary>
    public void ReopenFloor()
    {
        floorHasEnded = false;
        RES.ShowHideCanvasGroup(false, gameOverPanel);
    }

    public void Home()
    {
        SFXManager.s.Play("Click");
        SceneLoader.Load(SceneNames.Home);
    }

    public void Restart()
    {
        SFXManager.s.Play("Click");
        RES.Restart();
    }

    public void UpdateLevelUI() { }

    protected override void Wake()
    {
        if (!BootGuard.Admits(this))
            return;

        inst = this;
        pauseButton.Clicked.Add(() => Pause(true));
        resumeButton.Clicked.Add(() => Pause(false));
        mainMenuButton.Clicked.Add(Home);
        homeButton.Clicked.Add(Home);
        restartButton.Clicked.Add(Restart);
        posStatsEvent = statsEventPanel.LocalPosition;
    }

    protected override void Start() => RES.ShowHideCanvasGroup(!CreativeManager.inst.activateCreative, gameplayUIPanel);

    private static void AdvanceToRandomFloor()
    {
        DATA.d.playerData.playerFloor = Rng.Range(0, RandomFloorCount);
        DATA.d.playerData.tempLevel++;
        DATA.d.SaveData();
    }

    private void OfferEndButton(string path, Action action, bool offered)
    {
        var button = gameOverPanel.Owner.ButtonAt(path);
        button.Clicked.Rebind(action);
        button.Owner.SetActive(offered);
    }
}
