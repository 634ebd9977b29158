namespace Gloamhall.Platform.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AContactBeginsOnceContinuesWhileItLastsAndBeginsAgainAfterLeaving()
    {
        var door = Sensor(new BoxCollider { IsTrigger = true });
        var hero = Solid("hero", 0.5f);
        host.Frames(3);
        hero.At(0, 0, 5);
        host.Frames(3);
        hero.At(0, 0, 0);
        host.Frames();
        hero.SetActive(false);
        host.Frames(2);

        Assert.Equal(["begin hero", "stay hero", "stay hero", "begin hero"], door.Heard);
    }

    [Theory]
    [InlineData(3.6f, 1)]
    [InlineData(10f, 1)]
    [InlineData(32f, 0)]
    public void AFastMoverIsCaughtByAThinTriggerButATeleportIsNot(float step, int contacts)
    {
        var door = Sensor(new BoxCollider { IsTrigger = true, Size = new(4, 4, 0.1f) });
        var hero = Solid("hero", -step / 2);
        host.Frames();
        hero.At(0, 0, step / 2);
        host.Frames(3);

        Assert.Equal(Enumerable.Repeat("begin hero", contacts), door.Heard);
    }

    [Fact]
    public void AFastTriggerHearsOfThingsInTheOrderItMeetsThemAndOnlyOnItsLayers()
    {
        Solid("far", 8);
        Solid("near", 4);
        Solid("scenery", 2).Layer = 2;
        var bolt = Sensor(new SphereCollider { IsTrigger = true, ContactMask = LayerMask.Of(0) });
        host.Frames();
        bolt.Owner.At(0, 0, 10);
        host.Frames();

        Assert.Equal(["begin near", "begin far"], bolt.Heard);
    }

    [Fact]
    public void MovingAndTouchingAllocateNothingOnceWarm()
    {
        host.Add(new SceneObject("door").With(new BoxCollider { IsTrigger = true }, new Deaf()));
        var hero = Solid("hero", 0);
        long Pace()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 200; frame++)
            {
                hero.At(0, 0, 5 * MathF.Sin(frame / 10f));
                PhysicsWorld.Main.Step(HeadlessHost.FrameSeconds);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Pace();
        Assert.Equal(0, Pace());
    }

    private Listener Sensor(Collider trigger) =>
        host.Add(new SceneObject("sensor").With(trigger, new Listener())).Get<Listener>();

    private SceneObject Solid(string name, float z) => host.Add(new SceneObject(name).At(0, 0, z).With(new SphereCollider()));

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerBegin(Collider other) => Heard.Add($"begin {other.Owner.Name}");

        public void OnTriggerStay(Collider other) => Heard.Add($"stay {other.Owner.Name}");
    }

    private sealed class Deaf : Component, ITriggerListener
    {
        public void OnTriggerBegin(Collider other) { }
    }
}
