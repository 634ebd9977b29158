using Gloamhall.Content;

namespace Gloamhall.Harness;

/// <summary>The whole game, booted from its first scene and played through the pointer.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    /// <summary>
    /// <paramref name="save"/> edits a fresh record, which is then the save that the game finds. Without it, the folder is left
    /// as it is.
    /// </summary>
    /// <paramref name="assets"/> stands in for the shipped assets.
    public HeadlessGame(
        GameContent? content = null,
        Action<PlayerData>? save = null,
        int seed = 1,
        string? saveFolder = null,
        AssetOverlay? assets = null)
        : base(seed, saveFolder, assets?.Folder)
    {
        if (save is not null)
        {
            var record = new PlayerData();
            save(record);
            SafeFile.Write(DATA.SavePath, SaveFormat.Write(record));
        }

        Speakers.Played += Hear;
        (content ?? new()).Boot();
    }

    /// <summary>The record in memory.</summary>
    public PlayerData Save => DATA.d.playerData;

    /// <summary>The record as the file has it.</summary>
    public PlayerData SavedOnDisk => SaveFormat.Read(File.ReadAllText(DATA.SavePath));

    /// <summary>The clips played so far, such as "SFX/Click2".</summary>
    public List<string> Heard { get; } = [];

    public bool IsAtHome => HomeManager.Inst.IsLive() && VantorKits.k.fader.Alpha == 0;

    /// <summary>Boots the game and waits for Home. Any announcement that Home makes is left open.</summary>
    /// <param name="secondsPerFrame">The frames' length from the first on: see <see cref="HeadlessHost.SecondsPerFrame"/>.</param>
    public static HeadlessGame AtHome(
        Action<PlayerData>? save = null,
        GameMode mode = GameMode.Normal,
        string? saveFolder = null,
        AssetOverlay? assets = null,
        float secondsPerFrame = FrameSeconds)
    {
        var game = new HeadlessGame(new(mode), save, saveFolder: saveFolder, assets: assets) { SecondsPerFrame = secondsPerFrame };
        game.Until("Home is shown", () => game.IsAtHome);
        return game;
    }

    public static Vector2 OnScreen(Vector3 worldPoint) => Camera.Main.WorldToScreen(worldPoint).AsVector2();

    /// <summary>The middle of a clickable's collider.</summary>
    public static Vector2 OnScreen(ClickableSprite thing) => OnScreen(thing.Owner.ToWorld(thing.Owner.Get<Collider>().Center));

    /// <summary>Whether a press on the middle of a button would reach it.</summary>
    public static bool IsUncovered(Button button) =>
        EventSystem.Current?.HitAt(button.Owner.Get<Box>().ScreenCenter)?.FindInParents<Button>() == button;

    /// <summary>Whether a button is fully shown and a press on it would work.</summary>
    public static bool CanClick(Button button) =>
        button is { IsRunning: true, Interactable: true }
        && IsUncovered(button)
        && button.Owner.FindInParents<FadeGroup>() is null or { Alpha: 1, Interactable: true };

    /// <summary>How often any variant of a sound has been played.</summary>
    public int TimesHeard(string key) => Heard.Count(clip => clip.StartsWith($"SFX/{key}", StringComparison.Ordinal));

    /// <summary>Waits until a button has come to rest where it can be pressed, and presses it.</summary>
    public void Click(Button button)
    {
        const int FramesAtRest = 3;
        var (place, restingFor) = (Vector2.Zero, 0);
        Until($"{button.Owner.Name} can be clicked", () =>
        {
            (var before, place) = (place, button.Owner.Get<Box>().ScreenCenter);
            restingFor = Vector2.Distance(before, place) < 2 && CanClick(button) ? restingFor + 1 : 0;
            return restingFor == FramesAtRest;
        });
        Tap(place);
    }

    public void Click(SceneObject button) => Click(button.Get<Button>());

    protected override void Stop()
    {
        Speakers.Played -= Hear;
        base.Stop();
    }

    private void Hear(AudioClip clip) => Heard.Add(clip.Name);
}
