/*
 * Builds display pieces by stacking shapes upward from the floor, so the y of one part usually
 * follows from the heights of those below it. The profiles given to Turned are pairs of radius and
 * height, and a last radius of 0 closes the top. Pillar and CandleStand end by putting an ornament
 * on top, which brings its own lights if it has them, while GoldHeap and Crystals add a light
 * themselves.
 */
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

// Things that stand about for show.
internal static partial class Furniture
{
    public static void Armour(Model model)
    {
        model.Shadow(2.8f, 2.4f);
        model.Obstacle(2.4f, 1.8f);
        model.Block(Ebony, Vector3.Zero, new(3, 0.7f, 2.3f), 0.2f);
        model.Mirrored(half =>
        {
            half.Block(Steel, new(0.6f, 0.7f, -0.25f), new(0.85f, 0.6f, 1.4f), 0.25f);
            half.Turned(Steel, new(0.6f, 1.2f, 0), [(0.32f, 0), (0.44f, 1), (0.4f, 2)]);
            half.Rod(Steel, 0.34f, new(1.3f, 5.3f, 0), new(1.65f, 4.3f, 0), new(1.5f, 3.5f, -0.6f));
            half.Ball(Steel.Lighter(), new(1.3f, 5.5f, 0), 0.68f);
        });
        model.Turned(Crimson, new(0, 2.7f, 0), [(1.25f, 0), (0.85f, 1.1f)]);
        model.Ball(Steel, new(0, 4.8f, 0), new Vector3(1.2f, 1.3f, 0.95f));
        // Starts at 5.9, inside the chest, whose top is at 4.8 + 1.3 = 6.1, so no gap shows at the
        // neck.
        model.Turned(Steel.Lighter(), new(0, 5.9f, -0.1f), [(0.8f, 0), (0.98f, 0.7f), (0.9f, 1.5f), (0.5f, 2), (0, 2.15f)]);
        model.Block(Soot, new(0, 6.8f, -0.85f), new(1.2f, 0.2f, 0.45f));
        model.Ball(Crimson, new(0, 8.4f, 0.2f), new Vector3(0.4f, 0.65f, 0.8f));
        // The weapon is drawn outside Mirrored, so it appears on one side only, next to the hand
        // that ends the arm's rod.
        model.Rod(Walnut, 0.14f, new(1.6f, 0.7f, -0.8f), new(1.6f, 9, -0.8f));
        Vector2[] blade =
            [new(0, 0), new(-0.2f, 1.2f), new(0, 2.4f), new(0.25f, 1.1f), new(1.1f, 1.5f), new(1.3f, 0.6f), new(1.1f, -0.3f)];
        model.Cutout(Steel.Lighter(), new(1.6f, 7.6f, -0.9f), blade, 0.14f);
    }

    /// <summary>A short column with something on top.</summary>
    public static Action<Model> Pillar(Color stone, Action<Model> ornament) => model =>
    {
        model.Shadow(2.8f, 2.8f);
        model.Obstacle(2.1f, 2.1f);
        model.Block(stone, Vector3.Zero, new(2.8f, 0.7f, 2.8f), 0.18f);
        // The shaft runs from the slab's top at 0.7 to 0.7 + 3.7 = 4.4, where the cap begins.
        model.Turned(stone, new(0, 0.7f, 0), [(1.25f, 0), (1.25f, 0.3f), (0.95f, 0.5f), (0.85f, 3.3f), (1.15f, 3.7f)]);
        model.Block(stone, new(0, 4.4f, 0), new(2.4f, 0.55f, 2.4f), 0.15f);
        // The cap's top, 4.4 + 0.55. A change to any height below has to be carried up to here.
        model.Put(ornament, new Vector3(0, 4.95f, 0));
    };

    public static void Globe(Model model)
    {
        model.Shadow(2.4f, 2.4f);
        model.Turned(Walnut, Vector3.Zero, [(1.1f, 0), (0.9f, 0.3f), (0.25f, 0.6f), (0.4f, 1.4f), (0.2f, 2)]);
        model.Ball(Royal.Lighter(), new(0, 3.3f, 0), 1.35f);
        model.Ball(Leaf, new(-0.3f, 3.8f, -0.55f), new Vector3(0.75f, 0.65f, 0.65f));
        // Lies 0.98 from the globe's centre, so with a radius of 0.5 it bulges about 0.13 beyond
        // the globe's 1.35 and shows as land.
        model.Ball(Leaf, new(0.55f, 3.2f, -0.8f), 0.5f);
        model.Rod(
            Brass, 0.14f, new(0, 1.7f, 0), new(1.1f, 2.1f, 0), new(1.65f, 3.2f, 0), new(1.3f, 4.3f, 0), new(0.4f, 4.9f, 0));
    }

