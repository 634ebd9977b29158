namespace Gloamhall.Content.Rooms;

/// <summary>
/// The arrow that lies before a doorway. It springs up when offered and keeps nudging towards the door, along -z. Once a
/// way has been chosen, that arrow swells for a moment, and then they all shrink away.
/// </summary>
internal sealed class DoorArrow : Component
{
    private const float Size = 6.4f;
    private const float Hover = 0.9f;
    private const float Nudge = 0.55f;
    private const float NudgesPerSecond = 1.1f;
    private const float SpringSeconds = 0.35f;
    private const float LeaveSeconds = 0.2f;
    private const float SwellSeconds = 0.1f;
    private const float Swell = 1.35f;

    /// <summary>Far larger than the art, and tall, so that a press on the door behind it counts too.</summary>
    private static readonly Vector3 PressSize = new(9, 4, 8.6f);

    private bool leaving;

    public required SceneObject Art { get; init; }

    public static SceneObject Build()
    {
        var ground = new Model();
        ground.Pool("Light/Glow", 0, 0, new Vector2(Size * 1.7f), Palette.Amber.WithAlpha(0.5f));

        var arrow = new Model();
        arrow.Put(face => face.Spread("Doors/Arrow", Vector3.Zero, new Vector2(Size), Coat.Bright), 0, 0, 180);

        var art = arrow.Build("Art");
        return new SceneObject("DoorArrow").With(
            new BoxCollider { Center = new(0, PressSize.Y / 2, -0.4f), Size = PressSize },
            new ClickableSprite(),
            new DoorArrow { Art = art },
            ground.Build("Glow"),
            art);
    }

    protected override void OnEnabled() => SpringUp();

    protected override void Update()
    {
        Art.LocalPosition = new(0, Hover, Nudge * (float)double.SinPi(2 * NudgesPerSecond * Clock.Time));
        bool wayIsChosen = DungeonSystem.inst.IsLive() && ControlMovement.inst is { isOnMoving: true };
        if (wayIsChosen && !leaving)
            Leave(wasChosen: Owner.Get<ClickableSprite>().eventID == DungeonSystem.inst.curArah);
        else if (!wayIsChosen && leaving)
            SpringUp();
    }

    private void SpringUp()
    {
        leaving = false;
        Owner.LocalScale = new Vector3(0.3f);
        Owner.ScaleTo(Vector3.One, SpringSeconds).Eased(Ease.OutBack);
    }

    private void Leave(bool wasChosen)
    {
        leaving = true;
        if (wasChosen)
            Owner.ScaleTo(Swell, SwellSeconds).OnComplete(Shrink);
        else
            Shrink();
    }

    private void Shrink() => Owner.ScaleTo(0, LeaveSeconds).Eased(Ease.InQuad);
}
