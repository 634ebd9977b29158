/*
 * Builds five pieces of furniture from simple shapes, each around its own origin on the floor,
 * with its front towards negative z and its back towards the wall. A room passes these methods to
 * Put or Against, which decide where the piece goes. Heights are stacked by hand, so a change to
 * one part often means moving those that rest on it.
 */
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

// The pieces that tell a bedroom, a kitchen and a stargazer's study.
internal static partial class Furniture
{
    public static void FourPoster(Model model)
    {
        model.Shadow(6, 7);
        model.Obstacle(5.6f, 6.4f);
        model.Block(Walnut, new(0, 0.5f, 0), new(5.8f, 1.1f, 7));
        model.Cutout(Oak, new(0, 1.5f, 3.3f), Outlines.Arch(5.6f, 5, 1.8f), 0.4f);
        model.Block(Linen, new(0, 1.6f, 0), new(5.4f, 1, 6.6f), 0.3f);
        // The quilt is wider than the mattress and its top is at 2.75, just above the linen's 2.6,
        // so it covers the sides without flickering through. It ends at z 1.1 and leaves the head
        // free for the pillows.
        model.Block(new Tiling("Furniture/Quilt", 4), new(0, 1.3f, -1.2f), new(5.7f, 1.45f, 4.6f));
        model.Mirrored(half =>
        {
            half.Block(Wax, new(1.25f, 2.6f, 2.2f), new(2.2f, 0.8f, 1.5f), 0.38f);
            // Two positions along the bed, mirrored to the other side, give the four posts.
            foreach (float z in (float[])[-3.4f, 3.3f])
            {
                half.Turned(Oak, new(2.9f, 0, z), [(0.42f, 0), (0.42f, 2.8f), (0.25f, 3.2f), (0.36f, 4.4f), (0.2f, 6.4f)]);
                half.Ball(Brass, new(2.9f, 6.7f, z), 0.44f);
            }
        });
    }

    public static void Wardrobe(Model model)
    {
        model.Shadow(5.4f, 2.4f);
        model.Obstacle(5.2f, 2.2f);
        model.Block(Walnut, Vector3.Zero, new(5.8f, 0.9f, 2.6f), 0.15f);
        model.Cutout(Oak, new(0, 0.9f, 0), Outlines.Arch(5.4f, 9.6f, 1.5f), 2.2f);
        // A dark panel just in front of the body stands for the inside, seen where the open door
        // leaves a gap.
        model.Cutout(Soot, new(0, 1.4f, -1.1f), Outlines.Arch(4.4f, 8.2f, 1.2f), 0.1f);
        model.Cutout(Pine, new(-1.15f, 1.4f, -1.25f), Outlines.Arch(2.1f, 7.8f, 0.8f), 0.25f);
        model.Ball(Brass, new(-0.5f, 5, -1.5f), 0.24f);

        // The other door stands ajar, and something is looking out.
        using (model.At(new(2.2f, 1.4f, -1.25f), new(0, -62, 0)))
            model.Cutout(Pine, new(-1.05f, 0, 0), Outlines.Arch(2.1f, 7.8f, 0.8f), 0.25f);
        // The door is hinged at x 2.2 and turned 62 degrees, so it covers only about 1 of its 2.1
        // units of width. The eyes, at 0.35 and 0.95, fit in the gap that ends near 1.2.
        foreach (float x in (float[])[0.35f, 0.95f])
            model.Picture("Light/Flame", new(x, 7, -1.3f), 0.5f, Coat.Bright);
    }

    public static void Cauldron(Model model)
    {
        model.Shadow(4, 4);
        model.Obstacle(3.4f, 3.4f);
        model.Turned(
            Iron, Vector3.Zero, [(1.2f, 0), (2.2f, 1), (2.3f, 2.1f), (1.8f, 3), (2.15f, 3.1f), (2.15f, 3.5f), (1.7f, 3.5f)]);
        // Both points have the same height, so this turns into a flat disc: the brew, 0.2 below
        // the rim. Its edge of 1.75 tucks under the lip at 1.7.
        model.Turned(Palette.Teal, new(0, 3.3f, 0), [(1.75f, 0), (0, 0)]);
        model.Ball(Palette.Mint, new(0.6f, 3.4f, -0.4f), 0.42f);
        model.Ball(Palette.Mint, new(-0.6f, 3.4f, 0.3f), 0.3f);
        model.Rod(Pine, 0.16f, new(0.5f, 3.2f, 0.6f), new(1.5f, 5.6f, 1.4f));
        model.Light(new(0, 5, 0), Ghostlight, 8);
    }

    public static void Stove(Model model)
    {
        model.Shadow(5.6f, 2.8f);
        model.Obstacle(5.4f, 2.6f);
        model.Block(Iron, Vector3.Zero, new(5.6f, 3.6f, 2.8f), 0.25f);
        model.Block(Steel, new(0, 3.6f, 0), new(6, 0.35f, 3.1f), 0.12f);
        // The body's front is at z -1.4. Door, opening and flame each lie further out than the
        // last, or the one before would hide them.
        model.Cutout(Brass, new(-1.1f, 0.5f, -1.45f), Outlines.Arch(2.6f, 2.6f, 0.8f), 0.15f);
        model.Cutout(Soot, new(-1.1f, 0.7f, -1.6f), Outlines.Arch(2, 2.1f, 0.7f), 0.1f);
        model.Flame(new(-1.1f, 0.8f, -1.8f), 1.2f, FlameKind.Fire);
        model.Block(Steel, new(1.5f, 0.8f, -1.45f), new(1.7f, 2, 0.2f));
        model.Rod(Iron.Lighter(), 0.6f, new(1.9f, 3.9f, 0.6f), new(1.9f, 7, 0.6f), new(1.9f, 7.8f, 1.8f));
        // The kettle stands at 3.95, which is the plate's base of 3.6 plus its thickness of 0.35.
        model.Turned(Clay.Lighter(), new(-1.1f, 3.95f, -0.2f), [(0.9f, 0), (1.05f, 1.2f), (0.3f, 1.6f), (0, 2)]);
        model.Light(new(-1, 1.5f, -3), Candlelight, 9);
    }

    public static void Telescope(Model model)
    {
        model.Shadow(3, 3);
        var head = new Vector3(0, 4, 0);
        foreach (var foot in (Vector3[])[new(-1.5f, 0, -0.9f), new(1.5f, 0, -0.9f), new(0, 0, 1.6f)])
            model.Rod(Oak, 0.2f, foot, head);

        // The tilt lasts until the method ends, so anything upright has to be added above this
        // line. The three tube parts follow one another along the tilted axis, meeting at -0.6 and
        // 2.4.
        using var aimed = model.At(head, new(0, -25, -58));
        model.Turned(Brass, new(0, -2.8f, 0), [(0, 0), (0.3f, 0), (0.3f, 1), (0.55f, 1), (0.55f, 2.2f)]);
        model.Turned(Royal, new(0, -0.6f, 0), [(0, 0), (0.75f, 0), (0.85f, 3)]);
        model.Turned(Brass, new(0, 2.4f, 0), [(0, 0), (1, 0), (1, 0.6f), (0, 0.6f)]);
    }
}
