namespace FOW.Tests;

/// <summary>A headless engine that puts up walls, revealers and hiders at points of the fog plane.</summary>
public sealed class FogStage : HeadlessHost
{
    private const int ObstacleLayer = 2;

    public static LayerMask Obstacles => LayerMask.Of(ObstacleLayer);

    public static FogOfWarWorld World => FogOfWarWorld.instance ?? throw new InvalidOperationException("There is no world.");

    private static GamePlane Plane => FogOfWarWorld.instance?.Plane ?? GamePlane.XZ;

    public static FogStage WithWorld(FogOfWarWorld? world = null)
    {
        var stage = new FogStage();
        stage.Add(world ?? new FogOfWarWorld());
        return stage;
    }

    public static Vector3 At(float u, float v, float height = 0) => Plane.Lift(new Vector2(u, v), height);

    /// <summary>The turn about the plane's normal that takes its first axis towards its second.</summary>
    public static Quaternion Turn(float degrees) => Rotations.About(Vector3.Cross(At(1, 0), At(0, 1)), degrees);

    public static ConeEdgeStruct[] Uploaded(FogOfWarRevealer revealer) =>
        [.. FogOfWarWorld.ConesOf(FogOfWarWorld.CircleIn(revealer.FogOfWarID))];

    /// <summary>
    /// Whether an uploaded polygon lights the point at a plane angle and distance from its eye, as the fog's picture
    /// reads it: between two corners sight reaches to the face that joins them, and past the last corner there is none.
    /// </summary>
    public static bool Lights(ConeEdgeStruct[] polygon, float angle, float distance)
    {
        angle = polygon[0].angle + ((angle - polygon[0].angle) % 360 + 360) % 360;
        int next = Array.FindIndex(polygon, corner => corner.angle > angle);
        if (next < 0)
            return false;

        var (from, to) = (polygon[next - 1], polygon[next]);
        if (from.cutShort + to.cutShort == 0)
            return distance <= from.length;

        var start = Polar(from.angle, from.length);
        Vector2 face = Polar(to.angle, to.length) - start, toPoint = Polar(angle, distance) - start;
        return face.X * toPoint.Y - face.Y * toPoint.X >= 0;
    }

    public static Vector2 Polar(float degrees, float length) =>
        new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180)) * length;

    public SceneObject Wall(float u, float v, float width, float depth, float degrees = 0)
    {
        var collider = new BoxCollider { Size = At(width, depth, 4), IsFlat = FogOfWarWorld.instance?.is2D == true };
        var wall = new SceneObject("Wall") { Layer = ObstacleLayer, LocalRotation = Turn(degrees) };
        return Add(wall.At(At(u, v)).With(collider));
    }

    /// <summary>
    /// Stands a revealer on the plane, with the middle of its cone at the plane angle <paramref name="facing"/>.
    /// </summary>
    public T Place<T>(T revealer, float u = 0, float v = 0, float facing = 90)
        where T : FogOfWarRevealer
    {
        revealer.ObstacleMask = Obstacles;
        Add(new SceneObject("Revealer") { LocalRotation = Turn(facing - 90) }.At(At(u, v)).With(revealer));
        return revealer;
    }

    public FogOfWarRevealer3D Revealer(float u = 0, float v = 0) => Place(new FogOfWarRevealer3D(), u, v);

    /// <summary><paramref name="events"/> collects what the hider reports, from its registration on.</summary>
    public FogOfWarHider Hider(float u, float v, float height = 0, List<bool>? events = null)
    {
        var hider = new FogOfWarHider();
        if (events is not null)
            hider.OnActiveChanged += events.Add;

        Add(new SceneObject("Hider").At(At(u, v, height)).With(hider));
        return hider;
    }
}
