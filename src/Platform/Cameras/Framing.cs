namespace Gloamhall.Platform.Cameras;

/// <summary>
/// How a virtual camera keeps what it follows in the middle of the picture. It moves the camera and never turns it.
/// </summary>
public sealed class Framing
{
    /// <summary>The share of a lag that is left after <see cref="Damping"/> seconds.</summary>
    private const float LagLeft = 0.01f;

    /// <summary>Units from the camera to the point that it frames.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>From the followed object to the framed point, along the world's axes.</summary>
    public Vector3 TargetOffset { get; set; }

    /// <summary>Seconds that the camera takes to catch up; at 0 it is rigid.</summary>
    public float Damping { get; set; } = 0.5f;

    /// <summary>Closes part of the gap to the target, by the same amount per second at any frame rate.</summary>
    internal Vector3 CatchUp(Vector3 tracked, Vector3 target, float seconds) =>
        Damping > 0 ? Vector3.Lerp(target, tracked, MathF.Pow(LagLeft, seconds / Damping)) : target;

    internal Vector3 CameraPosition(Vector3 tracked, Vector3 forward) => tracked + TargetOffset - forward * Distance;
}
