namespace Gloamhall.Content.Rooms;

/// <summary>
/// The mansion is shown like a pop-up book: the room that the camera attends to stands open, and all the others lie folded
/// under their roofs. This follows the camera's attention; each <see cref="Cutaway"/> asks how near it is.
/// </summary>
internal sealed class CutawayFocus : Component
{
    private const float FollowRate = 12;

    private Vector3? point;

    public static CutawayFocus? Current { get; private set; }

    /// <summary>
    /// How far the attention is from a room's centre, measured as a square so that it falls evenly on every side.
    /// </summary>
    public float DistanceTo(Vector3 center) =>
        point is { } focus ? Math.Max(Math.Abs(focus.X - center.X), Math.Abs(focus.Z - center.Z)) : float.MaxValue;

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled() => Current = null;

    protected override void Update()
    {
        if (VirtualCamera.Live?.Follow is { } subject)
            point = Vector3.Lerp(point ?? subject.Position, subject.Position, Easing.Approach(FollowRate, Clock.DeltaTime));
    }
}
