/*
 * Describes the shells of three special rooms, each with a colour, a set of decors and two bays.
 * Laid turns one wall style and one furnishing method into a decor for each floor it is given, so
 * within a design only the floor varies. The furnishing method runs later, when Decor.Stages
 * builds the chosen decor. Each design is made afresh whenever its property is read.
 */
using static Gloamhall.Content.Rooms.Furniture;
using static Gloamhall.Content.Rooms.Hangings;
using static Gloamhall.Content.Rooms.Ornaments;
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

/// <summary>The landmarks of a floor: the crimson throne room, the bright stair hall and the stone portal chamber.</summary>
internal static class GrandRooms
{
    public static ShellDesign Boss => new(
        Color.Hex("#e0607c"),
        Laid(
            WallStyle.Ebony("DamaskCrimson"), ThroneRoom, Floorings.Flagstones, Floorings.Tiles("Crimson"),
            Floorings.Carpet("Night")),
        Bays.Throne(Masonry.OuterStone),
        Bays.Window(Masonry.OuterStone, MoonWindow));

    public static ShellDesign Stair => new(
        Color.Hex("#e8ecff"),
        Laid(WallStyle.Ivory("DamaskBlue"), StairHall, Floorings.Parquet, Floorings.Tiles("Marble"), Floorings.Carpet("Blue")),
        Bays.Window(Masonry.OuterStone, MoonWindow),
        Bays.Window(Masonry.OuterStone, TreeWindow))
    {
        WaitingPlace = new(0, 0, -8.5f),
        IsLit = true,
    };

    /// <summary>
    /// Flagstones are listed twice on purpose of count: each floor makes a row, so dropping one
    /// would leave two rows and move the carpet up to second place.
    /// </summary>
    public static ShellDesign Portal => new(
        Color.Hex("#c080f0"),
        Laid(
            new(Masonry.OuterStone, "PanelEbony", Stone), PortalChamber, Floorings.Flagstones, Floorings.Flagstones,
            Floorings.Carpet("Night")),
        Bays.Window(Masonry.OuterStone, MoonWindow),
        Bays.Window(Masonry.OuterStone, Banner("Moon")))
    {
        // The same point at which PortalChamber attaches the circle, so the two have to move
        // together.
        WaitingPlace = Vector3.Zero,
    };

    /// <summary>
    /// Three floors give three rows of one decor each, in the order of the arguments, the same
    /// nesting that LivingRooms writes out by hand.
    /// </summary>
    private static Decor[][] Laid(WallStyle walls, Action<Model> furnish, params Tiling[] floors) =>
        [.. floors.Select(floor => new Decor[] { new(floor, walls, furnish) })];

    private static void ThroneRoom(Model room)
    {
        room.Rug("Skull", 20, 20);
        room.Light(new(0, 8, 6), new Color(1, 0.55f, 0.45f, 1.3f), 36);
        room.Against(Side.North, Cobweb, -15);
        room.Mirrored(half =>
        {
            half.Against(Side.North, Banner("Bat"), 8.4f);
            half.Against(Side.East, Banner("Bat"), -9);
            half.Put(Coffin, 12.8f, 13, 30);
            half.Put(Pillar(Stone, GhostBrazier), 12.6f, -11.6f);
            half.Put(CandleStand, 7.6f, 13);
            // The glow belongs to the brazier at (12.6, -11.6) but lies 1.2 units nearer the
            // middle on both axes. Move the two together.
            half.Pool("Light/Glow", 11.4f, -10.4f, new Vector2(9), Palette.Teal.WithAlpha(0.3f));
            half.Put(Candles, 13, 7);
        });
        room.Put(Skull, -8.6f, -12.8f, -20);
    }

    private static void StairHall(Model room)
    {
        room.Rug("Sun", 15, 15);
        room.Mirrored(half =>
        {
            half.Against(Side.North, Staircase.Flight, 10.4f);
            half.Against(Side.East, Sconce, 7.4f);
            half.Put(Pillar(Marble, Vase(Royal)), 12.6f, -11.6f);
            half.Put(Fern, 8.8f, -12.6f, scale: 0.85f);
        });
    }

    private static void PortalChamber(Model room)
    {
        // The circle is attached as an object of its own because its layers turn every frame,
        // which they could not do as part of the room's still model.
        room.Attach(PortalCircle.Build(), Vector3.Zero);
        room.Light(new(0, 4, 0), new Color(0.55f, 0.3f, 1, 0.7f), 20);
        room.Against(Side.North, Cobweb, -15);
        room.Mirrored(half =>
        {
            half.Against(Side.North, Banner("Moon"), 10.6f);
            half.Put(Crystals, 12, 12, scale: 1.2f);
            half.Put(Crystals, 12.2f, -11.8f, 140);
            half.Put(Pillar(Stone, GhostBrazier), 7.4f, 12.6f);
            half.Put(Candles, 7.6f, -7.6f);
            // At (7.6, 7) the candles are about 10.3 units from the centre, outside the rune ring,
            // whose radius is 8.5.
            half.Put(Candles, 7.6f, 7);
        });
    }
}
