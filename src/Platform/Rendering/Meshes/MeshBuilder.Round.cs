namespace Gloamhall.Platform.Rendering;

// Shapes swept around an axis or along a path.
public sealed partial class MeshBuilder
{
    /// <summary>Where a profile bends further than this (about 40 degrees) it keeps a crisp edge.</summary>
    private const float SmoothBendCosine = 0.75f;

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = 12)
    {
        int rings = Math.Max(3, sides / 2);
        var profile = new (float Radius, float Y)[rings + 1];
        for (int ring = 0; ring <= rings; ring++)
            profile[ring] = (float.SinPi((float)ring / rings), -float.CosPi((float)ring / rings));

        using (Place(center, scale: radii))
        {
            int first = vertices.Count;
            foreach (var (radius, y) in profile)
                Ring(Vector3.Zero, new Vector2(radius, y), new Vector2(radius, y), sides);
            return Stitch(first, sides, rings);
        }
    }

    /// <summary>Turns a profile, given from bottom to top, about the vertical. An end is closed by giving it radius 0.</summary>
    public MeshBuilder Lathe(Vector3 baseCenter, ReadOnlySpan<(float Radius, float Y)> profile, int sides = 12)
    {
        for (int i = 0; i < profile.Length - 1; i++)
        {
            var normal = ProfileNormal(profile, i);
            int first = vertices.Count;
            Ring(baseCenter, PointOf(profile[i]), Rounded(normal, ProfileNormal(profile, i - 1)), sides);
            Ring(baseCenter, PointOf(profile[i + 1]), Rounded(normal, ProfileNormal(profile, i + 1)), sides);
            Stitch(first, sides, 1);
        }

        return this;
    }

    /// <summary>An open-ended pipe through the points of a path.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6)
    {
        int first = vertices.Count;
        var across = Vector3.Zero;
        for (int i = 0; i < path.Length; i++)
        {
            var along = UnitOrUp(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            if (i == 0)
                across = Math.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;

            // Each ring starts where the last one did, so the pipe does not twist.
            across = UnitOrUp(across - along * Vector3.Dot(across, along));
            var beside = Vector3.Cross(across, along);
            for (int side = 0; side <= sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var outward = across * cos + beside * sin;
                Vertex(path[i] + outward * radius, outward, new Vector2((float)side / sides, i));
            }
        }

        return Stitch(first, sides, path.Length - 1);
    }

    private void Ring(Vector3 center, Vector2 point, Vector2 normal, int sides)
    {
        for (int side = 0; side <= sides; side++)
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            Vertex(
                center + new Vector3(cos * point.X, point.Y, sin * point.X),
                new Vector3(cos * normal.X, normal.Y, sin * normal.X),
                new Vector2((float)side / sides, point.Y * UvScale));
        }
    }

    /// <summary>The outward normal of one stretch of a profile; zero beyond its ends.</summary>
    private static Vector2 ProfileNormal(ReadOnlySpan<(float Radius, float Y)> profile, int stretch)
    {
        if (stretch < 0 || stretch >= profile.Length - 1)
            return Vector2.Zero;
        var along = PointOf(profile[stretch + 1]) - PointOf(profile[stretch]);
        return new Vector2(along.Y, -along.X).Normalized();
    }

    private static Vector2 PointOf((float Radius, float Y) point) => new(point.Radius, point.Y);

    private static Vector2 Rounded(Vector2 normal, Vector2 neighbor) =>
        Vector2.Dot(normal, neighbor) > SmoothBendCosine ? normal + neighbor : normal;
}
