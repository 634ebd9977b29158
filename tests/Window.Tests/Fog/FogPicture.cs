using FOW;

namespace Gloamhall.Window.Tests.Fog;

/// <summary>
/// A white floor seen square on by the real renderer, under black fog, so that a pixel's brightness is the light there.
/// The revealer at the origin reaches 8 and fades out by 12; an unseen wall stands from u -1 to 1 at v 3 to 4.
/// </summary>
internal sealed class FogPicture : HeadlessHost
{
    private const int Width = 270, Height = 480;

    private readonly GamePlane plane;

    public FogPicture(Action<FogOfWarWorld, FogOfWarRevealer>? adjust = null, bool flat = false)
    {
        _ = Display;
        World = new FogOfWarWorld { UnknownColor = Color.Black, is2D = flat, WorldBounds = new(default, new(16)) };
        Revealer = flat ? new FogOfWarRevealer2D() : new FogOfWarRevealer3D();
        (Revealer.ViewRadius, Revealer.SoftenDistance, Revealer.ObstacleMask) = (8, 4, LayerMask.Everything);
        adjust?.Invoke(World, Revealer);
        plane = World.Plane;

        var floor = new MeshBuilder().Box(At(0, 0, -0.5f), Vector3.Abs(At(80, 80, 1))).Build();
        Floor = Add(new MeshRenderer { Mesh = floor, Material = Material.Unlit() });
        Camera = new Camera { IsOrthographic = true, OrthographicSize = 24 };
        Add(new SceneObject("Camera") { LocalRotation = Rotations.Look(-plane.Up()) }.At(At(1, 2, 20)).With(Camera));
        Add(new BoxCollider { Center = At(0, 3.5f), Size = Vector3.Abs(At(2, 1, 4)), IsFlat = flat });
        Add(new SceneObject("Fog").With(World, Feature));
        Add(Revealer);
        Frames();
    }

    public FogOfWarWorld World { get; }

    public FogOfWarRenderFeature Feature { get; } = new();

    public FogOfWarRevealer Revealer { get; }

    public Camera Camera { get; }

    public MeshRenderer Floor { get; }

    public Vector3 At(float u, float v, float height = 0) => plane.Lift(new(u, v), 0) + plane.Up() * height;

    public Color ColorAt(float u, float v)
    {
        var pixel = Camera.WorldToScreen(At(u, v)) * Width / Screen.Width;
        return Display.Capture(Width, Height)[(int)pixel.X, (int)pixel.Y];
    }

    public void AssertLight(float u, float v, float expected, float tolerance = 0.06f)
    {
        float light = ColorAt(u, v).R;
        Assert.True(MathF.Abs(light - expected) <= tolerance, $"The light at ({u}, {v}) is {light:F2}, not {expected:F2}.");
    }
}
