/*
 * Describes the rooms of a film as sets that a screenplay turns into stage rooms. Most share the
 * living room design and differ in floor, walls and a furnishing method, which Dressed stores in
 * the decor to be run on the room's model. Walks cross the middle of a room and its doors open
 * halfway along the walls, so the furniture here keeps to the corners and sides: nothing is Put
 * nearer than 6.4 in X or 4.5 in Z.
 */
using static Gloamhall.Content.Rooms.Furniture;
using static Gloamhall.Content.Rooms.Hangings;
using static Gloamhall.Content.Rooms.Ornaments;
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Filming;

/// <summary>The rooms of the first film: the lived-in part of the house.</summary>
internal static class ManorSets
{
    /// <summary>
    /// Dressed replaces only the decors of the design, so the IsLit set here is kept.
    /// </summary>
    public static FilmSet Foyer => FilmSet.Dressed(
        LivingRooms.Design with { IsLit = true },
        new(Floorings.Tiles("Marble"), WallStyle.Oak("DamaskCrimson"), Welcome));

    public static FilmSet DiningHall =>
        FilmSet.Dressed(LivingRooms.Design, new(Floorings.Parquet, WallStyle.Oak("StripesAmber"), Banquet));

    /// <summary>
    /// InStorm has to come after Dressed, because it adds the windows to the decor it finds and
    /// swaps the bays.
    /// </summary>
    public static FilmSet Conservatory =>
        FilmSet.Dressed(LivingRooms.Design, new(Floorings.Tiles(), WallStyle.Ivory("StripesGreen"), Greenery)).InStorm("Moon");

    public static FilmSet Gallery =>
        FilmSet.Dressed(LivingRooms.Design, new(Floorings.Boards, WallStyle.Ivory("DamaskPlum"), Ancestors));

    /// <summary>
    /// The decors are left whole, so this landing gets the stair's first variant.
    /// </summary>
    public static FilmSet Landing => new(GrandRooms.Stair);

    private static void Welcome(Model room)
    {
        room.Rug("Red", 13, 20);
        // The portraits are hung one by one because Mirrored would repeat the same sitter on both
        // sides.
        room.Against(Side.North, Portrait("Lord"), -11.6f);
        room.Against(Side.North, Portrait("Lady"), 11.6f);
        room.Against(Side.North, Cobweb, -15);
        room.Against(Side.West, GrandfatherClock, 8.5f, 1.2f);
        room.Against(Side.East, Sideboard(Candelabra), -9, 1.3f);
        room.Mirrored(half =>
        {
            half.Put(Armour, 7.2f, 13.2f);
            half.Put(CandleStand, 8.4f, 4.5f);
            half.Put(Fern, 12.4f, -12.2f);
            half.Put(Pillar(Marble, Vase(Crimson)), 8.6f, -7);
        });
    }

    private static void Banquet(Model room)
    {
        room.Rug("Green", 18, 16);
        room.Against(Side.North, Portrait("Lady"), -10.4f);
        room.Against(Side.North, Sideboard(Candelabra), -10.4f, 1.3f);
        // A single window as furniture; without InStorm the set is not stormy, so the walk into it
        // brings no thunder.
        room.Against(Side.North, MoonWindow, 10.2f);
        room.Against(Side.West, Sconce, 7.4f);
        room.Against(Side.East, Sconce, -7.4f);
        room.Mirrored(half => half.Put(DiningTable, 8, -7.4f));
        room.Put(RoundTable(Crimson, TeaSet), -7.2f, 5.6f);
        room.Put(Chair, 6.6f, 6, 25);
        room.Put(CandleStand, 12.8f, 12.6f);
        room.Put(Barrel, -12.8f, -12.6f);
    }

    private static void Greenery(Model room)
    {
        room.Rug("Teal", 17, 17);
        room.Mirrored(half =>
        {
            half.Put(Fern, 13, 13, scale: 0.9f);
            half.Put(Pillar(Marble, Vase(Peacock)), 6.4f, 13.2f, scale: 0.8f);
            half.Put(Fern, 12.6f, -12.4f, 60);
            half.Put(Candles, 8.4f, -12.6f);
        });
        room.Put(RoundTable(Royal, TeaSet), 10.6f, -6.6f);
        room.Put(DustSheet, -10.6f, -7.6f, -30);
    }

    private static void Ancestors(Model room)
    {
        room.Rug("Indigo", 13, 19);
        room.Against(Side.North, Portrait("Ghost"), -11.6f);
        room.Against(Side.North, Portrait("Cat"), 11.6f);
        room.Against(Side.West, Portrait("Lord"), 10);
        room.Against(Side.East, Portrait("Lady"), -10);
        room.Against(Side.West, Sofa(Peacock), -9.6f, 1.8f);
        // One call gives two sconces, at 7.2 and -7.2 along the north wall, between the portraits
        // at 11.6 either way.
        room.Mirrored(half => half.Against(Side.North, Sconce, 7.2f));
        room.Put(Pillar(Marble, Skull), 12.4f, 12.4f);
        room.Put(Armchair(Crimson), 11.8f, -9, 60);
        room.Put(Globe, 8.2f, -12.4f);
        room.Put(CandleStand, -8.4f, -12.6f);
    }
}
