namespace Gloamhall.Platform.Cameras;

/// <summary>A jolt of the camera, at full strength at first and gone by its end.</summary>
/// <param name="Duration">Seconds of game time.</param>
/// <param name="Strength">The farthest that the camera is thrown, in units.</param>
/// <param name="Frequency">Swings per second.</param>
/// <param name="Roll">The farthest that the picture tilts, in degrees.</param>
public sealed record ShakeSettings(float Duration = 0.25f, float Strength = 0.4f, float Frequency = 14, float Roll = 0.4f)
    : IShared;
