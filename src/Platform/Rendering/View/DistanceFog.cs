namespace Gloamhall.Platform.Rendering;

/// <summary>
/// Fades the world into one colour between two depths from the camera. It belongs to the active scene: a single load
/// switches it off before the new scene is built.
/// </summary>
public static class DistanceFog
{
    private const float DefaultEnd = 300;

    public static bool Enabled { get; set; }

    public static float Start { get; set; }

    public static float End { get; set; } = DefaultEnd;

    public static Color Color { get; set; } = Color.Black;

    internal static void Reset() => (Enabled, Start, End, Color) = (false, 0, DefaultEnd, Color.Black);
}
