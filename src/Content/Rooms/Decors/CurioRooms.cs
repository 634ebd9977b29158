/*
 * Describes two kinds of room as shell designs, each with three looks that pair a floor and wall
 * style with a method that furnishes the model. The shop looks differ in furniture but share
 * ShopFittings, while the chest looks share all of Vault and differ only in their floor. Furniture
 * keeps to the corners: every position is at least 7.4 from both centre lines, beyond the door
 * frames, so the ways between doorways stay open. Keep to that when adding a piece.
 */
using static Gloamhall.Content.Rooms.Furniture;
using static Gloamhall.Content.Rooms.Hangings;
using static Gloamhall.Content.Rooms.Ornaments;
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

/// <summary>The rooms where something is on offer: amber curiosity shops, and sandstone vaults for chests.</summary>
internal static class CurioRooms
{
    /// <summary>
    /// Must stay above VaultWalls, whose initializer reads it: static fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly Tiling Sandstone = new("Walls/Sandstone", 8);
    /// <summary>
    /// Only the trim changes; the oak panelling and the striped paper stay as Oak made them.
    /// </summary>
    private static readonly WallStyle ShopWalls = WallStyle.Oak("StripesAmber") with { Trim = Peacock };
    private static readonly WallStyle VaultWalls = new(Sandstone, "PanelEbony", Brass);

    public static ShellDesign Shop => new(
        Color.Hex("#5fd0c0"),
        [
            [new(Floorings.Parquet, ShopWalls, Apothecary)],
            [new(Floorings.Flagstones, ShopWalls, Pantry)],
            [new(Floorings.Carpet("Blue"), ShopWalls, Seance)],
        ],
        Bays.Window(Masonry.OuterStone, TreeWindow),
        Bays.Window(Masonry.OuterStone, MoonWindow))
    {
        Settings = EventRooms.Settings,
        WaitingPlace = new(0, 0, -6.5f),
        IsLit = true,
    };

    /// <summary>
    /// Both bays take the same sandstone as the paper of VaultWalls, so a closed doorway blends
    /// into the wall. Change the two together.
    /// </summary>
    public static ShellDesign Chest => new(
        Color.Hex("#f0c070"),
        [
            [new(Floorings.Boards, VaultWalls, Vault)],
            [new(Floorings.Flagstones, VaultWalls, Vault)],
            [new(Floorings.Carpet("Night"), VaultWalls, Vault)],
        ],
        Bays.Window(Sandstone, MoonWindow),
        Bays.Window(Sandstone, Banner("Key")))
    {
        WaitingPlace = new(0, 0, -5.5f),
    };

    private static void Apothecary(Model room)
    {
        ShopFittings(room);
        room.Mirrored(half => half.Against(Side.North, JarShelves, 9.9f, 1));
        room.Put(Barrel, -12.8f, 8.4f);
        room.Put(Fern, 12.8f, 8.4f);
        room.Put(Crates, -12.2f, -11.6f, 10);
        room.Put(RoundTable(Crimson, Candelabra), 12, -11.6f);
    }

    private static void Pantry(Model room)
    {
        ShopFittings(room);
        // Only one set of shelves here, unlike the mirrored pair in Apothecary, because the window
        // takes the other end of this wall.
        room.Against(Side.North, JarShelves, -9.9f, 1);
        room.Against(Side.North, MoonWindow, 10.2f);
        room.Put(Crates, 9.6f, 12.6f);
        room.Put(Barrel, 13, 8.6f);
        room.Put(Barrel, -12.6f, -12.4f);
        room.Put(Barrel, -12.9f, -9, scale: 0.85f);
        room.Put(Candles, -9.2f, -12.8f);
        // Along runs to the right of someone facing the wall, so on the east side 10 means z =
        // -10. That puts the sideboard in the one corner the pieces above leave empty.
        room.Against(Side.East, Sideboard(TeaSet), 10, 1.3f);
    }

    private static void Seance(Model room)
    {
        ShopFittings(room);
        room.Against(Side.North, JarShelves, 9.9f, 1);
        // The portrait and the sideboard share -10.2, so one hangs over the other; move them
        // together.
        room.Against(Side.North, Portrait("Ghost"), -10.2f);
        room.Against(Side.North, Sideboard(Candelabra), -10.2f, 1.3f);
        room.Put(Globe, 12.8f, 8.6f);
        room.Put(RoundTable(Heather, CrystalBall), -12, -11.6f);
        room.Put(BookPile, 12.4f, -12);
        room.Put(Candles, 12.4f, -8.6f);
    }

    private static void ShopFittings(Model room)
    {
        room.Rug("Green", 19, 16.5f);
        room.Mirrored(half =>
        {
            half.Against(Side.North, Bunting, 10.2f, 0.2f);
            // On the east wall -10.2 lies at z = 10.2, next to the north corner, where it meets
            // the bunting of the line above. Mirroring repeats both on the west.
            half.Against(Side.East, Bunting, -10.2f);
            half.Against(Side.East, Sconce, -7.4f);
            half.Against(Side.East, Sconce, 7.4f);
        });
    }

    private static void Vault(Model room)
    {
        room.Rug("Sun", 18, 18);
        room.Mirrored(half =>
        {
            half.Against(Side.North, Banner("Key"), 11.6f);
            half.Against(Side.East, Sconce, -8);
            // With its mirror image this makes a pair that flanks the north doorway, whose frame
            // ends at 5.4.
            half.Put(Armour, 7.4f, 13.2f);
            half.Put(GoldHeap, 12, 11.8f, scale: 1.15f);
        });
        room.Put(GoldHeap, -12, -11.6f, 70);
        room.Put(Crates, 12.4f, -11.4f, 170);
        room.Put(Candles, 12.8f, -7.4f);
        room.Put(Vase(Royal), -13, -7.4f);
    }
}
