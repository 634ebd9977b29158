namespace Gloamhall.Content.Motion;

/// <summary>Turns a picture in its own plane for ever, on real time.</summary>
internal sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; } = 30;

    protected override void Update() =>
        Owner.LocalRotation = Rotations.Euler(0, 0, (float)(Clock.RealTime * DegreesPerSecond % 360));
}
