namespace Gloamhall.Content.Home;

/// <summary>Keeps what nobody can see from being drawn: the preview while it is away, the grounds while covered.</summary>
internal sealed class Stagehand : Component
{
    public required Camera PreviewCamera { get; init; }

    public required SceneObject Painting { get; init; }

    public required SceneObject HeroPanel { get; init; }

    public required FadeGroup Announcement { get; init; }

    /// <summary>The share of the screen that the hero panel hides.</summary>
    private float Covered => HeroPanel.ActiveSelf ? 1 - (HeroPanel.Position.Y - Screen.Center.Y) / Screen.Height : 0;

    protected override void LateUpdate()
    {
        PreviewCamera.Enabled = Covered > 0 || Announcement.Alpha > 0;
        Painting.SetActive(Covered < 1);
    }

    protected override void OnDestroyed() => PreviewCamera.Target?.Dispose();
}
