/*
 * Checks ray casts and sphere overlaps against colliders placed in a headless world. Each test
 * adds objects through the host, brings the world up to date with World.Sync or a frame, and only
 * then queries it. FirstHit casts Ahead, from the origin along +z, and reduces the answer to an
 * owner's name or null. xUnit builds a new instance for each test, so the host lives for one test
 * only.
 */
namespace Gloamhall.Platform.Tests.Physics;

public sealed class RayTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    private readonly HeadlessHost host = new();

    /// <summary>
    /// Static, so that the static local function Cast can reach the world without capturing the
    /// test instance.
    /// </summary>
    private static PhysicsWorld World => PhysicsWorld.Main;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("box", 8, 0)]
    [InlineData("turned box", 7.6906f, 30)]
    [InlineData("stretched box", 4, 0)]
    [InlineData("offset sphere", 9, 0)]
    [InlineData("capsule", 8.5f, 0)]
    public void A_ray_meets_the_near_face_of_each_shape(string shape, float distance, float normalYaw)
    {
        var box = new BoxCollider { Size = new(4) };
        var target = new SceneObject(shape).At(0, 0, 10);
        // With centres at z = 10 the distances follow from the half sizes: the turned box is met
        // at 10 - 2 / cos 30° = 7.6906 and the stretched one at 10 - 2 * 3 = 4. Scale 2 acts on
        // the sphere's offset as well as its radius, giving 10 + 1 - 2 = 9. The capsule is raised
        // by 3 but reaches down to y = -3, so the ray meets its straight side at 10 - 1.5.
        host.Add(shape switch
        {
            "box" => target.With(box),
            "turned box" => target.Turned(0, 30, 0).With(box),
            "stretched box" => target.Scaled(1, 1, 3).With(box),
            "offset sphere" => target.Scaled(2).With(new SphereCollider { Radius = 1, Center = new(0, 0, 0.5f) }),
            _ => target.At(0, 3, 10).With(new CapsuleCollider { Radius = 1.5f, Height = 12 }),
        });
        World.Sync();

        Assert.True(World.Raycast(Ahead, 100, LayerMask.Everything, out var hit));
        Assert.Equal(distance, hit.Distance, 0.01f);
        AssertNear(Rotations.Yaw(normalYaw).Turn(-Vector3.UnitZ), hit.Normal, 0.02f);
        Assert.True(target.Get<Collider>().Raycast(Ahead, 100, out var alone));
        Assert.Equal(hit, alone);
        // A ray that ends 0.05 short of the face must miss, so the length is a real limit.
        Assert.False(World.Raycast(Ahead, distance - 0.05f, LayerMask.Everything, out _));
    }

    [Fact]
    public void A_ray_skips_what_it_starts_in_other_layers_flat_colliders_and_unwanted_triggers()
    {
        // An unsized box is 1 wide, as the flat hit at 5 - 0.5 = 4.5 below shows, so the ray
        // starts inside this one.
        Put("around the eye", 0, new BoxCollider());
        Put("flat", 2, new BoxCollider { IsFlat = true, Center = new(5, 0, 0) });
        Put("other layer", 3, new BoxCollider()).Layer = 5;
        Put("trigger", 6, new BoxCollider { IsTrigger = true });
        Put("wall", 9, new BoxCollider());
        World.Sync();

        Assert.Equal("other layer", FirstHit(LayerMask.Everything));
        Assert.Equal("trigger", FirstHit(LayerMask.Of(0)));
        Assert.Equal("wall", FirstHit(new RayQuery(LayerMask.Of(0), TriggerHits.Ignore)));
        Assert.Null(FirstHit(LayerMask.Nothing));
        // A zero direction has nowhere to go and counts as a miss.
        Assert.False(World.Raycast(new RayCommand(Vector3.Zero, Vector3.Zero, 9, LayerMask.Everything), out _));
        Assert.True(World.RaycastFlat(Vector2.Zero, Vector2.UnitX, 9, LayerMask.Everything, out var flat));
        Assert.Equal(("flat", new Vector2(4.5f, 0)), (flat.Collider.Owner.Name, flat.Point));
    }

    [Fact]
    public void A_collider_follows_its_parent_its_layer_its_size_and_its_switch()
    {
        var wall = new SceneObject("wall").At(0, 0, 10).With(new BoxCollider().As(out var box));
        var room = host.Add(new SceneObject("room").At(30, 0, 0).With(wall));
        (string What, Action Change, string? Expected)[] steps =
        [
            ("placed aside", () => { }, null),
            ("parent moved into line", () => room.Position = new(2, 0, 0), null),
            ("widened", () => box.Size = new(5, 1, 1), "wall"),
            ("on another layer", () => wall.Layer = 1, null),
            ("back on its layer", () => wall.Layer = 0, "wall"),
            ("switched off", () => room.SetActive(false), null),
            ("switched on", () => room.SetActive(true), "wall"),
            ("destroyed", room.Destroy, null),
        ];

        foreach (var (what, change, expected) in steps)
        {
            change();
            host.Frames();
            // The step's name stands on both sides so that a failure tells which step broke.
            Assert.Equal((what, expected), (what, FirstHit(LayerMask.Of(0))));
        }
    }

    [Fact]
    public void Rays_allocate_nothing_and_give_the_same_hits_on_worker_threads()
    {
        for (int i = 0; i < 200; i++)
            Put("box", 0, new BoxCollider()).At(Rng.Range(-30f, 30f), 0, Rng.Range(-30f, 30f)).Turned(0, i * 7, 0);
        World.Sync();
        static RayHit Cast(int i)
        {
            // 3600 casts a tenth of a degree apart sweep one full circle.
            var ray = new Ray(Vector3.Zero, Rotations.Yaw(i / 10f).Turn(Vector3.UnitZ));
            World.Raycast(ray, 50, LayerMask.Everything, out var hit);
            return hit;
        }

        var parallel = new RayHit[3600];
        var serial = new RayHit[parallel.Length];
        Parallel.For(0, parallel.Length, i => parallel[i] = Cast(i));
        Cast(0);

        void CastSerially()
        {
            for (int i = 0; i < serial.Length; i++)
                serial[i] = Cast(i);
        }

        Assert.Equal(0, Allocations.Of(CastSerially));
        Assert.Equal(serial, parallel);
        // Without a real hit, two arrays of misses would agree and prove nothing.
        Assert.Contains(serial, hit => hit.Distance > 0);
    }

    [Fact]
    public void A_sphere_overlap_goes_by_shape_and_not_by_bounds()
    {
        Put("inside", 1, new SphereCollider());
        // Its centre is outside the radius of 3, but its near face is at 4 - 1.5 = 2.5.
        Put("reaching in", 4, new BoxCollider { Size = new(3) });
        // 2.9 is within 3 on each axis, yet the centre is about 4.1 away.
        Put("in the corner of the bounds", 0, new SphereCollider()).At(2.9f, 0, 2.9f);
        World.Sync();

        Assert.Equal(["inside", "reaching in"], World.OverlapSphere(Vector3.Zero, 3).Select(collider => collider.Owner.Name));
    }

    private static string? FirstHit(RayQuery query) =>
        World.Raycast(Ahead, 100, query, out var hit) ? hit.Collider.Owner.Name : null;

    private SceneObject Put(string name, float z, Collider collider) =>
        host.Add(new SceneObject(name).At(0, 0, z).With(collider));
}
