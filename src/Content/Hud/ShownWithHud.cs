namespace Gloamhall.Content.Hud;

/// <summary>Keeps a fade group out of the mansion's opening pan, and brings it in together with the HUD.</summary>
internal sealed class ShownWithHud : Component
{
    private const float FadeSeconds = 0.2f;

    private FadeGroup group;

    protected override void Wake()
    {
        group = Owner.Get<FadeGroup>();
        if (SceneLoader.ActiveScene.Name == SceneNames.Mansion)
            group.Alpha = 0;
    }

    protected override void Update()
    {
        if (group.Alpha > 0 || SceneLoader.IsLoaded(SceneNames.Hud))
            group.Alpha += Clock.RealDeltaTime / FadeSeconds;
        Enabled = group.Alpha < 1;
    }
}
