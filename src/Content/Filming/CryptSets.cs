/*
 * Describes rooms as film sets, which a screenplay turns into stage rooms as its walks reach them.
 * Each set starts from an existing room design and either picks one of its decors or gets
 * furniture from a method here.
 */
using static Gloamhall.Content.Rooms.Furniture;
using static Gloamhall.Content.Rooms.Ornaments;
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Filming;

/// <summary>The rooms of the second film: the Countess's wing, all stone and crimson.</summary>
internal static class CryptSets
{
    public static FilmSet Threshold => new(GrandRooms.Portal with { IsLit = true });

    /// <summary>
    /// Floor and walls stay those of the portal's first decor; InStorm then adds its windows to the
    /// Tombs furniture.
    /// </summary>
    public static FilmSet Crypt =>
        FilmSet.Dressed(GrandRooms.Portal, GrandRooms.Portal.Decors[0][0] with { Furnish = Tombs }).InStorm("Bat");

    /// <summary>
    /// A film set uses the first decor variant, so cutting off the first selects the second. The
    /// design needs at least two.
    /// </summary>
    public static FilmSet Treasury => new(CurioRooms.Chest with { Decors = CurioRooms.Chest.Decors[1..] });

    public static FilmSet Ballroom =>
        FilmSet.Dressed(GrandRooms.Boss, new(Floorings.Tiles("Crimson"), WallStyle.Ebony("DamaskCrimson"), Ball)).InStorm("Bat");

    public static FilmSet Landing => new(GrandRooms.Stair with { Decors = GrandRooms.Stair.Decors[1..] });

    private static void Tombs(Model room)
    {
        room.Rug("Skull", 17, 17);
        room.Mirrored(half =>
        {
            half.Put(Pillar(Stone, GhostBrazier), 6.6f, 5.6f);
            half.Put(Coffin, 12.4f, -8.6f, 50);
            half.Put(Candles, 12.6f, 12.4f);
            half.Put(Candles, 7.4f, -12.6f);
        });
        room.Put(Skull, -7.4f, -7.6f, -20);
        room.Put(Crystals, 6.6f, 13, scale: 0.7f);
    }

    /// <summary>
    /// Pieces stay at least 6 from the middle on both axes, which leaves the walks clear.
    /// </summary>
    private static void Ball(Model room)
    {
        room.Rug("Sun", 19, 19);
        room.Light(new(0, 8, 4), new Color(1, 0.55f, 0.45f, 1.2f), 34);
        room.Mirrored(half =>
        {
            half.Put(CandleStand, 6.6f, 13.2f);
            half.Put(Pillar(Stone, GhostBrazier), 12.8f, 12.8f, scale: 0.8f);
        });
        room.Put(Piano, -10.8f, -9.6f, -35);
        room.Put(RoundTable(Crimson, Candelabra), 11, -9.4f);
        room.Put(Chair, 13, -6, 80);
    }
}
