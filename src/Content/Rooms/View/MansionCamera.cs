namespace Gloamhall.Content.Rooms;

/// <summary>How the mansion is looked at: one room across the portrait screen, from above its near wall.</summary>
public static class MansionCamera
{
    private const float Pitch = 55;
    private const float PlayDistance = 55;
    private const float IntroDistance = 80;

    /// <summary>Looking a little past the hero drops the tall far wall clear of the gauges.</summary>
    private static readonly Vector3 LookAhead = new(0, 0, 3);

    private static readonly Color Mist = Color.Hex("#565aa0");

    public static SceneObject Build() => new SceneObject("Main Camera").With(
        new Camera { FieldOfView = 61, Near = 5, Far = 200, Background = Mist },
        new CameraDirector { BlendSeconds = 0.9f },
        new CutawayFocus());

    public static VirtualCamera Play(SceneObject subject) => Rig("PlayCamera", subject, PlayDistance, damping: 0.45f);

    /// <summary>Stands further back, to show the rooftops on the way from the stair to the start.</summary>
    public static VirtualCamera Intro(SceneObject subject) => Rig("IntroCamera", subject, IntroDistance, damping: 0);

    /// <summary>Lets the distance fade into mist. The rules draw it in to 80 and 100 once a fight has been won.</summary>
    public static void StartMist() =>
        (DistanceFog.Enabled, DistanceFog.Start, DistanceFog.End, DistanceFog.Color) = (true, 95, 150, Mist);

    private static VirtualCamera Rig(string name, SceneObject subject, float distance, float damping) =>
        new SceneObject(name).Turned(Pitch, 0, 0).Add(new VirtualCamera
        {
            Follow = subject,
            Framing = new() { Distance = distance, TargetOffset = LookAhead, Damping = damping },
            Noise = new(),
        });
}
