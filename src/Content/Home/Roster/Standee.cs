namespace Gloamhall.Content.Home;

/// <summary>
/// Keeps a flat puppet presentable on a turning plinth. It follows the turn part of the way, and rather than stand
/// edge-on it flips over to its other side. It springs upright whenever its hero is chosen.
/// </summary>
internal sealed class Standee : Component
{
    /// <summary>The share of the plinth's turn that the puppet follows between flips.</summary>
    private const float Follow = 0.45f;

    /// <summary>How fast it closes on where it should face, per second.</summary>
    private const float Briskness = 16;

    private const float SpringSeconds = 0.3f;

    private static readonly Vector3 Crouch = new(1.1f, 0.6f, 1);

    private float yaw;

    public required SceneObject Plinth { get; init; }

    private float WantedYaw
    {
        get
        {
            float turn = float.RadiansToDegrees(MathF.Atan2(Plinth.Forward.X, Plinth.Forward.Z));
            return float.Lerp(MathF.Round(turn / 180) * 180, turn, Follow);
        }
    }

    protected override void OnEnabled()
    {
        yaw = WantedYaw;
        Owner.LocalScale = Crouch;
        Owner.ScaleTo(1, SpringSeconds).Eased(Ease.OutBack);
    }

    protected override void LateUpdate()
    {
        yaw += MathF.IEEERemainder(WantedYaw - yaw, 360) * Easing.Approach(Briskness, Clock.RealDeltaTime);
        Owner.Rotation = Rotations.Yaw(yaw);
    }
}
