namespace Gloamhall.Platform.Rendering;

/// <summary>
/// Gathers shapes into one mesh. Like a pen, it has a current colour, placement and material slot, which apply to
/// whatever is added next.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<List<int>> slots = [[]];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool mirrored;

    public Color Color { get; set; } = Color.White;

    /// <summary>Texture repeats per unit, for the shapes that tile.</summary>
    public float UvScale { get; set; } = 1;

    /// <summary>The material slot that takes the next triangles.</summary>
    public int SubMesh { get; set; }

    /// <summary>Baked shading: given a placed vertex's position and normal, the colour to multiply it by.</summary>
    public Func<Vector3, Vector3, Color>? Shade { get; set; }

    /// <summary>From the next shapes' own space into the mesh's.</summary>
    public Matrix4x4 Transform
    {
        get => transform;
        set
        {
            transform = value;
            normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
            mirrored = value.GetDeterminant() < 0;
        }
    }

    /// <summary>Moves, turns and scales the shapes that are added until the result is disposed. Placements nest.</summary>
    public Placement Place(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var placement = new Placement(this, Transform);
        Transform = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler))
            * Matrix4x4.CreateTranslation(position)
            * Transform;
        return placement;
    }

    /// <summary>Adds a vertex and returns its index, for <see cref="Triangle(int, int, int)"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv) => Vertex(position, normal, uv, Color);

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        position = Vector3.Transform(position, transform);
        normal = UnitOrUp(Vector3.TransformNormal(normal, normalTransform));
        vertices.Add(new MeshVertex(position, normal, uv, Shade is null ? color : color * Shade(position, normal)));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        while (slots.Count <= SubMesh)
            slots.Add([]);
        slots[SubMesh].AddRange(mirrored ? [a, c, b] : [a, b, c]);
        return this;
    }

    /// <summary>Adds a finished mesh, tinted by the current colour. Its slots count on from the current one.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        int firstVertex = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            Vertex(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color * Color);

        int firstSlot = SubMesh;
        foreach (var part in mesh.SubMeshes)
        {
            var indices = mesh.Indices.Slice(part.FirstIndex, part.IndexCount);
            for (int i = 0; i < indices.Length; i += 3)
                Triangle(firstVertex + indices[i], firstVertex + indices[i + 1], firstVertex + indices[i + 2]);
            SubMesh++;
        }

        SubMesh = firstSlot;
        return this;
    }

    public Mesh Build()
    {
        var indices = new List<int>();
        var subMeshes = new SubMesh[slots.Count];
        for (int slot = 0; slot < slots.Count; slot++)
        {
            subMeshes[slot] = new(indices.Count, slots[slot].Count);
            indices.AddRange(slots[slot]);
        }

        return new Mesh([.. vertices], [.. indices], subMeshes);
    }

    /// <summary>Covers a lattice of vertices that were added row by row, left to right and bottom to top.</summary>
    private MeshBuilder Stitch(int first, int columns, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int below = first + row * (columns + 1) + column;
                int above = below + columns + 1;
                Triangle(below, above, above + 1).Triangle(below, above + 1, below + 1);
            }
        }

        return this;
    }

    private static Vector3 UnitOrUp(Vector3 direction) =>
        direction.LengthSquared() > 1e-20f ? Vector3.Normalize(direction) : Vector3.UnitY;

    /// <summary>Puts the builder's earlier placement back when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.Transform = earlier;
    }
}
