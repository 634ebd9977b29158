namespace Gloamhall.Platform.Rendering;

/// <summary>Cuts outlines that do not cross themselves into triangles.</summary>
internal static class Polygon
{
    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        float area = 0;
        for (int i = 0; i < points.Length; i++)
            area += Turn(Vector2.Zero, points[i], points[(i + 1) % points.Length]);
        if (area > 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Clips ears off a clockwise outline. Returns three indices a triangle, each clockwise too.</summary>
    public static List<int> Triangulate(Vector2[] points)
    {
        var triangles = new List<int>();
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // A degenerate remainder has no ear; clipping any corner of it still makes progress.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(corner => IsEar(points, left, corner));
            triangles.AddRange([left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]]);
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static bool IsEar(Vector2[] points, List<int> left, int corner)
    {
        var a = points[left[(corner + left.Count - 1) % left.Count]];
        var b = points[left[corner]];
        var c = points[left[(corner + 1) % left.Count]];
        return Turn(a, b, c) <= 0 && !left.Select(index => points[index]).Any(
            p => p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0);
    }

    /// <summary>Positive when the way from a through b to c bends to the left.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
