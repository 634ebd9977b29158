/*
 * Checks that a camera's conversions between world and screen agree, and which camera is the main
 * one. The first test sends one point through the screen, ray and matrix paths and compares the
 * results for both projections. The second replaces a scene and looks at what the new one sees.
 */
namespace Gloamhall.Platform.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_the_projection_agree(bool orthographic)
    {
        using var host = new HeadlessHost();
        // Pitched down by 55° from a height of 45, it looks at the ground 45 / tan 55° = 31.5
        // ahead, almost exactly at the origin.
        var camera = host.Add(new SceneObject("Camera").At(0, 45, -31.5f).Turned(55, 0, 0))
            .Add(new Camera { IsOrthographic = orthographic, OrthographicSize = 30 });
        var point = new Vector3(6, 1, 9);

        var seen = camera.WorldToScreen(point);
        var pixel = new Vector2(seen.X, seen.Y);
        var ray = camera.ScreenPointToRay(pixel);
        var clip = Vector4.Transform(point, camera.ViewProjection);

        Assert.True(pixel.X > Screen.Center.X && pixel.Y > Screen.Center.Y, "+x is right and +z is up the screen.");
        AssertNear(point, camera.ScreenToWorld(seen), 0.001f);
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)), 0.001f);
        // Clip space runs from -1 to 1, so adding 1 and multiplying by half the screen gives
        // pixels.
        Assert.InRange(Vector2.Distance(pixel, ((clip / clip.W).AsVector2() + Vector2.One) * Screen.Center), 0, 0.01f);
    }

    [Fact]
    public void The_main_camera_and_the_distance_fog_belong_to_the_scene()
    {
        using var host = new HeadlessHost();
        SceneLoader.Register("Hall", () =>
        [
            new SceneObject("Early").With(new Onlooker()),
            new SceneObject("Mirror").With(new Camera { Target = new(8, 8) }),
            new SceneObject("Eye").With(new Camera()),
        ]);
        host.Add(new Camera());
        DistanceFog.Enabled = Camera.Main.Enabled;

        SceneLoader.Load("Hall");
        host.Frames();

        // Early wakes before either camera object, yet already finds Eye; Mirror is passed over
        // because it draws to a target.
        Assert.Equal("Eye", SceneLoader.FindAll<Onlooker>()[0].Saw);
        Assert.False(DistanceFog.Enabled);
    }

    private sealed class Onlooker : Component
    {
        public string? Saw { get; private set; }

        protected override void Wake() => Saw = Camera.Main.Owner.Name;
    }
}
