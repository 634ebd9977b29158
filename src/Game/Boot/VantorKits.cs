using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Boot;

/// <summary>The boot object: plays the splash, and loads scenes behind a fader.</summary>
public sealed class VantorKits : Component
{
    private const float FadeOutSeconds = 0.25f;
    private const float FadeInSeconds = 0.5f;

    [AllowNull] public static VantorKits k;

    /// <summary>Carries the image that fills up. Its parent is the whole splash.</summary>
    public required SceneObject logo;

    public required SceneObject text;
    public required SceneObject sound;

    /// <summary>Seconds that the logo's fill and punch take together.</summary>
    public float waktuLoad;

    public required FadeGroup fader;

    private bool isFadingOut;

    /// <summary>Plays the splash, if it has not been played yet, and then calls <paramref name="act"/>.</summary>
    public void Loading(Action act)
    {
        if (!logo.IsLive())
        {
            act();
            return;
        }

        var fill = logo.Get<Image>().FillTo(1, waktuLoad * 0.75f).After(0.1f)
            .OnStart(sound.Get<AudioSource>().Play)
            .OnComplete(() => text.SetActive(true));
        Tweens.Sequence()
            .Then(fill)
            .Then(logo.PunchScale(new(0.1f), waktuLoad * 0.25f))
            .Join(logo.MoveLocalYTo(30, 0.15f))
            .Then(logo.ScaleTo(0.8f, 0.25f))
            .OnComplete(() =>
            {
                logo.Parent?.Destroy();
                sound.Destroy();
                act();
            });
    }

    public void LoadWithLoadingScreen(string sceneName)
    {
        fader.Alpha = 0;
        fader.FadeTo(1, FadeOutSeconds).Unscaled().OnComplete(() => LoadAsyncScene(sceneName));
    }

    /// <summary>
    /// Loads a scene behind the fader, which clears once the scene's entry is over (<see cref="SceneEntry"/>): its first
    /// frames, the collection after them and the rehearsal of every way of drawing. That rehearsal is spread over frames and
    /// can outlast the splash on a slow machine; a frame of it can take a fifth of a second, which no scene on show should
    /// suffer.
    /// </summary>
    public async Step LoadAsyncScene(string sceneName)
    {
        var load = SceneLoader.Load(sceneName);
        Tweens.KillAll();
        while (!load.IsDone || !SceneLoader.ActiveScene.Entry.IsOver)
            await NextFrame();

        if (SceneLoader.FindAll<EventSystem>() is [var surplus, _, ..])
            surplus.Owner.SetActive(false);
        fader.FadeTo(0, FadeInSeconds).Unscaled();
    }

    /// <summary>
    /// A scene change that answers in the frame of the press: the fader starts to rise at once, and the scene loads once
    /// the fader covers the old one, so that the new scene's first, heavy frame is waited out behind it. The fader then
    /// clears over the scene's own curtain, which waits for the rest of its entry. Asking again while a change is under way
    /// does nothing.
    /// </summary>
    public async Step LoadBehindFader(string sceneName)
    {
        if (isFadingOut)
            return;

        // A new tween first moves in the next frame; this frame's share of the rise is shown with the press.
        isFadingOut = true;
        fader.Alpha = Math.Max(fader.Alpha, Math.Min(1, Clock.RealDeltaTime / FadeOutSeconds));
        var rise = fader.FadeTo(1, FadeOutSeconds).Unscaled();
        while (rise.IsRunning)
            await NextFrame();

        var load = SceneLoader.Load(sceneName);
        while (!load.IsDone)
            await NextFrame();

        isFadingOut = false;
        fader.FadeTo(0, FadeInSeconds).Unscaled();
    }

    /// <summary>Boots again from nothing but the save file; changes that were not saved are lost.</summary>
    public void RestartGame()
    {
        DATA.d.Owner.Destroy();
        fader.Owner.Root.Destroy();
        SceneLoader.Load(SceneNames.Boot);
        Owner.Destroy();
    }

    protected override void Wake()
    {
        Log.Enabled = false;
        if (SoleInstance.Claim(this, ref k))
            fader.Owner.KeepAcrossScenes();
    }
}