    public static void Fern(Model model)
    {
        const int Leaves = 7;
        Vector2[] leaf = [new(0, 0), new(-0.55f, 1.5f), new(-0.45f, 2.3f), new(0, 3.2f), new(0.45f, 2.3f), new(0.55f, 1.5f)];
        model.Shadow(2.4f, 2.4f);
        model.Turned(Clay, Vector3.Zero, [(0.75f, 0), (1.15f, 1.5f), (1.3f, 1.5f), (1.3f, 2), (0, 1.9f)]);
        for (int i = 0; i < Leaves; i++)
        {
            // Seven leaves stand about 51 degrees apart, leaning 52 and 28 degrees in turn. The
            // count is odd, so the last leaf and the first both lean 52. Leaving the using block
            // ends the turn, so the angles do not add up.
            using (model.At(new(0, 1.9f, 0), new(i % 2 == 0 ? 52 : 28f, i * 360f / Leaves, 0)))
                model.Cutout(i % 2 == 0 ? Leaf : Leaf.Lighter(), Vector3.Zero, leaf, 0.1f);
        }
    }

    public static void CandleStand(Model model)
    {
        model.Shadow(1.6f, 1.6f);
        model.Turned(
            Brass, Vector3.Zero,
            [(0.95f, 0), (0.7f, 0.3f), (0.18f, 0.7f), (0.18f, 2), (0.36f, 2.3f), (0.18f, 2.6f), (0.18f, 4)]);
        // Set 0.2 below the stem's end at 4, so that the wider foot of the candelabra hides it.
        model.Put(Ornaments.Candelabra, new Vector3(0, 3.8f, 0));
    }

    public static void GoldHeap(Model model)
    {
        model.Shadow(4.4f, 4);
        model.Heap(new("Furniture/Coins", 5), [(2.5f, 0), (1.9f, 0.7f), (0.9f, 1.8f), (0, 2.2f)]);
        // These lie more than 3 from the middle, clear of the heap's radius of 2.5, and on its
        // front side.
        Vector3[] strays = [new(-2.6f, 0, -1.8f), new(-1.2f, 0, -3.1f), new(1.9f, 0, -2.5f), new(-3.4f, 0, -3)];
        foreach (var coin in strays)
            model.Drum(Brass, coin, 0.46f, 0.22f);
        // Five sides and a pointed foot make a cut gem. The heap's surface is about 1.39 high
        // here, so a foot at 1.3 is slightly buried.
        model.Turned(Crimson, new(0.9f, 1.3f, -0.9f), [(0, 0), (0.55f, 0.5f), (0.35f, 0.85f), (0, 0.85f)], sides: 5);
        model.Turned(
            Steel, new(-0.6f, 1.8f, 0.2f), [(0.5f, 0), (0.15f, 0.4f), (0.15f, 0.8f), (0.6f, 1.2f), (0.65f, 1.8f), (0, 1.6f)]);
        model.Spread("Light/Glow", new(0, 3.7f, -2), new Vector2(7), Coat.Glow, Palette.Amber.WithAlpha(0.35f));
        model.Light(new(0, 3, -1), Candlelight.WithAlpha(0.5f), 7);
    }

    public static void Crystals(Model model)
    {
        model.Shadow(3, 3);
        (float Lean, float Yaw, float Size)[] shards = [(6, 0, 1.3f), (32, 100, 0.9f), (36, 250, 0.8f), (48, 175, 0.55f)];
        foreach (var (lean, yaw, size) in shards)
        {
            var color = size > 0.85f ? Palette.Mint : Heather.Lighter();
            // The shards share one foot and fan out by lean and yaw. Size scales the whole shape:
            // the largest is 4.3 * 1.3 = 5.6 long, which is also the height of the glow below.
            using (model.At(Vector3.Zero, new(lean, yaw, 0), size))
                model.Turned(color, Vector3.Zero, [(0.5f, 0), (0.8f, 3), (0, 4.3f)], sides: 5);
        }

        model.Light(new(0, 1, 1.5f), Ghostlight, 8);
        model.Spread("Light/Glow", new(0, 5.6f, -2.2f), new Vector2(7.5f), Coat.Glow, Palette.Teal.WithAlpha(0.6f));
    }
}
