/*
 * Builds tables and lays things on them at heights worked out from the tabletop. DiningTable and
 * Desk start with Trestle, which adds the shadow, obstacle, board and legs, and then set out their
 * own pieces; RoundTable and Piano do all of this themselves. Ornaments are placed through Put and
 * bring their own lights.
 */
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

// Tables and what is laid on them.
internal static partial class Furniture
{
    /// <summary>
    /// Height of the upper surface. RoundTable's cloth (1.8 + 1.1) and DiningTable's linen use
    /// plain numbers that match it, so they must be changed along with it.
    /// </summary>
    private const float TableHeight = 2.9f;

    public static Action<Model> RoundTable(Color cloth, Action<Model> centerpiece) => model =>
    {
        model.Shadow(3.6f, 3.6f);
        model.Obstacle(2.8f, 2.8f);
        model.Turned(Walnut, Vector3.Zero, [(1.2f, 0), (1, 0.3f), (0.35f, 0.6f), (0.5f, 1.7f)]);
        model.Turned(Brass, new(0, 1.5f, 0), [(2.08f, 0), (2.04f, 0.3f)]);
        model.Turned(cloth, new(0, 1.8f, 0), [(2.04f, 0), (1.95f, 1.1f), (0, 1.1f)]);
        // Raised by 0.04 so that it does not coincide with the cloth's flat top.
        model.Spread(
            "Furniture/Doily", new(0, TableHeight + 0.04f, 0), new Vector2(3.3f), Coat.Decal, Color.White.Shaded(0.85f));
        model.Put(centerpiece, Vector3.UnitY * TableHeight);
    };

    public static void DiningTable(Model model)
    {
        Trestle(model, 7, 3.4f);
        // Reaches from 2 to 3, enclosing the board's top at 2.9, which is why the tableware stands
        // at 3 and not at TableHeight.
        model.Block(Linen, new(0, 2, 0), new(5.4f, 1, 3.6f), 0.12f);
        model.Put(Ornaments.Candelabra, new Vector3(0, 3, 0.4f), 0.85f);
        model.Mirrored(half =>
        {
            half.Drum(Steel, new(1.8f, 3, -0.6f), 0.7f, 0.12f);
            half.Ball(Crimson, new(1.8f, 3.4f, -0.6f), 0.36f);
        });
    }

    public static void Desk(Model model)
    {
        Trestle(model, 5.6f, 3);
        model.Block(Peacock, new(0, TableHeight, 0), new(4.4f, 0.05f, 2));
        model.Put(Ornaments.OpenBook, new Vector3(-0.7f, TableHeight, -0.1f));
        model.Put(Ornaments.Candlestick, new Vector3(1.9f, TableHeight, 0.5f));
    }

    public static void Piano(Model model)
    {
        Vector2[] body =
        [
            new(-2.7f, -2), new(-2.7f, 2.6f), new(-2.2f, 3.5f), new(-1, 3.8f), new(0.1f, 3.3f),
            new(0.6f, 2), new(1.2f, 1), new(2.3f, 0.5f), new(2.7f, -0.2f), new(2.7f, -2),
        ];
        model.Shadow(5.4f, 6.4f);
        model.Obstacle(5, 4.6f);
        foreach (var leg in (Vector3[])[new(-2.2f, 0, -2.3f), new(2.2f, 0, -2.3f), new(-1.2f, 0, 2.8f)])
            model.Turned(Ebony, leg, [(0.25f, 0), (0.44f, 1.5f), (0.3f, 2)]);

        // The outline's second coordinate runs along z. The slab rests on legs 2 high and ends at
        // 3.5, where the ornaments stand.
        model.Slab(Ebony.Lighter(), new(0, 2, 0), body, 1.5f);
        model.Block(Ebony, new(0, 2, -2.6f), new(5.4f, 0.7f, 1.4f), 0.12f);
        // The ledge beneath ends at 2 + 0.7, so the keys lie 0.04 above it.
        model.Spread("Furniture/Keys", new(0, 2.74f, -2.65f), new(4.8f, 1.1f), Coat.Solid);
        using (model.At(new(0.2f, 3.5f, -1.3f), new(-55, 0, 0)))
            model.Put(Ornaments.OpenBook, new Vector3(0, 0, 0.8f));
        model.Put(Ornaments.Candelabra, new Vector3(-1.2f, 3.5f, 1.9f), 0.8f);
    }

    private static void Trestle(Model model, float width, float depth)
    {
        model.Shadow(width, depth);
        model.Obstacle(width - 0.4f, depth - 0.4f);
        model.Block(Oak, new(0, TableHeight - 0.5f, 0), new(width, 0.5f, depth), 0.15f);
        // The legs are set in 0.5 from the edges: a 7 by 3.4 table has them at z = -1.2 and 1.2
        // and x = 3, and mirroring adds x = -3. They end at 2.4, the underside of the board.
        foreach (float z in (float[])[0.5f - depth / 2, depth / 2 - 0.5f])
        {
            var foot = new Vector3(width / 2 - 0.5f, 0, z);
            model.Mirrored(half => half.Turned(Walnut, foot, [(0.22f, 0), (0.42f, 1.6f), (0.3f, TableHeight - 0.5f)]));
        }
    }
}
