/*
 * Checks that the solids of MeshBuilder are closed, face outwards and have the right volume.
 * Shapes pairs each recipe with its exact volume, and the test builds each one turned, moved and
 * optionally mirrored, then adds up its triangles.
 */
namespace Gloamhall.Platform.Tests.Rendering;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// A 4 by 4 square less a triangle of 4 * 3 / 2 = 6 leaves an area of 10, so a slab 2 thick
    /// holds 20.
    /// </summary>
    private static readonly Vector2[] Notch = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Shapes = new()
    {
        ["box"] = (b => b.Box(new(1, 2, 3), new(2, 3, 4)), 24),
        ["bevelled box"] = (b => b.Box(Vector3.Zero, new(2), bevel: 0.5f), 1 + 3 + 1.5f + 1f / 6),
        ["cylinder"] = (b => b.Lathe(Vector3.One, [(0, 0), (1, 0), (1, 2), (0, 2)], sides: 96), 2 * MathF.PI),
        ["ellipsoid"] = (b => b.Sphere(Vector3.One, new Vector3(1, 2, 3), sides: 96), 8 * MathF.PI),
        ["notched slab"] = (b => b.Extrude(Notch, 2), 20),
        ["notched slab, other way round"] = (b => b.Extrude([.. Notch.AsEnumerable().Reverse()], 2), 20),
    };

    public static TheoryData<string> Solids => [.. Shapes.Keys];

    /// <summary>The signed volume comes out right only when the surface is closed and every triangle faces outwards.</summary>
    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored(string name)
    {
        // Scaling one axis by -1 turns triangles inside out unless the builder reverses their
        // winding.
        foreach (var scale in new Vector3[] { new(1), new(-1, 1, 1) })
        {
            var builder = new MeshBuilder();
            using (builder.Place(new(5, -3, 2), new(20, 30, 40), scale))
                Shapes[name].Add(builder);
            var mesh = new MeshBuilder().Append(builder.Build()).Build();

            float volume = 0;
            foreach (int[] triangle in mesh.Indices.ToArray().Chunk(3))
            {
                var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
                var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                Assert.True(Vector3.Dot(facing, a.Normal) > -1e-5f, "A normal points into the solid.");
                // Each triangle adds the signed tetrahedron it forms with the world's origin; on a
                // closed surface the parts outside the solid cancel.
                volume += Vector3.Dot(facing, a.Position) / 6;
            }

            // The 0.5% leaves room for flat facets: a 96-sided cylinder falls about 0.07% short of
            // a round one.
            Assert.Equal(Shapes[name].Volume, volume, Shapes[name].Volume * 0.005f);
        }
    }
}
