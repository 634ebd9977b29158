using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Hud;

/// <summary>The shape that the health and battery gauges share. They stand side by side, though on different canvases.</summary>
internal static class Gauges
{
    public const float TrackWidth = 440;
    public const float TrackHeight = 72;

    /// <summary>The track is pushed right, to make room for the badge that overlaps its left end.</summary>
    public const float TrackOffset = 30;

    public static readonly Vector3 HealthAt = new(278, 1722, 0);
    public static readonly Vector3 BatteryAt = new(802, 1722, 0);

    public static SceneObject Frame(string name, Vector3 place) => Widget(name, TrackWidth + 2 * TrackOffset, 110).At(place);

    public static SceneObject Track(string name, Color color) => Bar(name, TrackWidth, TrackHeight, color).At(TrackOffset, 0);

    public static SceneObject Badge(string icon) => Icon("Badge", icon, 112).At(-TrackWidth / 2 + 18, 2);
}
