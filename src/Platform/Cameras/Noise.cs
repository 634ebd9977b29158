namespace Gloamhall.Platform.Cameras;

/// <summary>A lasting tremble of a virtual camera.</summary>
public sealed class Noise
{
    private const float CyclesPerSecond = 9;
    private const float Units = 0.15f;
    private const float Degrees = 0.1f;

    private float cycle;

    /// <summary>A gain on the size of the tremble; at 0 the camera is still.</summary>
    public float Amplitude { get; set; }

    /// <summary>A gain on the pace of the tremble.</summary>
    public float Frequency { get; set; } = 1;

    internal Shot Disturb(in Shot shot, float seconds)
    {
        if (Amplitude == 0)
        {
            cycle = 0;
            return shot;
        }

        cycle += seconds * Frequency * CyclesPerSecond;
        var wobble = Wobble.At(cycle) * Amplitude;
        return shot.Nudged(wobble * Units, wobble * Degrees);
    }
}
