/*
 * Records a hero change made with real mouse clicks in a window inside the test process, then
 * checks that a separate game process, given that recording and a fresh save folder, ends with the
 * same hero equipped. The recording half drives RealWindow and closes it before the replaying
 * process gets a desktop of its own. The save file is the evidence, read once before playback and
 * again after it.
 */
using Gloamhall.Content;

namespace Gloamhall.Window.Tests.Windowing;

public sealed class ReplayTests
{
    private const string Hero = "Barnaby";

    [LinuxFact]
    public void A_hero_change_recorded_with_the_mouse_is_replayed_by_the_next_run_on_a_fresh_save()
    {
        using var folder = new TemporaryFolder();
        string recording = folder.Path + "/take.json";
        string save = folder.Path + "/PlayerData.json";
        RecordHeroChange(recording);

        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop).Start("--log", "--recording", recording, "--save-dir", folder.Path);
        Patience.Until("Home has saved its first heroes", () => File.Exists(save) && Equipped(save) is not null);
        // Without this, the last assertion would also pass on a save that had the hero equipped
        // from the start.
        Assert.NotEqual(Hero, Equipped(save));

        desktop.Do($"windowactivate --sync {desktop.GameWindow} key F3");
        game.AwaitLog("Playback completed!");
        Assert.Equal(Hero, Equipped(save));
    }

    private static string? Equipped(string save) =>
        SaveFormat.Read(File.ReadAllText(save)).myHero.Find(hero => hero.isEquipped)?.ID;

    private static void RecordHeroChange(string recording)
    {
        using var game = new RealWindow();
        new GameContent(RecordingFile: recording).Boot();
        game.PlayUntil("Home is loaded", () => HomeManager.Inst.IsLive());
        game.Do("key F1");

        // The replay may start while Home is still fading in.
        Rest(game, seconds: 1.5);
        var roster = HeroManager.Inst;
        if (roster.panelUnlockHero.BlocksPresses)
            Click(game, roster.buttonConfirmUnlockHero.Owner);
        Click(game, SceneLoader.FindObject("btnHeroes")!);
        Click(game, roster.content.Child(Hero));
        Click(game, roster.buttonChoose.Owner);

        game.Do("key F2");
        game.PlayUntil("the recording is written", () => File.Exists(recording));
    }

    private static void Click(RealWindow game, SceneObject button)
    {
        Rest(game, seconds: 0.8);
        var (width, height) = game.Desktop.SizeOf(game.Id);
        var share = button.Get<Box>().ScreenCenter / Screen.Size;
        // Counted before the click, since Do plays frames and may note the press before it
        // returns.
        int presses = game.Presses.Count;
        // The engine's Y grows upwards and xdotool's downwards, hence 1 - share.Y: a button at a
        // quarter of both sizes in a 540 by 960 window is clicked at (135, 720).
        game.Do($"mousemove --window {game.Id} {(int)(share.X * width)} {(int)((1 - share.Y) * height)} click 1");
        game.PlayUntil("the click is over", () => game.Presses.Count > presses && !Pointer.IsHeld());
    }

    private static void Rest(RealWindow game, double seconds)
    {
        double end = Clock.RealTime + seconds;
        game.PlayUntil("the panels are at rest", () => Clock.HasReachedReal(end));
    }
}
