namespace Gloamhall.Window.Tests.Drawing;

/// <summary>The real renderer with a camera that looks down at the origin as the mansion's does.</summary>
internal sealed class Studio : HeadlessHost
{
    private const float Tolerance = 0.03f;

    public Studio()
    {
        Camera = Add(new SceneObject("Camera").At(0, 45, -31.5f).Turned(55, 0, 0)).Add(new Camera());
        _ = Display;
    }

    public Camera Camera { get; }

    /// <summary>A white disc, 100 units across, in the middle of a transparent square.</summary>
    public static Sprite Disc => Sprite.Load("../tests/Window.Tests/Drawing/Disc");

    public static void AssertColor(Color expected, Color actual) => Assert.True(
        Vector4.Distance(expected.ToVector(), actual.ToVector()) < Tolerance, $"Expected {expected} but the pixel is {actual}.");

    /// <summary>A disc that faces the camera, on an object that is in no scene yet.</summary>
    public static SceneObject DiscOf(Color color, float size, int order = 0) =>
        new SceneObject("Disc").Scaled(size).With(new SpriteRenderer { Sprite = Disc, Color = color, Order = order });

    public static SceneObject Figure(Vector3 feet, params SceneObject[] parts) =>
        new SceneObject("Figure").At(feet).Turned(55, 0, 0).With(new SpriteGroup()).With(parts);

    public MeshRenderer AddBox(Vector3 center, Vector3 size, Material material) =>
        Add(new MeshRenderer { Mesh = new MeshBuilder().Box(center, size).Build(), Material = material });

    public MeshRenderer AddFloor(Material material) => AddBox(new(0, -0.5f, 0), new(60, 1, 200), material);

    public Color SeenAt(Vector3 point) => SeenAt(Camera.WorldToScreen(point).AsVector4().AsVector2());

    public Color SeenAt(Vector2 screenPoint)
    {
        Frames();
        var picture = Display.Capture();
        var pixel = screenPoint * picture.Height / Screen.Height;
        return picture[(int)pixel.X, (int)pixel.Y];
    }

    public void Paint(Action<IPainter> paint) => ScreenLayers.Add(new Layer(paint));

    private sealed class Layer(Action<IPainter> paint) : IScreenLayer
    {
        public int Order => 0;

        public void Paint(IPainter painter) => paint(painter);
    }
}
