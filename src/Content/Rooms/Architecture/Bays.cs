/*
 * Builds the pieces that fill an unused doorway, drawn like a wall: along x, with negative z
 * towards the room. Window, Fireplace and Throne draw nothing themselves but return an action that
 * does so when a model runs it. Each action closes the doorway with Breast first, then sets its
 * own piece against it. Parapet does the same job for the low wall and needs no breast.
 */
using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.RoomSize;

namespace Gloamhall.Content.Rooms;

/// <summary>What stands in front of a doorway that leads nowhere. Each is deep and wide enough to hide the frame.</summary>
internal static class Bays
{
    /// <summary>
    /// The door frame's lintel reaches 5.4 to each side and 0.6 into the room; half of this width
    /// is 5.6 and the depth is 0.85, so both clear it. Recheck them if the frame grows.
    /// </summary>
    private const float Width = DoorWidth + 3.2f;
    private const float Depth = 0.85f;

    public static Action<Model> Window(Tiling stone, Action<Model> window) => model =>
    {
        Breast(model, stone);
        model.Put(window, 0, 0.35f - Depth);
    };

    public static Action<Model> Fireplace(Tiling stone, string sitter) => model =>
    {
        Breast(model, stone);
        model.Put(Hearth, 0, -Depth);
        model.Put(Hangings.Portrait(sitter), new Vector3(0, 0.9f, 0.35f - Depth));
    };

    public static Action<Model> Throne(Tiling stone) => model =>
    {
        Breast(model, stone);
        model.Put(Furniture.Throne, 0, -2.4f, scale: 1.15f);
    };

    /// <summary>Closes the gap in the cut-down wall.</summary>
    public static void Parapet(Model model) => model.NearWall(Stone, -DoorWidth / 2, DoorWidth / 2);

    private static void Breast(Model model, Tiling stone)
    {
        var up = Vector3.UnitY * WallHeight;
        model.Sheet(stone, new(-Width / 2, 0, -Depth), Vector3.UnitX * Width, up);
        model.Sheet(Masonry.OuterStone, new(DoorWidth / 2, 0, WallThickness), -Vector3.UnitX * DoorWidth, up, cellSize: Pitch);
        // The sheet stands 0.85 clear of the wall with open sides. Each pillar spans x 4.85 to
        // 5.75 and z -1.1 to 0, which covers the sheet's edge at 5.6 and the gap behind it.
        model.Mirrored(half => half.Block(Stone, new(Width / 2 - 0.3f, 0, -0.55f), new(0.9f, WallHeight - 0.9f, 1.1f), 0.15f));
        model.Block(Stone, new(0, WallHeight - 1, -0.5f), new(Width + 0.8f, 1.1f, 1.6f), 0.25f);
        // Fills the gap between the wall's own obstacles, which stop at the door's edges.
        model.Obstacle(DoorWidth, WallThickness, z: WallThickness / 2);
    }

    private static void Hearth(Model model)
    {
        model.Block(Stone, new(0, 0, -1.5f), new(9.4f, 0.35f, 3), 0.12f);
        model.Cutout(Marble, new(0, 0.3f, -0.3f), [new(-3.8f, 0), new(-3.8f, 6), new(3.8f, 6), new(3.8f, 0)], 0.6f);
        model.Cutout(Soot, new(0, 0.3f, -0.6f), Outlines.Arch(5.2f, 5, 1.8f), 0.15f);
        model.Block(Marble, new(0, 6.2f, -0.8f), new(9.2f, 0.7f, 1.7f), 0.22f);
        model.Mirrored(half =>
        {
            half.Block(Marble, new(3.5f, 0.3f, -0.8f), new(1.3f, 5.9f, 1.2f), 0.2f);
            half.Put(Ornaments.Candlestick, new Vector3(3.6f, 6.9f, -0.9f));
            // One log is drawn, and its mirror image crosses it.
            half.Rod(Walnut, 0.36f, new(-1.2f, 1, -1.1f), new(1.8f, 0.6f, -1.8f));
        });
        model.Flame(new(0, 1, -1.6f), 2.7f, FlameKind.Fire);
        model.Light(new(0, 2, -3.4f), Candlelight, 9);
        model.Pool("Light/Glow", 0, -3.6f, new Vector2(13, 9), Candlelight.WithAlpha(0.3f));
    }
}
