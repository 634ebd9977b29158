/*
 * Builds storage pieces whose fronts are largely pictures laid a little ahead of solid blocks,
 * since a picture level with or behind a block's face would flicker or be hidden. Bookcase and
 * JarShelves differ only in the picture and wood they pass to Shelves, and Crates calls Crate for
 * each box after laying one shadow and one obstacle for the group. Sideboard returns an action
 * that also places the ornament it was given.
 */
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

// Cases, crates and other things with something inside.
internal static partial class Furniture
{
    public static void Bookcase(Model model) => Shelves(model, "Furniture/Books", Oak);

    public static void JarShelves(Model model) => Shelves(model, "Furniture/Jars", Peacock);

    public static void GrandfatherClock(Model model)
    {
        model.Shadow(3, 2);
        model.Obstacle(2.8f, 1.8f);
        model.Block(Walnut, Vector3.Zero, new(3.3f, 2, 2.1f), 0.2f);
        model.Block(Oak, new(0, 2, 0), new(2.5f, 5.2f, 1.6f), 0.15f);
        model.Block(Walnut, new(0, 7, 0), new(3.6f, 0.5f, 2.1f), 0.15f);
        model.Cutout(Oak, new(0, 7.5f, 0), Outlines.Arch(3.3f, 3.8f, 1.5f), 1.8f);
        model.Ball(Brass, new(0, 11.6f, -0.4f), 0.42f);
        // The case is 1.6 deep, so its front is at z = -0.8 and the pendulum clears it by 0.05.
        model.Picture("Furniture/Pendulum", new(0, 2.3f, -0.85f), 1.7f);
        model.Picture("Furniture/ClockFace", new(0, 7.8f, -0.95f), 2.9f);
    }

    public static Action<Model> Sideboard(Action<Model> ornament) => model =>
    {
        model.Shadow(5.6f, 2.2f);
        model.Obstacle(5.4f, 2);
        model.Block(Walnut, new(0, 0.5f, 0), new(5.4f, 2.6f, 2));
        model.Block(Oak.Lighter(), new(0, 3, 0), new(6, 0.4f, 2.4f), 0.15f);
        model.Mirrored(half =>
        {
            // Centred on the cabinet's front face at z = -1, so half of its 0.3 depth stands out
            // as a door.
            half.Block(Oak, new(1.3f, 0.9f, -1), new(2.1f, 1.7f, 0.3f));
            half.Block(Brass, new(0.7f, 1.6f, -1.25f), new(0.35f, 0.35f, 0.25f));
            half.Block(Walnut, new(2.3f, 0, -0.7f), new(0.6f, 0.5f, 0.6f));
        });
        // The board's top, 3 + 0.4.
        model.Put(ornament, new Vector3(0, 3.4f, 0));
    };

    public static void Crates(Model model)
    {
        model.Shadow(4.6f, 3.4f);
        model.Obstacle(3.2f, 3.2f);
        Crate(model, Vector3.Zero, 3.2f, 0);
        // Its foot is at the height of the crate below, so the two 3.2 values must change
        // together.
        Crate(model, new(-0.2f, 3.2f, 0.2f), 2.1f, 24);
        Crate(model, new(2.6f, 0, -0.7f), 1.7f, -18);
    }

    public static void Barrel(Model model)
    {
        model.Shadow(2.6f, 2.6f);
        model.Obstacle(2.3f, 2.3f);
        model.Turned(Oak, Vector3.Zero, [(1.15f, 0), (1.45f, 1.1f), (1.45f, 2.3f), (1.15f, 3.4f), (0, 3.4f)]);
        model.Drum(Pine, new(0, 3.4f, 0), 0.95f, 0.06f);
        model.Turned(Iron, new(0, 0.6f, 0), [(1.38f, 0), (1.48f, 0.35f)]);
        // The lower hoop's profile turned over, because the staves narrow upward here. Both hoops
        // stand about 0.07 outside the wood.
        model.Turned(Iron, new(0, 2.45f, 0), [(1.48f, 0), (1.38f, 0.35f)]);
    }

    public static void Coffin(Model model)
    {
        Vector2[] lid = [new(-1, 0), new(-1.9f, 5.6f), new(-1.1f, 8), new(1.1f, 8), new(1.9f, 5.6f), new(1, 0)];
        model.Shadow(3, 2);
        model.Obstacle(2.8f, 1.6f);
        model.Cutout(Ebony, Vector3.Zero, lid, 1.6f);
        // Scaling works from the foot of the outline, so the 8-high lid becomes 6.56. Raising it
        // by 0.7 leaves a border of 0.7 below and 0.74 above.
        using (model.At(new(0, 0.7f, -0.9f), scale: 0.82f))
            model.Cutout(Crimson, Vector3.Zero, lid, 0.3f);
        model.Cutout(Brass, new(0, 4.8f, -1.1f), [new(0, -1.5f), new(-0.7f, 0), new(0, 1), new(0.7f, 0)], 0.15f);
    }

    private static void Shelves(Model model, string contents, Color wood)
    {
        model.Shadow(6.4f, 2);
        model.Obstacle(6.4f, 1.8f);
        model.Block(wood, Vector3.Zero, new(6.8f, 1.2f, 2.1f), 0.15f);
        // Fills the space between base and top, from 1.2 to 10.2. It is 5.6 wide against a gap of
        // 5.45 between the uprights, so its edges are tucked into them.
        model.Picture(contents, new(0, 1.2f, -0.6f), new Vector2(5.6f, 9), Coat.Solid, Color.White.Shaded(1.4f));
        model.Mirrored(half => half.Block(wood, new(3, 1.2f, 0), new(0.55f, 9, 1.8f)));
        model.Block(wood, new(0, 10.2f, 0), new(7.1f, 0.7f, 2.1f), 0.2f);
        model.Cutout(wood, new(0, 10.9f, -0.5f), Outlines.Pointed(4.4f, 1.4f, 1.2f), 0.4f);
    }

    private static void Crate(Model model, Vector3 foot, float size, float yaw)
    {
        // Stays in force until the method returns, so the block and its pictures all turn with the
        // crate.
        using var placed = model.At(foot, new(0, yaw, 0));
        float face = size / 2 + 0.03f;
        model.Block(Pine, Vector3.Zero, new Vector3(size));
        model.Spread("Furniture/Crate", new(0, size + 0.03f, 0), new Vector2(size), Coat.Solid, Color.White.Shaded(1.25f));
        // Draws the front picture four times, a quarter turn apart, to cover the upright sides.
        // For a size of 3.2 each lies 1.63 from the middle, just outside the wood.
        for (int side = 0; side < 4; side++)
            model.Put(crate => crate.Picture("Furniture/Crate", new(0, 0, -face), size, Coat.Solid), 0, 0, side * 90f);
    }
}
