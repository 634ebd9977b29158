/*
 * Builds small pieces standing on y = 0, so that a caller can lift, turn or scale them onto
 * furniture with Put. They add no shadow or obstacle of their own. Candle makes just the wax and
 * the flame; the methods that use it add one light for the whole piece, however many flames it
 * has.
 */
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

/// <summary>Small things that stand on furniture or lie about the floor.</summary>
internal static class Ornaments
{
    public static void Candlestick(Model model)
    {
        model.Turned(Brass, Vector3.Zero, [(0.6f, 0), (0.2f, 0.3f), (0.42f, 0.6f), (0, 0.6f)]);
        Candle(model, new(0, 0.6f, 0), 1.1f);
        model.Light(new(0, 2.4f, -0.3f), Candlelight, 7);
    }

    public static void Candelabra(Model model)
    {
        model.Turned(Brass, Vector3.Zero, [(0.65f, 0), (0.16f, 0.4f), (0.16f, 1.4f), (0.4f, 1.7f), (0, 1.7f)]);
        Candle(model, new(0, 1.7f, 0), 1.1f);
        model.Mirrored(half =>
        {
            // The arm ends at the foot of its candle, so this last point and the candle's position
            // must move together.
            half.Rod(Brass, 0.13f, new(0, 0.8f, 0), new(0.8f, 0.7f, 0), new(1.15f, 1.3f, 0));
            Candle(half, new(1.15f, 1.3f, 0), 0.9f);
        });
        model.Light(new(0, 3, -0.5f), Candlelight, 10);
    }

    /// <summary>Three stubs burning straight on the floor.</summary>
    public static void Candles(Model model)
    {
        // The scale applies to the wax and flame alike: this stub ends up 1.2 * 1.4 = 1.68 high,
        // the others 0.91 and 0.6.
        model.Put(stub => Candle(stub, Vector3.Zero, 1.2f), new Vector3(0, 0, 0.3f), 1.4f);
        model.Put(stub => Candle(stub, Vector3.Zero, 0.7f), new Vector3(0.9f, 0, -0.3f), 1.3f);
        model.Put(stub => Candle(stub, Vector3.Zero, 0.5f), new Vector3(-0.7f, 0, -0.6f), 1.2f);
        model.Light(new(0, 2, 0), Candlelight, 7);
    }

    /// <summary>
    /// Adds no light, so a caller that wants the room lit must add one. The flame sits at foot plus
    /// height: 1.7 for the candlestick's 0.6 and 1.1.
    /// </summary>
    public static void Candle(Model model, Vector3 foot, float height)
    {
        model.Drum(Wax, foot, 0.25f, height);
        model.Flame(foot + Vector3.UnitY * height, 1, FlameKind.Candle);
    }

    public static void GhostBrazier(Model model)
    {
        model.Turned(Iron, Vector3.Zero, [(0.6f, 0), (0.5f, 0.3f), (1.3f, 1), (1.35f, 1.3f), (0, 1.1f)]);
        model.Flame(new(0, 1.3f, -0.3f), 2.4f, FlameKind.GhostFire);
        model.Light(new(0, 2.5f, -1), Ghostlight, 11);
    }

    public static Action<Model> Vase(Color glaze) => model =>
    {
        // The last point dips from the rim at 2.2 to 2.1 in the middle, which makes the mouth look
        // hollow and hides the lower ends of the stems at 2.
        model.Turned(glaze, Vector3.Zero, [(0.5f, 0), (0.95f, 0.7f), (0.95f, 1.2f), (0.45f, 1.8f), (0.65f, 2.2f), (0, 2.1f)]);
        model.Turned(Brass, new(0, 0.8f, 0), [(1, 0), (1, 0.3f)]);
        foreach (var bloom in (Vector3[])[new(-0.7f, 2.9f, -0.1f), new(0.7f, 3, 0), new(0, 3.5f, 0.4f)])
        {
            model.Rod(Leaf, 0.1f, new(0, 2, 0), bloom);
            // Picks out the middle flower. The comparison is exact, so moving that flower off x =
            // 0 turns it Rose.
            model.Ball(bloom.X == 0 ? Palette.Glow : Rose, bloom, 0.48f);
        }
    };

    public static void Skull(Model model)
    {
        model.Block(Wax, new(0, 0, -0.35f), new(1, 0.7f, 1), 0.15f);
        model.Ball(Wax, new(0, 1.1f, 0), 0.95f);
        // The sockets' centres lie 0.82 from the middle of the 0.95 skull, so a radius of 0.22
        // lets them break the surface.
        model.Mirrored(half => half.Ball(Soot, new(0.38f, 1.3f, -0.7f), 0.22f));
    }

    public static void CrystalBall(Model model)
    {
        model.Turned(Brass, Vector3.Zero, [(0.8f, 0), (0.5f, 0.3f), (0.7f, 0.6f)]);
        // The ball's underside is at 0.3, so it sits down inside the stand's rim at 0.6.
        model.Ball(Palette.Mint, new(0, 1.3f, 0), 1);
        model.Light(new(0, 3, -1.5f), Ghostlight, 7);
    }

    public static void TeaSet(Model model)
    {
        model.Ball(Peacock, new(-0.4f, 0.6f, 0.2f), new Vector3(0.75f, 0.62f, 0.75f));
        model.Ball(Brass, new(-0.4f, 1.25f, 0.2f), 0.24f);
        model.Rod(Peacock, 0.16f, new(0.2f, 0.4f, 0.2f), new(0.6f, 0.6f, 0.2f), new(0.85f, 1.1f, 0.2f));
        model.Turned(Peacock, new(0.8f, 0, -0.8f), [(0.2f, 0), (0.4f, 0.45f), (0, 0.4f)]);
    }

    public static void BookPile(Model model)
    {
        Color[] covers = [Royal, Crimson, Peacock];
        for (int i = 0; i < covers.Length; i++)
        {
            // Gives yaws of -20, 8 and 36 degrees and scales of 1, 0.92 and 0.84. The placement
            // ends with each pass, so it does not build up from book to book.
            using var placed = model.At(new(0, i * 0.55f, 0), new(0, i * 28f - 20, 0), 1 - i * 0.08f);
            model.Block(Wax, Vector3.Zero, new(2, 0.42f, 1.4f));
            model.Block(covers[i], new(0, 0.42f, 0), new(2.2f, 0.14f, 1.55f));
        }
    }

    public static void OpenBook(Model model)
    {
        model.Block(Crimson, Vector3.Zero, new(2.5f, 0.15f, 1.7f));
        model.Mirrored(half =>
        {
            // Opened on half, inside Mirrored, so the 8 degree tilt is mirrored too and the two
            // pages slope in opposite ways.
            using (half.At(new(0.58f, 0.2f, 0), new(0, 0, 8)))
                half.Block(Wax, Vector3.Zero, new(1, 0.16f, 1.45f));
        });
    }
}
