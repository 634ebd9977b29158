namespace Gloamhall.Content.Rooms;

// Painted shapes, each with an ink outline.
public sealed partial class Model
{
    private const float InkWidth = 0.13f;

    /// <summary>An outline stays this far above the floor, which would otherwise hide it round a piece's feet.</summary>
    private const float InkFloor = 0.1f;

    /// <summary>Outlines are moved a little towards the camera, to show against a wall that the piece touches.</summary>
    private static readonly Vector3 InkLift = new(0, 0.16f, -0.13f);

    /// <summary>A box whose underside is centred on <paramref name="foot"/>.</summary>
    public void Block(Color color, Vector3 foot, Vector3 size, float bevel = 0) =>
        Inked(Pen(color).Box(foot + Vector3.UnitY * size.Y / 2, size, bevel));

    public void Block(Tiling covering, Vector3 foot, Vector3 size)
    {
        var pen = Pen(Color.White);
        pen.UvScale = 1 / covering.Width;
        Inked(pen.Box(foot + Vector3.UnitY * size.Y / 2, size), covering.Art);
    }

    /// <summary>A box with no outline, for one colour let into another.</summary>
    public void Panel(Color color, Vector3 center, Vector3 size) =>
        parts.Add((new Finish(Coat.Solid), Pen(color).Box(center, size).Build()));

    public void Ball(Color color, Vector3 center, float radius) => Ball(color, center, new Vector3(radius));

    public void Ball(Color color, Vector3 center, Vector3 radii) => Inked(Pen(color).Sphere(center, radii, SidesFor(radii.X)));

    public void Drum(Color color, Vector3 foot, float radius, float height) =>
        Turned(color, foot, [(radius, 0), (radius, height), (0, height)]);

    /// <summary>A profile, from bottom to top, turned as on a lathe.</summary>
    public void Turned(Color color, Vector3 foot, ReadOnlySpan<(float Radius, float Y)> profile, int? sides = null)
    {
        float widest = 0;
        foreach (var (radius, _) in profile)
            widest = Math.Max(widest, radius);
        Inked(Pen(color).Lathe(foot, profile, sides ?? SidesFor(widest)));
    }

    /// <summary>A turned mound, covered from above with a picture.</summary>
    public void Heap(Tiling covering, ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var mound = new MeshBuilder().Lathe(Vector3.Zero, profile).Build();
        var pen = Pen(Color.White);
        foreach (var vertex in mound.Vertices)
        {
            var point = vertex.Position;
            pen.Vertex(point, vertex.Normal, new(point.X / covering.Width, (point.Z + point.Y / 2) / covering.Height));
        }

        for (int i = 0; i < mound.Indices.Length; i += 3)
            pen.Triangle(mound.Indices[i], mound.Indices[i + 1], mound.Indices[i + 2]);
        Inked(pen, covering.Art);
    }

    /// <summary>A shape sawn from an upright board.</summary>
    public void Cutout(Color color, Vector3 origin, ReadOnlySpan<Vector2> outline, float depth)
    {
        using (At(origin))
            Inked(Pen(color).Extrude(outline, depth));
    }

    /// <summary>A shape sawn from a level board. The outline's y runs along z.</summary>
    public void Slab(Color color, Vector3 foot, ReadOnlySpan<Vector2> outline, float height)
    {
        using (At(foot + Vector3.UnitY * height / 2, new Vector3(90, 0, 0)))
            Inked(Pen(color).Extrude(outline, height));
    }

    public void Rod(Color color, float radius, params ReadOnlySpan<Vector3> path) => Inked(Pen(color).Tube(path, radius, 5));

    private static int SidesFor(float radius) => radius switch { < 0.45f => 6, < 1 => 8, < 2 => 12, _ => 16 };

    private void Inked(MeshBuilder shape, string? art = null)
    {
        var mesh = shape.Build();
        parts.Add((new Finish(Coat.Solid, art), mesh));
        parts.Add((new Finish(Coat.Outline), Outline(mesh)));
    }

    /// <summary>The shape again, a little larger and inside out: all that shows of it is a rim.</summary>
    private static Mesh Outline(Mesh shape)
    {
        var normals = new Dictionary<Vector3, HashSet<Vector3>>();
        foreach (var vertex in shape.Vertices)
        {
            normals.TryAdd(Snapped(vertex.Position), []);
            normals[Snapped(vertex.Position)].Add(Snapped(vertex.Normal));
        }

        var ink = new MeshBuilder { Color = Palette.Ink };
        var corners = normals.ToDictionary(
            corner => corner.Key,
            corner => ink.Vertex(PushedOut(corner.Key, corner.Value), Vector3.UnitY, Vector2.Zero));

        int Corner(int index) => corners[Snapped(shape.Vertices[shape.Indices[index]].Position)];
        for (int i = 0; i < shape.Indices.Length; i += 3)
            ink.Triangle(Corner(i), Corner(i + 2), Corner(i + 1));
        return ink.Build();
    }

    private static Vector3 PushedOut(Vector3 corner, HashSet<Vector3> normals)
    {
        var sum = normals.Aggregate(Vector3.Add);
        if (sum.LengthSquared() < 1e-4f)
            return corner;

        // A sharp corner has further to go, for each of its faces to move by the ink's width.
        var outward = Vector3.Normalize(sum);
        float squareness = Math.Max(0.55f, normals.Min(normal => Vector3.Dot(normal, outward)));
        var pushed = corner + outward * (InkWidth / squareness) + InkLift;
        return corner.Y >= 0 ? pushed with { Y = Math.Max(pushed.Y, InkFloor) } : pushed;
    }

    private static Vector3 Snapped(Vector3 vector) => Vector3.Round(vector * 200) / 200;
}
