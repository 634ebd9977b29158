namespace Gloamhall.Content.Hud;

/// <summary>Keeps a fade group out of the mansion's opening pan, and brings it in together with the HUD.</summary>
internal sealed class ShownWithHud : Component
{
    private const float FadeSeconds = 0.2f;

    private FadeGroup Group => Owner.Get<FadeGroup>();

    protected override void Wake()
    {
        if (SceneLoader.ActiveScene.Name == SceneNames.Mansion)
            Group.Alpha = 0;
    }

    protected override void Update()
    {
        if (Group.Alpha > 0 || SceneLoader.IsLoaded(SceneNames.Hud))
            Group.Alpha += Clock.RealDeltaTime / FadeSeconds;
        Enabled = Group.Alpha < 1;
    }
}
