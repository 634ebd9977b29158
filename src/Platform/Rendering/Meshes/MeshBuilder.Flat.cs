namespace Gloamhall.Platform.Rendering;

// Shapes made of flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A face cut into cells, so that light can vary across it, over which a texture repeats so many times each way.
    /// <paramref name="corner"/> is bottom left.
    /// </summary>
    public MeshBuilder Grid(Vector3 corner, Vector3 across, Vector3 up, Vector2 repeats, int columns = 1, int rows = 1)
    {
        var normal = Vector3.Cross(up, across);
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var share = new Vector2((float)column / columns, (float)row / rows);
                Vertex(corner + across * share.X + up * share.Y, normal, share * repeats);
            }
        }

        return Stitch(first, columns, rows);
    }

    /// <summary>
    /// A tiled box. A <paramref name="bevel"/> takes that many units off every edge, so that the edges catch the light.
    /// </summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        for (int axis = 0; axis < 3; axis++)
        {
            var u = Axis(axis + 1) * inner;
            var v = Axis(axis + 2) * inner;
            foreach (float side in Sides)
            {
                var face = center + Axis(axis) * half * side;
                Facet(Axis(axis) * side, [face - u - v, face - u + v, face + u + v, face + u - v]);
            }
        }

        if (bevel > 0)
            Bevels(center, inner, bevel);
        return this;
    }

    /// <summary>
    /// A slab with a simple outline in the xy plane, reaching half of <paramref name="depth"/> to either side of it.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth)
    {
        var points = Polygon.Clockwise(outline);
        var triangles = Polygon.Triangulate(points);
        Cap(points, triangles, -depth / 2, -Vector3.UnitZ);
        triangles.Reverse();
        Cap(points, triangles, depth / 2, Vector3.UnitZ);

        for (int i = 0; i < points.Length; i++)
        {
            var edge = points[(i + 1) % points.Length] - points[i];
            var repeats = new Vector2(edge.Length(), Math.Abs(depth)) * UvScale;
            Grid(new Vector3(points[i], -depth / 2), new Vector3(edge, 0), Vector3.UnitZ * depth, repeats);
        }

        return this;
    }

    private static ReadOnlySpan<float> Sides => [-1, 1];

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);

    private void Bevels(Vector3 center, Vector3 inner, float bevel)
    {
        foreach (float first in Sides)
        {
            foreach (float second in Sides)
            {
                for (int axis = 0; axis < 3; axis++)
                {
                    var along = Axis(axis) * inner;
                    var u = Axis(axis + 1) * first;
                    var v = Axis(axis + 2) * second;
                    var a = center + (u + v) * inner + u * bevel;
                    var b = center + (u + v) * inner + v * bevel;
                    Facet(u + v, [a - along, a + along, b + along, b - along]);
                }

                foreach (float third in Sides)
                {
                    var outward = new Vector3(first, second, third);
                    var corner = center + outward * inner;
                    var reach = outward * bevel;
                    Facet(outward, [corner + reach * Axis(0), corner + reach * Axis(1), corner + reach * Axis(2)]);
                }
            }
        }
    }

    /// <summary>A convex face, wound so that it faces <paramref name="outward"/>.</summary>
    private void Facet(Vector3 outward, ReadOnlySpan<Vector3> corners)
    {
        int first = vertices.Count;
        foreach (var corner in corners)
            Vertex(corner, outward, Projected(corner, outward));

        bool clockwise = Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), outward) >= 0;
        for (int i = 1; i < corners.Length - 1; i++)
            Triangle(first, first + (clockwise ? i : i + 1), first + (clockwise ? i + 1 : i));
    }

    private void Cap(Vector2[] points, List<int> triangles, float z, Vector3 normal)
    {
        int first = vertices.Count;
        foreach (var point in points)
            Vertex(new Vector3(point, z), normal, point * UvScale);
        for (int i = 0; i < triangles.Count; i += 3)
            Triangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
    }

    /// <summary>Texture coordinates from the position alone, so that the pattern runs on across neighbouring boxes.</summary>
    private Vector2 Projected(Vector3 point, Vector3 normal)
    {
        if (normal.Y != 0)
            return new Vector2(point.X, point.Z) * UvScale;
        return new Vector2(normal.Z != 0 ? point.X : point.Z, point.Y) * UvScale;
    }
}
