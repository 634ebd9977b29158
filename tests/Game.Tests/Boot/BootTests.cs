/*
 * Checks the way from a cold start to Home: the splash, the load behind the fader, and what a
 * second boot keeps or rereads. The tests drive a headless game frame by frame with Until, which
 * returns the seconds it waited, and compare those or the clock with the expected times.
 * VantorKits.k is the boot object they reach for, and it exists only once the first frame has run.
 */
using Gloamhall.Content;

namespace Gloamhall.Game.Tests.Boot;

public sealed class BootTests
{
    /// <summary>
    /// Just over two frames, so that rounding cannot fail a time that is exactly two frames off.
    /// </summary>
    private const double TwoFrames = 2.01 * HeadlessHost.FrameSeconds;

    [Theory]
    [InlineData(2, 1.6, 2.35)]
    [InlineData(0.4f, 0.4, 0.8)] // The logo's rise outlasts its punch.
    public void The_splash_fills_then_shows_its_text_then_ends(float length, double fullAt, double endsAt)
    {
        using var game = new HeadlessGame();
        // Added before the first frame, so that its Start can set the length before the splash
        // reads it.
        game.Add(new SceneObject("Splash length").With(new SplashLength { Seconds = length })).KeepAcrossScenes();
        game.Frames();
        var boot = VantorKits.k;
        Assert.Empty(game.Heard);

        game.Until("the text shows", () => boot.text.ActiveSelf);
        Assert.Equal(fullAt, Clock.Time, TwoFrames);
        Assert.Equal(1, boot.logo.Get<Image>().FillAmount);
        Assert.Single(game.Heard);

        game.Until("the splash is gone", () => !boot.logo.IsLive());
        Assert.Equal(endsAt, Clock.Time, TwoFrames);
        Assert.False(boot.sound.IsLive());
    }

    [Fact]
    public void Home_is_loaded_behind_the_fader_which_then_clears()
    {
        using var game = new HeadlessGame();
        game.Frames();
        // A second EventSystem that outlives the scene change; Home must still end up with one.
        game.Add(new EventSystem()).Owner.KeepAcrossScenes();

        game.Until("Home is loaded", () => SceneLoader.IsLoaded(SceneNames.Home));
        Assert.InRange(VantorKits.k.fader.Alpha, 0.9f, 1);

        // Home's first frames, its heaviest, go by behind the fader.
        float shut = game.Until("the fader begins to clear", () => VantorKits.k.fader.Alpha < 1);
        Assert.InRange(shut, 3 * HeadlessHost.FrameSeconds, 0.1f);
        Assert.Equal(0.5, game.Until("the fader clears", () => game.IsAtHome), TwoFrames);
        Assert.Single(SceneLoader.FindAll<EventSystem>());
    }

    [Theory]
    [InlineData(SceneNames.Home)]
    [InlineData(SceneNames.Mansion)]
    [InlineData(SceneNames.Hud)]
    [InlineData(SceneNames.Arrows)]
    [InlineData(SceneNames.Perks)]
    public void A_start_in_any_other_scene_goes_through_the_splash_to_Home(string scene)
    {
        using var game = new HeadlessGame();
        SceneLoader.Load(scene);

        // The foreign scene stays active for one frame, and the next has already gone over to
        // Boot.
        game.Frames();
        Assert.Equal(scene, SceneLoader.ActiveScene.Name);
        game.Frames();
        Assert.Equal(SceneNames.Boot, SceneLoader.ActiveScene.Name);
        game.Until("Home is shown", () => game.IsAtHome);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 99)]
    public void Booting_again_leaves_one_of_each_service_and_only_a_restart_rereads_the_save(bool restart, int gems)
    {
        using var game = HeadlessGame.AtHome(save => save.currency.gem = 5);
        // Changes the gems in memory only. A restart reads the saved 5 again, while merely loading
        // the Boot scene keeps the 99 and shows no splash.
        game.Save.currency.gem = 99;

        if (restart)
            VantorKits.k.RestartGame();
        else
            SceneLoader.Load(SceneNames.Boot);
        game.Frames();
        Assert.Equal(restart, VantorKits.k.logo.IsLive());
        game.Until("Home is shown again", () => game.IsAtHome);

        Assert.Equal(gems, game.Save.currency.gem);
        Assert.Single(SceneLoader.FindAll<DATA>());
        Assert.Single(SceneLoader.FindAll<VantorKits>());
        Assert.Single(SceneLoader.FindAll<CreativeManager>());
        Assert.Single(SceneLoader.FindAll<SFXManager>());
    }

    /// <summary>
    /// Creative1 and Creative2 share the map of Creative but lead to a scene of their own, so the
    /// map alone does not tell where the button goes.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, "Map/Random", SceneNames.Mansion)]
    [InlineData(GameMode.Demo, "Map/Demo", SceneNames.Mansion)]
    [InlineData(GameMode.Creative, "Map/Creative", SceneNames.Mansion)]
    [InlineData(GameMode.Creative1, "Map/Creative", SceneNames.Creative)]
    [InlineData(GameMode.Creative2, "Map/Creative", SceneNames.Creative)]
    public void The_mode_chooses_the_map_and_where_the_battle_button_leads(GameMode mode, string map, string scene)
    {
        using var game = HeadlessGame.AtHome(mode: mode);
        Assert.Same(AssetLibrary.Load<MapSO>(map), RES.MapSO());

        game.StartRun();
        game.Until("the scene after Home loads", () => SceneLoader.ActiveScene.Name != SceneNames.Home, withinSeconds: 1);

        Assert.Equal(scene, SceneLoader.ActiveScene.Name);
    }

    /// <summary>Gets at the boot object between its wake and the start of the splash.</summary>
    private sealed class SplashLength : Component
    {
        public required float Seconds { get; init; }

        /// <summary>
        /// Start runs after the boot object has woken and set VantorKits.k, and before the splash
        /// takes its length from waktuLoad.
        /// </summary>
        protected override void Start() => VantorKits.k.waktuLoad = Seconds;
    }
}
