/*
 * Holds the garden's plan as plain rectangles and builds its model and ground collider from them.
 * The minimap draws the same rectangles, and the fog takes its bounds from Size, so a change of
 * plan reaches all three. Build lays the lawn, then the paths, hedges and mirrored statuary, and
 * hands out the collider for the minimap's view outline.
 */
namespace Gloamhall.Content.Scenes;

/// <summary>The ground of the fog demonstration: a garden with hedges and statues to throw shadows everywhere.</summary>
internal static class HedgeGarden
{
    /// <summary>
    /// Has to match the outer faces of the closing hedges, which run from -28 to 28 and from -32 to
    /// 32.
    /// </summary>
    public static readonly Vector2 Size = new(56, 64);

    /// <summary>Footprints, with y running along z. The first four close the garden.</summary>
    public static readonly Rect[] Hedges =
    [
        new(-28, -32, 56, 2), new(-28, 30, 56, 2), new(-28, -30, 2, 60), new(26, -30, 2, 60),
        new(-19, -13, 12, 2), new(-19, -22, 2, 9), new(7, -13, 12, 2), new(17, -22, 2, 9),
        new(-19, 11, 12, 2), new(-19, 13, 2, 9), new(7, 11, 12, 2), new(17, 13, 2, 9),
    ];

    /// <summary>
    /// The side paths stop at x = -4 and x = 4, where the middle one begins. The sheets share one
    /// height, so an overlap would flicker.
    /// </summary>
    public static readonly Rect[] Paths = [new(-4, -30, 8, 60), new(-26, -4, 22, 8), new(4, -4, 22, 8)];

    public static readonly Color HedgeGreen = Color.Hex("#3f9a68");

    private const float HedgeHeight = 3;
    private const float LawnSize = 320;

    private static readonly Tiling Lawn = new("Outside/Lawn", 16);
    private static readonly Tiling Flagstones = new("Floors/Flagstones", 8);

    public static SceneObject Build(out Collider ground)
    {
        var model = new Model();
        // A little below the flagstones at 0, so that the paths show cleanly. The lawn runs 160
        // units each way, far past the hedges, to fill the camera's view beyond them.
        var lawnCorner = new Vector3(-LawnSize / 2, -0.1f, -LawnSize / 2);
        model.Sheet(Lawn, lawnCorner, Vectors.Right * LawnSize, Vectors.Forward * LawnSize, cellSize: 20);
        foreach (var path in Paths)
            model.Sheet(Flagstones, new(path.X, 0, path.Y), Vectors.Right * path.Width, Vectors.Forward * path.Height);

        foreach (var hedge in Hedges)
            model.Put(Hedge(hedge.Width, hedge.Height), hedge.Center.X, hedge.Center.Y);

        model.Mirrored(Ornament);
        // Two units thick and centred at -1, so its top is at 0, level with the paths. It covers
        // the garden alone and not the lawn outside.
        ground = new BoxCollider { Center = new(0, -1, 0), Size = new(Size.X, 2, Size.Y) };
        return model.Build("Garden").OnLayer(Layers.Ground).With(ground);
    }

    /// <summary>A clipped hedge with a row of round crowns along its top.</summary>
    private static Action<Model> Hedge(float width, float depth) => model =>
    {
        const float CrownSpacing = 2.2f;
        model.Obstacle(width, depth);
        model.Block(HedgeGreen, Vector3.Zero, new(width, HedgeHeight, depth), 0.4f);

        // The line of the crowns is shorter than the hedge by its thickness, so the end crowns sit
        // half a thickness inside. A hedge of 12 by 2 gets a run of 10.
        var run = width > depth ? new Vector3(width - depth, 0, 0) : new Vector3(0, 0, depth - width);
        // Rounded down, so the gaps are never under 2.2: a run of 10 gives 4 gaps of 2.5 and, as
        // the loop includes both ends, 5 crowns. The run must be at least 2.2, since the loop
        // divides by this count; the shortest one listed is 7.
        int crowns = (int)(run.Length() / CrownSpacing);
        for (int i = 0; i <= crowns; i++)
        {
            var center = run * ((float)i / crowns - 0.5f) + Vectors.Up * (HedgeHeight - 0.3f);
            model.Ball(i % 2 == 0 ? Paint.Leaf : Paint.Leaf.Lighter(), center, new Vector3(1.2f, 0.9f, 1.2f));
        }
    };

    /// <summary>The eastern half of the statuary.</summary>
    private static void Ornament(Model model)
    {
        // Every x here is positive, as Mirrored supplies the western twin. The spots also keep off
        // the paths, which take up x and z from -4 to 4.
        model.Put(Furniture.Pillar(Paint.Marble, Ornaments.Vase(Paint.Royal)), 6, -6, scale: 0.8f);
        model.Put(Furniture.Pillar(Paint.Marble, Ornaments.Vase(Paint.Crimson)), 6, 6, scale: 0.8f);
        model.Put(Furniture.Armour, 6.5f, 27, scale: 0.8f);
        model.Put(Furniture.Crates, 22, 26, yaw: 20, scale: 0.8f);
        model.Put(Furniture.Barrel, 12, -18, scale: 0.8f);
        model.Put(Furniture.Coffin, 22, -8, yaw: 70, scale: 0.8f);
        model.Put(Furniture.Crystals, 22, 8);
        model.Put(Furniture.Fern, 14.5f, 15.5f, scale: 0.9f);
    }
}
