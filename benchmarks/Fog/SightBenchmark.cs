/*
 * Times a frame of 32 circling revealers among 80 boxes against the same rays cast in a bare
 * physics world. RecordingRevealer fills the shared list of rays while the host's frame runs, and
 * BareMilliseconds reads it straight afterwards. The list is emptied at the start of each frame,
 * so it holds one frame's rays at a time.
 */
using FOW;
using Gloamhall.Content;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gloamhall.Benchmarks;

/// <summary>What 32 moving revealers cost beyond their rays, which are cast again one by one on bare Jitter2.</summary>
internal sealed class SightBenchmark : IBenchmark
{
    private const int Revealers = 32;
    private const int Boxes = 80;
    private const float HalfField = 40;
    private const int FramesPerLap = 240;

    /// <summary>
    /// Clear keeps the reserved storage, so recording does not add to the byte count until a frame
    /// exceeds 100,000 rays.
    /// </summary>
    private readonly List<(Vector3 Eye, float Angle)> rays = new(100_000);

    public IEnumerable<Figure> Measure()
    {
        using var host = new HeadlessHost();
        using var bare = new Jitter2.World();
        Populate(host, bare);
        float reach = FogOfWarWorld.Registered[0].GetRayDistance();

        Action frame = () =>
        {
            rays.Clear();
            host.Frames();
        };
        // Nothing runs here until Median enumerates the query, so the lap below comes first. The
        // division evaluates its left side first, which records the rays that the right side casts
        // again.
        var lapOfRatios = Enumerable.Range(0, FramesPerLap)
            .Select(_ => Measuring.Milliseconds(frame) / BareMilliseconds(bare, reach));

        // After a whole lap every pool has met its worst frame.
        Measuring.BytesPerCall(frame, FramesPerLap);

        yield return new("sight_vs_bare_rays", lapOfRatios.Median(), Limit: 1.5);
        yield return new("sight_bytes_per_frame", Measuring.BytesPerCall(frame, FramesPerLap), Limit: 0);
    }

    private void Populate(HeadlessHost host, Jitter2.World bare)
    {
        // The fixed seed repeats the layout on every run, as long as the draws below keep their
        // order.
        var random = new Random(1);
        Vector3 Somewhere() => new(random.Range(-HalfField, HalfField), 0, random.Range(-HalfField, HalfField));

        host.Add(new FogOfWarWorld());
        for (int i = 0; i < Boxes; i++)
        {
            var size = new Vector3(random.Range(1, 8), 4, random.Range(1, 3));
            var box = new SceneObject("Box").OnLayer(Layers.Obstacle).At(Somewhere()).Turned(0, random.Range(0, 360), 0);
            host.Add(box.With(new BoxCollider { Size = size }));

            // The bare world gets the same size and pose, so that a repeated ray meets the same
            // boxes.
            var body = bare.CreateRigidBody();
            body.AddShape(new BoxShape(size));
            (body.Position, body.Orientation, body.MotionType) = (box.Position, box.Rotation, MotionType.Static);
        }

        for (int i = 0; i < Revealers; i++)
        {
            var revealer = new RecordingRevealer(rays) { ObstacleMask = LayerMask.Of(Layers.Obstacle) };
            host.Add(new SceneObject("Revealer").With(new Circling(Somewhere()), revealer));
            host.Add(new SceneObject("Hider").At(Somewhere()).With(new FogOfWarHider()));
        }
    }

    private double BareMilliseconds(Jitter2.World bare, float reach)
    {
        (JVector Origin, JVector Direction)[] aimed = [.. rays.Select(ray => (ray.Eye, GamePlane.XZ.Direction(ray.Angle)))];
        // The directions are worked out beforehand, so the clock covers only the casts.
        return Measuring.Milliseconds(() =>
        {
            foreach (var (origin, direction) in aimed)
                bare.DynamicTree.RayCast(origin, direction, reach, null, null, out _, out _, out _);
        });
    }

    private sealed class Circling(Vector3 center) : Component
    {
        protected override void Update()
        {
            // Each frame turns 360 / 240 = 1.5 degrees: frame 60 stands at 90, and frame 240 is
            // back at 0.
            Owner.Rotation = Rotations.Yaw(360f * (Clock.Frame % FramesPerLap) / FramesPerLap);
            // Must follow the new rotation, since Right is taken from it.
            Owner.Position = center + Owner.Right * 5;
        }
    }

    /// <summary>Notes every ray of its sight, at its own expense.</summary>
    private sealed class RecordingRevealer(List<(Vector3 Eye, float Angle)> rays) : FogOfWarRevealer3D
    {
        protected override void IterationOne(int NumSteps, float firstAngle, float angleStep)
        {
            // With a first angle of 10, a step of 2 and three steps, this notes 10, 12 and 14.
            for (int i = 0; i < NumSteps; i++)
                rays.Add((EyePosition, firstAngle + i * angleStep));
            base.IterationOne(NumSteps, firstAngle, angleStep);
        }

        protected override void RayCast(float angle, ref SightRay ray)
        {
            rays.Add((EyePosition, angle));
            base.RayCast(angle, ref ray);
        }
    }
}
