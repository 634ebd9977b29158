namespace Gloamhall.Content.Rooms;

/// <summary>
/// Collects scenery piece by piece and merges it into one mesh with its light baked in. Pieces are drawn standing on
/// y = 0 and facing -z, towards the camera; <see cref="At"/> carries them to their place.
/// </summary>
public sealed partial class Model
{
    private readonly MeshBuilder placement = new();
    private readonly List<(Finish Finish, Mesh Mesh)> parts = [];
    private readonly List<BakedLight> lights = [];
    private readonly List<Flame> flames = [];
    private readonly List<SceneObject> attachments = [];

    /// <summary>The tint of the surroundings at a point, before any light of the model's own.</summary>
    public Func<Vector3, Color> Ambience { get; init; } = _ => Color.White;

    /// <summary>Places whatever is drawn until the result is disposed. Placements nest.</summary>
    public MeshBuilder.Placement At(Vector3 position, Vector3 euler = default, float scale = 1) =>
        placement.Place(position, euler, new Vector3(scale));

    /// <summary>Reflects whatever is drawn across x = 0 until the result is disposed.</summary>
    public MeshBuilder.Placement Flipped(bool flip = true) => placement.Place(Vector3.Zero, scale: new(flip ? -1 : 1f, 1, 1));

    /// <summary>Stands a piece on the floor. Yaw 90 turns its front to -x, so that its back is to an east wall.</summary>
    public void Put(Action<Model> piece, float x, float z, float yaw = 0, float scale = 1)
    {
        using (At(new Vector3(x, 0, z), new Vector3(0, yaw, 0), scale))
            piece(this);
    }

    /// <summary>Sets a piece on top of another, or hangs it on a wall.</summary>
    public void Put(Action<Model> piece, Vector3 position, float scale = 1)
    {
        using (At(position, scale: scale))
            piece(this);
    }

    /// <summary>Draws one half of something symmetrical, and its mirror image across x = 0.</summary>
    public void Mirrored(Action<Model> half)
    {
        half(this);
        using (Flipped())
            half(this);
    }

    /// <summary>A light that is baked into everything this model holds, whenever it was drawn.</summary>
    public void Light(Vector3 position, Color color, float range) => lights.Add(new BakedLight(Placed(position), color, range));

    /// <summary>A flickering flame that stands on <paramref name="foot"/>, with a halo round it.</summary>
    public void Flame(Vector3 foot, float height, FlameKind kind) =>
        flames.Add(new Flame(Placed(foot), height * PlacedScale, kind));

    /// <summary>A footprint that throws a shadow in the lamp's beam, however high the lamp is held.</summary>
    public void Obstacle(float width, float depth, float x = 0, float z = 0)
    {
        var size = new Vector3(width * PlacedScale, RoomSize.WallHeight, depth * PlacedScale);
        var obstacle = new SceneObject("Obstacle") { Layer = Layers.Obstacle }.With(new BoxCollider { Size = size });
        obstacle.LocalPosition = Placed(new(x, 0, z)) with { Y = size.Y / 2 };
        obstacle.LocalRotation = Rotations.Look(Vector3.TransformNormal(Vector3.UnitZ, placement.Transform));
        attachments.Add(obstacle);
    }

    /// <summary>Keeps something that moves by itself, and so cannot be merged, as a child of the finished object.</summary>
    public void Attach(SceneObject child, Vector3 position)
    {
        child.LocalPosition = Placed(position);
        attachments.Add(child);
    }

    private float PlacedScale => Vector3.TransformNormal(Vector3.UnitY, placement.Transform).Length();

    private Vector3 Placed(Vector3 point) => Vector3.Transform(point, placement.Transform);

    private MeshBuilder Pen(Color color) => new() { Color = color, Transform = placement.Transform };
}
