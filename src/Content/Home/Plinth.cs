/*
 * Carves the pedestal by turning profiles of radius and height around the upright axis, then adds
 * the cloth and studs sector by sector. The mesh is cached, so plinths with the same cloth share
 * one.
 */
namespace Gloamhall.Content.Home;

/// <summary>A round pedestal whose studs and two-tone cloth show that it turns. Its top is at the origin.</summary>
internal static class Plinth
{
    /// <summary>
    /// Must be a multiple of Studs. Each sector takes 48 / 12 = 4 sides of 7.5 degrees, which fills
    /// its 30 degrees; a remainder would leave gaps in the cloth.
    /// </summary>
    private const int Sides = 48;
    private const int Studs = 12;
    private const float Radius = 2.7f;
    private const float Lip = Radius + 0.16f;

    /// <summary>
    /// The key holds only the cloth's color, so anything else that comes to vary the shape must
    /// join it.
    /// </summary>
    public static MeshRenderer Build(Color cloth) =>
        new() { Mesh = AssetLibrary.Cached($"Plinth {cloth}", _ => Carve(cloth)), Material = Material.Lit() };

    private static Mesh Carve(Color cloth)
    {
        var mesh = new MeshBuilder { Color = Palette.Ink };
        mesh.Lathe(default, [(Radius + 0.38f, -1.16f), (Radius + 0.38f, -1.02f), (0, -1.02f)], Sides);

        mesh.Color = Palette.Amber;
        mesh.Lathe(default, [(Radius + 0.3f, -1.05f), (Radius + 0.3f, -0.9f), (Radius, -0.78f)], Sides);
        mesh.Lathe(default, [(Radius, -0.26f), (Lip, -0.2f), (Lip, -0.08f), (Radius - 0.15f, -0.02f)], Sides);

        mesh.Color = Palette.Plum;
        // Overlaps the amber bands by a little at both ends, so no gap shows between them.
        mesh.Lathe(default, [(Radius, -0.8f), (Radius, -0.2f)], Sides);

        for (int stud = 0; stud < Studs; stud++)
        {
            // Turns the builder's frame for one sector only; disposing it restores the frame
            // before the next.
            using (mesh.Place(default, new(0, 360f * stud / Studs, 0)))
                AddSector(mesh, stud % 2 == 0 ? cloth : cloth.Shaded(0.75f), stud % 3 == 0 ? Palette.Mint : Palette.Glow);
        }

        return mesh.Build();
    }

    private static void AddSector(MeshBuilder mesh, Color cloth, Color stud)
    {
        mesh.Color = cloth;
        for (int side = 0; side < Sides / Studs; side++)
            mesh.Triangle(Top(mesh, default), Top(mesh, Rim(side)), Top(mesh, Rim(side + 1)));

        mesh.Color = stud;
        mesh.Sphere(new(0, -0.52f, Radius), new Vector3(0.18f, 0.18f, 0.1f), sides: 10);
    }

    /// <summary>
    /// Reaches 2.6, just past the lip's inner edge at 2.55, so the cloth covers the seam.
    /// </summary>
    private static Vector3 Rim(int side) => Rotations.Yaw(360f * side / Sides).Turn(Vectors.Forward) * (Radius - 0.1f);

    private static int Top(MeshBuilder mesh, Vector3 point) => mesh.Vertex(point, Vectors.Up, default);
}
