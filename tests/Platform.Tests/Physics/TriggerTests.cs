/*
 * Checks when trigger colliders report contacts to the listeners beside them. Sensor puts a
 * trigger and a recording Listener on one object, Solid adds a plain sphere, and the tests move
 * these between frames and compare what was heard, in order. Contacts are worked out as frames
 * pass, so a move shows only after the next frame.
 */
namespace Gloamhall.Platform.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_contact_begins_once_continues_while_it_lasts_and_begins_again_after_leaving()
    {
        var door = Sensor(new BoxCollider { IsTrigger = true });
        var hero = Solid("hero", 0.5f);
        host.Frames(3);
        // Three frames of touching gave one begin and two stays; the frames spent apart add
        // nothing, so coming back is a new begin.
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
    [InlineData(10, 1)]
    [InlineData(32, 0)]
    public void A_fast_mover_is_caught_by_a_thin_trigger_but_a_teleport_is_not(float step, int contacts)
    {
        var door = Sensor(new BoxCollider { IsTrigger = true, Size = new(4, 4, 0.1f) });
        var hero = Solid("hero", -step / 2);
        // This frame lets the world see the hero at its starting place; the next move is then a
        // step from there.
        host.Frames();
        hero.At(0, 0, step / 2);
        host.Frames(3);

        // A step of 3.6 runs from -1.8 to 1.8, so both ends are clear of the thin door and only
        // the path crosses it. That is why there is one begin and no stay. A step of 32 counts as
        // a teleport.
        Assert.Equal(Enumerable.Repeat("begin hero", contacts), door.Heard);
    }

    [Fact]
    public void A_fast_trigger_hears_of_things_in_the_order_it_meets_them_and_only_on_its_layers()
    {
        // The far one is added first, so hearing the near one first shows that the order comes
        // from the path.
        Solid("far", 8);
        Solid("near", 4);
        Solid("scenery", 2).Layer = 2;
        var bolt = Sensor(new SphereCollider { IsTrigger = true, ContactMask = LayerMask.Of(0) });
        host.Frames();
        bolt.Owner.At(0, 0, 10);
        host.Frames();

        Assert.Equal(["begin near", "begin far"], bolt.Heard);
    }

    // Still scenery looks for its contacts only among listened colliders, so those must be found wherever they have gone.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scenery_that_appears_is_heard_by_a_sensor_that_moved_or_changed_layer_before(bool relayered)
    {
        var sensor = Sensor(new BoxCollider { IsTrigger = true });
        host.Frames();
        sensor.Owner.At(20, 0, 0);
        if (relayered)
            sensor.Owner.Layer = 3;
        // The sensor must have settled in its new place or layer before the scenery appears.
        host.Frames();

        Solid("left behind", 0);
        host.Add(new SceneObject("crate").At(20, 0, 0).OnLayer(2).With(new BoxCollider()));
        host.Frames(2);

        Assert.Equal(["begin crate", "stay crate"], sensor.Heard);
    }

    [Fact]
    public void Moving_and_touching_allocate_nothing_once_warm()
    {
        host.Add(new SceneObject("door").With(new BoxCollider { IsTrigger = true }, new Deaf()));
        var hero = Solid("hero", 0);
        void Pace()
        {
            for (int frame = 0; frame < 200; frame++)
            {
                // The sine carries the hero through the door about every 31 frames, so contacts
                // keep beginning and ending.
                hero.At(0, 0, 5 * MathF.Sin(frame / 10f));
                PhysicsWorld.Main.Step(HeadlessHost.FrameSeconds);
            }
        }

        // The first pass is unmeasured and leaves one-time allocations behind.
        Pace();
        Assert.Equal(0, Allocations.Of(Pace));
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

    /// <summary>
    /// Records nothing, because the strings that Listener builds would count as allocations.
    /// </summary>
    private sealed class Deaf : Component, ITriggerListener
    {
        public void OnTriggerBegin(Collider other) { }
    }
}
