namespace Gloamhall.Platform.Cameras;

/// <summary>
/// Smooth, aimless motion for shaking cameras. It draws no random numbers, so a shake never changes a seeded run.
/// </summary>
internal static class Wobble
{
    private static readonly Vector3 SlowRates = new(1, 1.13f, 0.87f);
    private static readonly Vector3 FastRates = new(2.31f, 1.79f, 2.57f);

    /// <summary>From -1 to 1 on each axis, swinging about once per cycle, and zero at cycle 0.</summary>
    public static Vector3 At(float cycle) =>
        0.7f * Vector3.Sin(SlowRates * (cycle * MathF.Tau)) - 0.3f * Vector3.Sin(FastRates * (cycle * MathF.Tau));
}
