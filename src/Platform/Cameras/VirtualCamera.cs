namespace Gloamhall.Platform.Cameras;

/// <summary>
/// A viewpoint that draws nothing itself: the <see cref="CameraDirector"/> takes the real camera to the one of highest
/// priority. It looks the way its object faces, and stands where its object does unless it follows something.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> active = [];

    [NotCopied] private Vector3? tracked;

    /// <summary>The enabled virtual cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<VirtualCamera> Active => active;

    /// <summary>The one of highest priority; among equals, the one enabled last.</summary>
    public static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in active)
            {
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            }

            return best;
        }
    }

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees; null keeps the real camera's own.</summary>
    public float? FieldOfView { get; set; }

    public SceneObject? Follow { get; set; }

    public Framing Framing { get; init; } = new();

    public Noise? Noise { get; init; }

    /// <summary>Drops the lag, so that the next frame is centred on the followed object.</summary>
    public void SnapToTarget() => tracked = null;

    /// <summary>Moves on by a frame and returns the view, with its noise.</summary>
    internal Shot Advance(float seconds, float usualFieldOfView)
    {
        if (Follow.IsLive())
        {
            tracked = Framing.CatchUp(tracked ?? Follow.Position, Follow.Position, seconds);
            Owner.Position = Framing.CameraPosition(tracked.Value, Owner.Forward);
        }

        var shot = new Shot(Owner.Position, Owner.Rotation, FieldOfView ?? usualFieldOfView);
        return Noise?.Disturb(shot, seconds) ?? shot;
    }

    protected override void OnEnabled() => active.Add(this);

    protected override void OnDisabled() => active.Remove(this);
}
