/*
 * Keeps running shakes in one static list and adds their fading wobbles to the shot CameraDirector
 * passes in, while the director keeps its own undisturbed copy.
 */
namespace Gloamhall.Platform.Cameras;

/// <summary>Jolts the directed camera. Shakes that overlap add up, and none leaves the camera displaced.</summary>
public static class CameraShake
{
    private static readonly List<(ShakeSettings Settings, double StartTime)> shakes = [];

    public static void Play(ShakeSettings settings)
    {
        DropFinished();
        shakes.Add((settings, Clock.Time));
    }

    internal static void Reset() => shakes.Clear();

    internal static Shot Disturb(Shot shot)
    {
        DropFinished();
        foreach (var (settings, startTime) in shakes)
        {
            float elapsed = (float)(Clock.Time - startTime);
            // Fades linearly: 0.1 s into a 0.25 s shake, 0.6 of the wobble is left.
            var wobble = Wobble.At(elapsed * settings.Frequency) * (1 - elapsed / settings.Duration);
            // Z only rolls the picture, so the shift stays in its plane.
            shot = shot.Nudged(wobble with { Z = 0 } * settings.Strength, Vector3.UnitZ * wobble.Z * settings.Roll);
        }

        return shot;
    }

    /// <summary>
    /// A Duration of 0 counts as finished at once, so Disturb never divides by it.
    /// </summary>
    private static void DropFinished() =>
        shakes.RemoveAll(static shake => Clock.Time - shake.StartTime >= shake.Settings.Duration);
}
