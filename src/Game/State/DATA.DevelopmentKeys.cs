namespace Gloamhall.Game.State;

// Shortcuts for development and recording. They are live in every build and act when the key is released.
public sealed partial class DATA
{
    private static readonly (Key Key, float TimeScale)[] SpeedKeys =
        [(Key.Digit8, 8), (Key.Digit4, 4), (Key.Digit1, 1), (Key.Digit0, 0)];

    private static bool IsExploring =>
        DungeonSystem.inst.IsLive() && UIManager.inst.IsLive() && BattleManager.inst.player.Count > 0;

    private static bool IsOnAFloor => DungeonSystem.inst.IsLive();

    private void ReadDevelopmentKeys()
    {
        if (Keyboard.WentUp(Key.N) && IsExploring)
            SkipRoom();
        if (Keyboard.WentUp(Key.Space))
            ReloadScene();
        if (Keyboard.WentUp(Key.O) && UIManager.inst.IsLive())
            ShowLoseScreen();
        if (Keyboard.WentUp(Key.X))
            WipeSave();
        if (Keyboard.WentUp(Key.Z) && IsOnAFloor)
            LeaveToHome();

        foreach (var (key, timeScale) in SpeedKeys)
        {
            if (Keyboard.WentUp(key))
                Clock.TimeScale = timeScale;
        }
    }

    private static void SkipRoom()
    {
        SceneLoader.Unload(SceneNames.Arrows);
        DungeonSystem.inst.CloseFight();
    }

    private void ReloadScene()
    {
        SaveData();
        SceneLoader.Load(SceneLoader.ActiveScene.Name);

        // The HUD is loaded by a routine on game time.
        Clock.TimeScale = 1;
    }

    private static void ShowLoseScreen()
    {
        SFXManager.s.StopMusic();
        SFXManager.s.Play("Lose");
        UIManager.inst.ShowEndScreen(win: false);
    }

    private void WipeSave()
    {
        Clock.TimeScale = 1;
        KeepSaveAside("The save was wiped", onPurpose: true);
        CreateData();
        SaveData();
        SceneLoader.Load(SceneNames.Home);
    }

    private static void LeaveToHome()
    {
        // In the floor's intro there is no hero yet to bring back, and nothing to hand back to.
        if (IsExploring)
            RES.GoNext(false);
        SceneLoader.Load(SceneNames.Home);
    }
}
