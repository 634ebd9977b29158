/*
 * Checks the director of the scripted scene: which environment its two flags switch on, how
 * lightning drives fog, windows and ghosts, and how keys, chest and arrows answer. The first two
 * tests load the scene themselves; the others start from a Film, which enters it from Home and
 * waits for fights and arrows. The director is reached through the static Creative1Manager.inst,
 * so a test reads it only once the scene has loaded.
 */
using Gloamhall.Content;

namespace Gloamhall.Game.Tests.Creative;

public sealed class DirectorTests
{
    /// <summary>
    /// The first flag wins when both are set, and with neither set both environments stay off.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, false, false)]
    public void The_flags_choose_the_environment(bool variant1, bool variant2, bool first, bool second)
    {
        using var game = HeadlessGame.AtHome(mode: GameMode.Creative);
        (CreativeManager.inst.activatedCreative1, CreativeManager.inst.activatedCreative2) = (variant1, variant2);

        SceneLoader.Load(SceneNames.Creative);
        game.Seconds(5);

        var director = Creative1Manager.inst;
        Assert.Equal((first, second), (director.creative1Envi.ActiveSelf, director.creative2Envi.ActiveSelf));
    }

    [Fact]
    public void Started_without_a_save_the_scene_goes_through_the_boot_and_nothing_of_it_runs()
    {
        using var host = new HeadlessHost();
        new GameContent(GameMode.Creative1).Register();
        // The check runs as frames end, so even a HUD that came and went on the way to Home would
        // fail the test.
        host.FrameEnded += () => Assert.False(SceneLoader.IsLoaded(SceneNames.Hud));

        SceneLoader.Load(SceneNames.Creative);
        host.Until("Home is shown", () => HomeManager.Inst.IsLive());
        host.Seconds(3);

        Assert.False(Creative1Manager.inst.IsLive());
    }

    [Fact]
    public void The_film_opens_in_silence_and_then_walks_through_a_swinging_door()
    {
        using var film = new Film();
        // Until returns the seconds it waited, counted here from the moment the HUD had loaded,
        // where the Film constructor returns.
        Assert.InRange(film.Game.Until("the lamp is put away", () => !film.Game.Lamp.UsingLamp), 2.18f, 2.25f);
        Assert.DoesNotContain(Speakers.Playing, source => source.Clip?.Name.Contains("Theme") is true);

        float widest = 0;
        var leaves = Film.OnStage<SwingingDoor>().ToList();
        // Keeps the widest swing of the whole walk, because the leaves may have fallen shut by the
        // time the fight begins. Abs counts a swing to either side, and Max throws if the scene
        // has no swinging door.
        film.Game.FrameEnded += () => widest = Math.Max(widest, leaves.Max(leaf => Math.Abs(leaf.Owner.Get<Hinge>().Angle)));
        film.AwaitFight();

        Assert.True(widest > 30, $"the door opened by {widest} degrees");
        Assert.Equal(55.1f, film.Director.defaultCam.Distance);
    }

    [Fact]
    public void Lightning_lifts_the_fog_and_fills_the_windows_seven_times()
    {
        using var film = Film.AtFirstArrow();
        var director = film.Director;
        double start = Clock.Time;
        List<double> switches = [];
        film.Game.FrameEnded += () =>
        {
            bool lit = !director.fow.ActiveSelf;
            Assert.All(director.windowLight, light => Assert.Equal(lit, light.ActiveSelf));
            // An even count means that darkness was seen last, so a lit frame is a change; an odd
            // count means the reverse. Only changes are recorded, which makes even entries the
            // starts of flashes and odd ones their ends: 14 times for seven flashes.
            if (lit == (switches.Count % 2 == 0))
                switches.Add(Clock.Time - start);
        };

        director.SetupLightning();
        // Runs past the last change at 1.5 seconds, so that an eighth flash soon after would
        // lengthen the list and fail the comparison.
        film.Game.Seconds(2);

        double[] expected = [0, 0.2, 0.25, 0.35, 0.4, 0.5, 0.6, 0.8, 0.9, 1, 1.1, 1.2, 1.4, 1.5];
        Assert.Equal(expected, switches, (due, seen) => Math.Abs(seen - due) < 2 * HeadlessHost.FrameSeconds);
        // Assert.All passes on an empty list, so without this line a scene with no window lights
        // would go unnoticed.
        Assert.NotEmpty(director.windowLight);
    }

    [Fact]
    public void A_flash_shows_the_ghosts_unharmed_and_the_scene_may_end_during_one()
    {
        using var film = new Film(GameMode.Creative2);
        film.AwaitFight();
        foreach (bool flash in (bool[])[true, false, true])
        {
            // The fog is off during a flash, hence the inequality. The loop ends on a flash, so
            // the press on Home below falls inside one.
            film.Game.Until("the light changes", () => film.Director.fow.ActiveSelf != flash);
            Assert.All(film.Game.Ghosts, ghost => Assert.Equal(flash, ghost.Owner.Child("Enemy").ActiveSelf));
            Assert.DoesNotContain(film.Game.Ghosts, ghost => ghost.isRecievingDamage);
        }

        film.Game.Hud.Home();
        film.Game.Until("Home is shown", () => film.Game.IsAtHome);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_tap_frees_the_lamp(bool onChest)
    {
        using var film = Film.AtFirstArrow();
        // Set by hand to the state in which a press on loot holds the lamp. No key has been taken
        // yet, so both calls below are refusals.
        film.Game.Lamp.touchingLoot = true;

        if (onChest)
            film.Director.OpenChest(film.Director.chest[0]);
        else
            film.Director.NeedKey("1");

        Assert.False(film.Game.Lamp.touchingLoot);
    }

    [Fact]
    public void Without_the_key_flag_the_second_arrow_is_like_any_other()
    {
        using var film = new Film(GameMode.Creative2, flags: flags => flags.usingKey = false);
        film.WinFight();
        film.TakeArrow(0);

        film.TakeArrow(1);

        film.AwaitFight();
    }

    [Fact]
    public void The_painting_gives_up_one_key_however_often_it_is_revealed()
    {
        using var film = Film.AtFirstArrow();
        var painting = film.Director.creative1Envi.GetAllInChildren<FOW.HiderPaintingFOW>(includeInactive: true).Single();
        // The search includes inactive objects because the painting may not be on show yet. Once
        // it has no parent, no ancestor can keep it inactive.
        painting.Owner.SetParent(null);

        // Calls the reveal directly, with no hidden objects and no light, twice in a row; the
        // second call must not add a key.
        painting.ModifyHiddenObjects([]);
        painting.ModifyHiddenObjects([]);

        Assert.Single(painting.Owner.Child("PosKey").Children);
        Assert.Same(painting.matKunciHilang, painting.mesh.Materials[1]);
    }

    [Fact]
    public void A_key_of_the_scene_s_own_unlocks_the_arrow()
    {
        using var film = Film.AtFirstArrow();
        var key = film.Director.key[0];
        // Puts the key five units to the side of the hero, within reach of the pointer, and lets
        // the move take effect before the tap.
        key.Position = film.Game.Hero.Owner.Position + Vectors.Right * -5;
        film.Game.Frames();

        film.Tap(key);

        film.Game.Until("the key is taken", () => film.Director.isKeyUsed, withinSeconds: 0.5f);
        // This key sets isKeyUsed and leaves the chest locked, whereas the painting's key unlocks
        // the chest. The assertion needs both operands to be false.
        Assert.False(key.ActiveSelf || film.Director.isChestUnlocked);
    }
}
