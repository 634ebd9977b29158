/*
 * Builds seats from simple shapes added to a Model, where a block's position is the middle of its
 * underside and the front faces negative z. Sofa and Armchair only capture a cloth colour and
 * return an action that runs Upholstered later; the other public methods take the model directly.
 * Paired parts are given for positive x inside Mirrored, which supplies the other side.
 */
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

/// <summary>
/// The pieces a room is furnished from. Each draws itself into a <see cref="Model"/>, shadow and obstacle included.
/// </summary>
internal static partial class Furniture
{
    public static Action<Model> Sofa(Color cloth) => model => Upholstered(model, cloth, seats: 2, backHeight: 3.6f);

    public static Action<Model> Armchair(Color cloth) => model => Upholstered(model, cloth, seats: 1, backHeight: 4.4f);

    public static void Chair(Model model)
    {
        model.Shadow(1.8f, 1.8f);
        model.Mirrored(half =>
        {
            half.Block(Walnut, new(0.75f, 0, -0.7f), new(0.35f, 1.5f, 0.35f));
            // The back legs rise to 4 to carry the arch, while the front pair stops at 1.5, just
            // inside the seat, whose underside is at 1.4.
            half.Block(Walnut, new(0.75f, 0, 0.8f), new(0.35f, 4, 0.35f));
        });
        model.Block(Crimson, new(0, 1.4f, 0), new(2, 0.6f, 2), 0.25f);
        model.Cutout(Oak, new(0, 2.7f, 0.75f), Outlines.Arch(1.7f, 1.9f, 0.7f), 0.3f);
    }

    public static void Throne(Model model)
    {
        model.Block(Stone, Vector3.Zero, new(8, 0.6f, 3.6f), 0.2f);
        model.Cutout(Brass, new(0, 0.6f, 1.2f), Outlines.Pointed(5, 9.4f, 3), 0.6f);
        // A smaller z than the brass outline's brings this panel forward, so the brass shows as a
        // rim around it.
        model.Cutout(Crimson, new(0, 2.4f, 0.8f), Outlines.Pointed(3.6f, 6.2f, 2.2f), 0.4f);
        model.Block(Brass, new(0, 0.6f, 0), new(4.6f, 1.4f, 2.6f), 0.2f);
        model.Block(Crimson.Lighter(), new(0, 2, -0.1f), new(3.6f, 0.8f, 2.5f), 0.35f);
        model.Mirrored(half =>
        {
            half.Block(Brass, new(2.3f, 0.6f, 0), new(0.8f, 3, 2.8f), 0.25f);
            half.Turned(Brass, new(2.6f, 0.6f, 1.2f), [(0.4f, 0), (0.4f, 7), (0.65f, 7.5f), (0, 9)]);
        });
    }

    /// <summary>Something tall under a dust sheet, which a nervous visitor might take for a ghost.</summary>
    public static void DustSheet(Model model)
    {
        model.Shadow(3.6f, 3);
        model.Obstacle(3.2f, 2.8f);
        // High back, low seat and two arms: the sheet takes the shape of the armchair beneath it.
        model.Block(Linen, new(0, 0, 1), new(3.2f, 4.4f, 1.3f), 0.6f);
        model.Block(Linen, new(0, 0, -0.2f), new(3.4f, 2, 2.8f), 0.5f);
        model.Mirrored(half =>
        {
            half.Block(Linen, new(1.5f, 0, 0), new(1, 2.8f, 2.9f), 0.48f);
            half.Turned(Linen, new(1.6f, 0, -1.2f), [(0.85f, 0), (0.45f, 1.2f), (0, 2.5f)]);
        });
    }

    private static void Upholstered(Model model, Color cloth, int seats, float backHeight)
    {
        const float SeatWidth = 2.4f;
        float width = seats * SeatWidth;
        model.Shadow(width + 1.6f, 3);
        model.Obstacle(width + 1.4f, 2.8f);
        model.Block(Walnut, new(0, 0.4f, 0), new(width + 1, 0.8f, 2.7f), 0.15f);
        model.Cutout(Brass, new(0, 1, 1.3f), Outlines.Arch(width + 1.1f, backHeight, 1.3f), 0.4f);
        for (int seat = 0; seat < seats; seat++)
        {
            // Centres the row on x = 0: two seats give a width of 4.8 and centres at -1.2 and 1.2,
            // one seat gives 0.
            float x = (seat + 0.5f) * SeatWidth - width / 2;
            // A backHeight of 3.6 makes a cushion 2.3 tall, reaching from 1.6 to 3.9.
            model.Block(cloth, new(x, 1.6f, 0.9f), new(SeatWidth, backHeight - 1.3f, 0.9f), 0.42f);
            model.Block(cloth.Lighter(), new(x, 1.2f, -0.3f), new(SeatWidth - 0.1f, 0.9f, 2.3f), 0.35f);
        }

        model.Mirrored(half =>
        {
            half.Block(cloth, new(width / 2 + 0.4f, 0.8f, 0), new(1.1f, 2.1f, 3), 0.45f);
            half.Block(Brass, new(width / 2 + 0.3f, 0, -1.1f), new(0.5f, 0.8f, 0.5f));
        });
    }
}
