namespace Gloamhall.Content.Rooms;

/// <summary>The ring of runes that turns on a portal room's floor, with a whirl running the other way inside it.</summary>
internal sealed class PortalCircle : Component
{
    public required float DegreesPerSecond { get; init; }

    public static SceneObject Build() => new SceneObject("Portal").With(
        Layer("Light/PortalSwirl", 12, Color.Hex("#b070ff"), 70),
        Layer("Light/PortalCircle", 17, Palette.Mint.WithAlpha(0.9f), -9));

    protected override void Update() => Owner.LocalRotation = Rotations.Yaw((float)(Clock.Time * DegreesPerSecond % 360));

    private static SceneObject Layer(string art, float diameter, Color color, float degreesPerSecond)
    {
        var model = new Model();
        model.Spread(art, new(0, 0.1f, 0), new Vector2(diameter), Coat.Bright, color);
        return model.Build("Circle").With(new PortalCircle { DegreesPerSecond = degreesPerSecond });
    }
}
