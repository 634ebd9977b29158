/*
 * Drives the scripted scene for the tests: the constructor picks variant and hero at Home, starts
 * the run and returns once the HUD has loaded. From there the Await methods wait for a state, and
 * WinFight and TakeArrow build on them, so they must be called in the order in which the scene
 * plays. The film owns its game, and disposing the film disposes the game.
 */
using FOW;
using Gloamhall.Content;

namespace Gloamhall.Game.Tests.Creative;

/// <summary>The scripted scene, entered from Home and played with the pointer.</summary>
internal sealed class Film : IDisposable
{
    public const string KeyHint = "Find A <color=yellow>Key</color>!";

    public Film(GameMode variant = GameMode.Creative1, string hero = "Wren", Action<CreativeManager>? flags = null)
    {
        Game = HeadlessGame.AtHome(mode: variant);
        Game.Frames();
        // Assigns the flag on all records, so the hero equipped before loses it. This and the
        // flags must be settled before StartRun.
        Game.Save.myHero.ForEach(record => record.isEquipped = record.ID == hero);
        flags?.Invoke(CreativeManager.inst);
        Game.StartRun();
        Game.Until("the scene has its HUD", () => SceneLoader.IsLoaded(SceneNames.Hud));
    }

    public HeadlessGame Game { get; }

    public Creative1Manager Director => Creative1Manager.inst;

    /// <summary>
    /// Single throws unless exactly one painting is active, so read this only while the painting's
    /// room is shown.
    /// </summary>
    public HiderPaintingFOW Painting => OnStage<HiderPaintingFOW>().Single();

    public IReadOnlyList<SceneObject> FreedKeys => Painting.Owner.Child("PosKey").Children;

    /// <summary>The floating texts on screen.</summary>
    public IEnumerable<string> Callouts => OnStage<FloatingText>().Select(text => text.Owner.Get<Label>().Text);

    /// <summary>The caption on screen, if there is one.</summary>
    public string Caption => OnStage<Label>().SingleOrDefault(label => label.Owner.Parent?.Name == "Caption")?.Text ?? "";

    /// <summary>
    /// The filter runs when the result is enumerated; a caller that keeps the result over several
    /// frames should copy it to a list.
    /// </summary>
    public static IEnumerable<T> OnStage<T>()
        where T : Component => SceneLoader.FindAll<T>().Where(component => component.Owner.ActiveInScene);

    /// <summary>At rest in the first variant, with its first fight won.</summary>
    public static Film AtFirstArrow()
    {
        // The film is handed over running, and the caller must dispose it.
        var film = new Film();
        film.WinFight();
        film.AwaitArrow(0);
        return film;
    }

    public void Tap(SceneObject clickable) => Game.Tap(clickable.Get<ClickableSprite>());

    /// <summary>
    /// Ghosts alone are not enough: in an ambush they appear while the hero still runs with the
    /// lamp put away.
    /// </summary>
    public void AwaitFight() => Game.Until("a fight begins", () => Game.Ghosts.Count > 0 && Game.Lamp.UsingLamp);

    public void WinFight()
    {
        AwaitFight();
        Game.Seconds(1);
        Assert.DoesNotContain(Director.arrow, arrow => arrow.ActiveInScene);
        Game.Fight();
        Assert.True(Game.Hero.isAlive);
    }

    /// <summary>Also waits for the camera, and for the walk that would follow a fight by itself.</summary>
    public void AwaitArrow(int index)
    {
        Game.Until($"arrow {index} shows", () => Director.arrow[index].ActiveInScene);
        Game.Seconds(1);
    }

    public void TakeArrow(int index)
    {
        AwaitArrow(index);
        Tap(Director.arrow[index]);
        // The short limit tells an accepted tap from a refused one, which leaves the arrow
        // showing.
        Game.Until($"arrow {index} is used up", () => !Director.arrow[index].ActiveInScene, withinSeconds: 0.1f);
    }

    public void ShineOnPainting()
    {
        // The screen point is worked out once for all 40 frames, so the camera must already be at
        // rest, as it is after AwaitArrow.
        var picture = HeadlessGame.OnScreen(Painting.Owner.Position + new Vector3(0, 6, 2));
        for (int frame = 0; frame < 40; frame++)
            Game.Hold(picture);
        Game.Release();
    }

    public void Dispose() => Game.Dispose();
}
