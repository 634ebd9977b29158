using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

// Tables and what is laid on them.
public static partial class Furniture
{
    private const float TableHeight = 2.9f;

    public static Action<Model> RoundTable(Color cloth, Action<Model> centrepiece) => model =>
    {
        model.Shadow(3.6f, 3.6f);
        model.Obstacle(2.8f, 2.8f);
        model.Turned(Walnut, Vector3.Zero, [(1.2f, 0f), (1f, 0.3f), (0.35f, 0.6f), (0.5f, 1.7f)]);
        model.Turned(Brass, new(0f, 1.5f, 0f), [(2.08f, 0f), (2.04f, 0.3f)]);
        model.Turned(cloth, new(0f, 1.8f, 0f), [(2.04f, 0f), (1.95f, 1.1f), (0f, 1.1f)]);
        model.Spread(
            "Furniture/Doily", new(0f, TableHeight + 0.04f, 0f), new Vector2(3.3f), Coat.Decal, Color.White.Shaded(0.85f));
        model.Put(centrepiece, Vector3.UnitY * TableHeight);
    };

    public static void DiningTable(Model model)
    {
        Trestle(model, 7f, 3.4f);
        model.Block(Linen, new(0f, 2f, 0f), new(5.4f, 1f, 3.6f), 0.12f);
        model.Put(Ornaments.Candelabra, new Vector3(0f, 3f, 0.4f), 0.85f);
        model.Mirrored(half =>
        {
            half.Drum(Steel, new(1.8f, 3f, -0.6f), 0.7f, 0.12f);
            half.Ball(Crimson, new(1.8f, 3.4f, -0.6f), 0.36f);
        });
    }

    public static void Desk(Model model)
    {
        Trestle(model, 5.6f, 3f);
        model.Block(Peacock, new(0f, TableHeight, 0f), new(4.4f, 0.05f, 2f));
        model.Put(Ornaments.OpenBook, new Vector3(-0.7f, TableHeight, -0.1f));
        model.Put(Ornaments.Candlestick, new Vector3(1.9f, TableHeight, 0.5f));
    }

    public static void Piano(Model model)
    {
        Vector2[] body =
        [
            new(-2.7f, -2f), new(-2.7f, 2.6f), new(-2.2f, 3.5f), new(-1f, 3.8f), new(0.1f, 3.3f),
            new(0.6f, 2f), new(1.2f, 1f), new(2.3f, 0.5f), new(2.7f, -0.2f), new(2.7f, -2f),
        ];
        model.Shadow(5.4f, 6.4f);
        model.Obstacle(5f, 4.6f);
        foreach (Vector3 leg in (Vector3[])[new(-2.2f, 0f, -2.3f), new(2.2f, 0f, -2.3f), new(-1.2f, 0f, 2.8f)])
            model.Turned(Ebony, leg, [(0.25f, 0f), (0.44f, 1.5f), (0.3f, 2f)]);

        model.Slab(Ebony.Lighter(), new(0f, 2f, 0f), body, 1.5f);
        model.Block(Ebony, new(0f, 2f, -2.6f), new(5.4f, 0.7f, 1.4f), 0.12f);
        model.Spread("Furniture/Keys", new(0f, 2.74f, -2.65f), new(4.8f, 1.1f), Coat.Solid);
        using (model.At(new(0.2f, 3.5f, -1.3f), new(-55f, 0f, 0f)))
            model.Put(Ornaments.OpenBook, new Vector3(0f, 0f, 0.8f));
        model.Put(Ornaments.Candelabra, new Vector3(-1.2f, 3.5f, 1.9f), 0.8f);
    }

    private static void Trestle(Model model, float width, float depth)
    {
        model.Shadow(width, depth);
        model.Obstacle(width - 0.4f, depth - 0.4f);
        model.Block(Oak, new(0f, TableHeight - 0.5f, 0f), new(width, 0.5f, depth), 0.15f);
        foreach (float z in (float[])[0.5f - depth / 2f, depth / 2f - 0.5f])
        {
            var foot = new Vector3(width / 2f - 0.5f, 0f, z);
            model.Mirrored(half => half.Turned(Walnut, foot, [(0.22f, 0f), (0.42f, 1.6f), (0.3f, TableHeight - 0.5f)]));
        }
    }
}
