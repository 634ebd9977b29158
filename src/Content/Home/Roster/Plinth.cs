namespace Gloamhall.Content.Home;

/// <summary>A round pedestal whose studs and two-tone cloth show that it turns. Its top is at the origin.</summary>
internal static class Plinth
{
    private const int Sides = 48;
    private const int Studs = 12;
    private const float Radius = 2.7f;
    private const float Lip = Radius + 0.16f;
    private const float Foot = Radius + 0.3f;
    private const float Ink = 0.08f;

    public static MeshRenderer Build(Color cloth) =>
        new() { Mesh = AssetLibrary.Cached($"Plinth {cloth}", _ => Carve(cloth)), Material = Material.Lit() };

    private static Mesh Carve(Color cloth)
    {
        // The outline is a slightly larger shell, drawn top to bottom so that it is inside out and only its far side shows.
        var mesh = new MeshBuilder { Color = Palette.Ink };
        mesh.Lathe(default, [(Lip + Ink, 0.06f), (Foot + Ink, -0.85f), (Foot + Ink, -1.13f), (0, -1.13f)], Sides);

        mesh.Color = Palette.Amber;
        mesh.Lathe(default, [(Foot, -1.05f), (Foot, -0.9f), (Radius, -0.78f)], Sides);
        mesh.Lathe(default, [(Radius, -0.26f), (Lip, -0.2f), (Lip, -0.08f), (Radius, 0.02f), (Radius - 0.2f, 0.01f)], Sides);

        mesh.Color = Palette.Plum;
        mesh.Lathe(default, [(Radius, -0.8f), (Radius, -0.2f)], Sides);

        for (int stud = 0; stud < Studs; stud++)
        {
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

    private static Vector3 Rim(int side) => Rotations.Yaw(360f * side / Sides).Turn(Vectors.Forward) * (Radius - 0.1f);

    private static int Top(MeshBuilder mesh, Vector3 point) => mesh.Vertex(point, Vectors.Up, default);
}
