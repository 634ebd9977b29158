namespace Gloamhall.Content.Home;

/// <summary>Spares the preview's camera its work while neither of the screens that show its picture is in sight.</summary>
internal sealed class PreviewShutter : Component
{
    public required Camera Camera { get; init; }

    public required SceneObject Panel { get; init; }

    public required FadeGroup Announcement { get; init; }

    private bool PanelInSight => Panel.ActiveSelf && Panel.Position.Y < Screen.Center.Y + Screen.Height;

    protected override void LateUpdate() => Camera.Enabled = PanelInSight || Announcement.Alpha > 0;
}
