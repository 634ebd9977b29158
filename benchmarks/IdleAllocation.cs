/*
 * Fills a scene with a thousand components that turn, move and blink without end, and averages the
 * bytes allocated over 600 frames.
 */
namespace Gloamhall.Benchmarks;

/// <summary>What the frame loop itself allocates, in a scene that is busy but in which nothing new happens.</summary>
internal sealed class IdleAllocation : IBenchmark
{
    private const int Components = 1000;

    public IEnumerable<Figure> Measure()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < Components; i++)
            host.Add(new Fidget());
        // Lets each Start run and the loops settle first, so that their setup is not counted.
        host.Seconds(3);
        return [new("idle_bytes_per_frame", Measuring.BytesPerCall(() => host.Frames(), calls: 600), Limit: 0)];
    }

    private sealed class Fidget : Component
    {
        protected override void Start()
        {
            StartRoutine(Blink());
            Owner.MoveTo(Vectors.Up, 0.4f).Looped();
        }

        protected override void Update() => Owner.LocalRotation = Rotations.Yaw((float)Clock.Time);

        private IEnumerator<Wait> Blink()
        {
            while (true)
            {
                // Two flips restore the scale, so it only alternates however long the loop runs.
                Owner.LocalScale = -Owner.LocalScale;
                yield return Wait.Seconds(0.1f);
                yield return Wait.Frame;
            }
        }
    }
}
