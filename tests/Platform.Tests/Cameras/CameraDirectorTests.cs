/*
 * Drives a real camera through a director that picks among virtual cameras, and checks where the
 * eye stands after cuts, follows, blends and shakes. The constructor sets up one following camera
 * and runs a frame, so tests start with its view already taken. OffCenter then measures how far
 * the followed point has slipped from the framing.
 */
namespace Gloamhall.Platform.Tests.Cameras;

public sealed class CameraDirectorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject eye;
    private readonly SceneObject party;
    private readonly VirtualCamera play;

    public CameraDirectorTests()
    {
        eye = host.Add(new SceneObject("Camera").With(new Camera(), new CameraDirector { BlendSeconds = 1 }));
        party = host.Add(new SceneObject("Party").At(32, 0, 0));
        play = new()
        {
            Priority = 10,
            Follow = party,
            Framing = new() { Distance = 55, TargetOffset = new(0, 0, 3) },
            Noise = new(),
        };
        host.Add(new SceneObject("Play").Turned(55, 0, 0).With(play));
        host.Frames();
    }

    /// <summary>
    /// The 55 must match Framing.Distance, or a perfect framing would not measure as 0.
    /// </summary>
    private float OffCenter => Vector3.Distance(party.Position + play.Framing.TargetOffset, eye.Position + eye.Forward * 55);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_view_is_a_cut_and_later_moves_are_followed_with_a_lag()
    {
        Assert.Equal(0, OffCenter, 1e-3f);

        party.At(42, 0, 0);
        host.Frames();
        Assert.InRange(OffCenter, 5, 9.9f);
        // After the damping time about a hundredth of the 10-unit move may remain.
        host.Seconds(play.Framing.Damping);
        Assert.InRange(OffCenter, 0, 0.1f);
    }

    [Fact]
    public void A_blend_that_is_interrupted_never_jumps_and_ends_on_the_camera_of_highest_priority()
    {
        var intro = new VirtualCamera { Priority = 20, FieldOfView = 20 };
        host.Add(new SceneObject("Intro").At(0, 90, 0).Turned(90, 0, 0).With(intro));
        var last = eye.Position;
        // A check after each frame catches a jump that the final positions would hide, as when a
        // blend restarts from a camera instead of from the view on show.
        host.FrameEnded += () =>
        {
            AssertNear(last, eye.Position, 2);
            last = eye.Position;
        };

        // The play view is about 45 high (55 times the sine of 55 degrees) and the intro 90, so
        // halfway lies near 67.5.
        host.Seconds(0.5f);
        Assert.InRange(eye.Position.Y, 60, 75);
        intro.Priority = 0;
        host.Seconds(1.1f);
        Assert.Equal(0, OffCenter, 1e-3f);

        // With the play camera gone, the intro wins even at priority 0.
        play.Owner.Destroy();
        host.Seconds(1.1f);
        Assert.Equal((new Vector3(0, 90, 0), 20), (eye.Position, eye.Get<Camera>().FieldOfView));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tremble_leaves_the_camera_where_it_was(bool byNoise)
    {
        var rest = (eye.Position, eye.Rotation);
        if (byNoise)
            play.Noise!.Amplitude = 2;
        else
            CameraShake.Play(new ShakeSettings());

        host.Until("the camera trembles", () => Vector3.Distance(rest.Position, eye.Position) > 0.1f, withinSeconds: 0.1f);
        play.Noise!.Amplitude = 0;
        host.Seconds(0.3f);
        // The comparison is exact, so a shake may not leave even a small remainder behind.
        Assert.Equal(rest, (eye.Position, eye.Rotation));
    }

    [Fact]
    public void A_press_goes_through_a_wall_to_the_nearest_pressable_thing_only()
    {
        // Boxes stand along the line of sight: the one at 10 cannot be pressed and must let the
        // press through to 20, which keeps it from 30.
        SceneObject Ahead(float distance) =>
            host.Add(new SceneObject("Thing").At(eye.Position + eye.Forward * distance).With(new BoxCollider()));
        Ahead(10);
        var far = Ahead(30).Add(new PressCounter());
        var near = Ahead(20).Add(new PressCounter());

        host.Hold(new(540, 960));
        host.Frames(5);
        host.Release();
        host.Tap(new(100, 100));

        Assert.Equal((1, 0), (near.Presses, far.Presses));
    }

    private sealed class PressCounter : Component, IPressable
    {
        public int Presses { get; private set; }

        public void OnPressed() => Presses++;
    }
}
