/*
 * Holds the six ordinary rooms and the one shell design that offers them. Design groups the decors
 * by kind of floor, and Decor.Stages later calls the chosen furnishing method on a model that
 * already has its floor and walls. Against sets a piece along a wall, and Put sets one on the
 * floor by its distance from the centre. A fight's furniture can join the same room through
 * StaysInRoom, so the pieces here keep to an outer band: each Put is at least 7 units from both
 * centre axes and at least 11 along one of them.
 */
using static Gloamhall.Content.Rooms.Furniture;
using static Gloamhall.Content.Rooms.Hangings;
using static Gloamhall.Content.Rooms.Ornaments;
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

/// <summary>The ordinary rooms of the house. Their furniture keeps to the walls and leaves the floor to the fight.</summary>
public static class LivingRooms
{
    private static readonly WallStyle BrickWalls = new(new("Walls/Brick", 6.4f), "PanelOak", Walnut.Lighter());

    /// <summary>
    /// The outer rows are wood, tiles and carpet in that order, with two alternatives in each.
    /// GrandRooms.Laid fills the same nesting with one decor a row, so a new room belongs inside a
    /// row, while a new row would add a floor variant.
    /// </summary>
    public static ShellDesign Design => new(
        Color.Hex("#8f8fe0"),
        [
            [
                new(Floorings.Boards, WallStyle.Oak("StripesGreen"), Library),
                new(Floorings.Parquet, WallStyle.Ivory("StripesRose"), Bedroom),
            ],
            [
                new(Floorings.Tiles(), WallStyle.Ivory("DamaskPlum"), MusicRoom),
                new(Floorings.Tiles("Kitchen"), BrickWalls, Kitchen),
            ],
            [
                new(Floorings.Carpet(), WallStyle.Oak("StripesBlue"), Parlour),
                new(Floorings.Carpet("Blue"), WallStyle.Oak("DamaskOlive"), Study),
            ],
        ],
        Bays.Fireplace(Masonry.OuterStone, "Ghost"),
        Bays.Window(Masonry.OuterStone, TreeWindow));

    private static void Library(Model room)
    {
        room.Rug("Red", 17, 17);
        // The last number holds a deep piece off the wall. Flat things such as windows, portraits
        // and sconces go without it.
        room.Against(Side.North, Bookcase, -9.9f, 1);
        room.Against(Side.North, MoonWindow, 10.2f);
        room.Against(Side.North, Cobweb, -15);
        room.Against(Side.West, Portrait("Lord"), 10);
        room.Against(Side.West, Sconce, 6.6f);
        room.Against(Side.West, Bookcase, -9.9f, 1);
        room.Against(Side.East, Sconce, -7);
        room.Against(Side.East, Portrait("Cat"), -10.6f);
        room.Put(Armchair(Crimson), 11.6f, 11.6f, 35);
        room.Put(CandleStand, 7, 13.2f);
        room.Put(Globe, -12.8f, 8.6f);
        // This desk is placed freely and turned by hand, so its 90 degrees must be changed too if
        // it moves to another wall. Against takes the side instead.
        room.Put(Desk, 12.6f, -10, 90);
        room.Put(BookPile, -10.6f, -12.6f);
        room.Put(Candles, -7.6f, -12.8f);
        room.Put(OpenBook, 7.6f, -12.2f, 25);
    }

    private static void MusicRoom(Model room)
    {
        room.Rug("Teal", 17, 17);
        room.Against(Side.North, MoonWindow, -10.2f);
        room.Against(Side.North, Portrait("Lady"), 8.6f);
        room.Against(Side.North, GrandfatherClock, 12.9f, 1.2f);
        // Sideboard and portrait share the wall at 8.4 and 8.6, so the portrait hangs above the
        // candelabra. Move them as a pair.
        room.Against(Side.North, Sideboard(Candelabra), 8.4f, 1.2f);
        room.Against(Side.West, Cobweb, 10.4f);
        room.Against(Side.West, Sconce, 7);
        room.Against(Side.East, Sconce, -7);
        room.Against(Side.East, Portrait("Lord"), -10.6f);
        room.Put(Piano, -11.2f, 10.8f, -20);
        room.Put(Fern, 12.4f, -12.2f);
        room.Put(Chair, 13.2f, -7.6f, 90);
        room.Put(Sofa(Heather), -13, -10, -90);
        room.Put(CandleStand, -8.6f, -13);
    }

    private static void Parlour(Model room)
    {
        room.Rug("Indigo", 18, 15.5f);
        room.Against(Side.North, Portrait("Cat"), -10.8f);
        room.Against(Side.North, Sconce, -7);
        room.Against(Side.North, Cobweb, -15);
        room.Against(Side.North, Sofa(Peacock), -10.4f, 1.8f);
        room.Against(Side.North, MoonWindow, 10.2f);
        room.Against(Side.West, Portrait("Lady"), 9.6f);
        room.Against(Side.East, Sconce, -7);
        room.Put(Armour, 12.8f, 11.4f, 25);
        room.Put(Fern, 7, 13, scale: 0.85f);
        room.Put(RoundTable(Royal, Candelabra), -12.4f, 8);
        // Both tables use one builder with another cloth or topping, so a change to RoundTable
        // shows in both corners.
        room.Put(RoundTable(Royal, TeaSet), 12, -12);
        room.Put(Armchair(Peacock), 12.6f, -7.4f, 70);
        room.Against(Side.West, Sideboard(Candlestick), -10, 1.3f);
    }

    private static void Bedroom(Model room)
    {
        room.Rug("Indigo", 17, 14.5f);
        room.Against(Side.North, Portrait("Mirror"), -11.4f);
        room.Against(Side.North, Sconce, -7.2f);
        // The bed is 7 units deep, so its middle must be at least 3.5 from the wall; 3.8 leaves a
        // little room behind the headboard. The portrait above has the same -11.4 and is centred
        // on the bed.
        room.Against(Side.North, FourPoster, -11.4f, 3.8f);
        room.Against(Side.North, Wardrobe, 9.2f, 1.3f);
        room.Against(Side.East, Cobweb, -15);
        room.Against(Side.East, TreeWindow, -10);
        room.Put(CandleStand, 13.4f, 12);
        room.Put(RoundTable(Heather, Candlestick), -12.2f, -12);
        room.Put(Chair, -13, -7.8f, -70);
        room.Against(Side.East, Sideboard(Vase(Peacock)), 10, 1.3f);
    }

    private static void Kitchen(Model room)
    {
        room.Against(Side.North, Pans, -10.6f);
        // The stove's top plate is 3.1 deep, so 1.7 clears its half depth of 1.55. The pans hang
        // above it at nearly the same place along the wall.
        room.Against(Side.North, Stove, -10, 1.7f);
        room.Against(Side.North, MoonWindow, 10.2f);
        room.Against(Side.West, Sconce, 7.4f);
        room.Against(Side.East, Sconce, -7.4f);
        room.Against(Side.West, Cobweb, 10.4f);
        room.Put(Cauldron, 11.4f, 11.6f);
        room.Put(Barrel, -13, 8.6f, scale: 0.9f);
        room.Put(DiningTable, -12.6f, -10.4f, 90);
        room.Put(Crates, 12.4f, -11.6f, 200);
        room.Put(Candles, 8, -13);
        // A faint light for the whole room, on top of those that the stove and the cauldron bring
        // with them. The other living rooms add none of their own.
        room.Light(new(0, 6, 0), Candlelight.WithAlpha(0.3f), 18);
    }

    private static void Study(Model room)
    {
        room.Rug("Red", 16, 16);
        room.Against(Side.North, MoonWindow, -10.2f);
        room.Against(Side.North, StarChart, 10.4f);
        // The desk stands under the star chart because both use 10.4; a change to one needs the
        // same change to the other.
        room.Against(Side.North, Desk, 10.4f, 1.9f);
        room.Against(Side.West, Sconce, 7.4f);
        room.Against(Side.East, Sconce, -7.4f);
        room.Against(Side.East, Bookcase, 9.9f, 1);
        room.Put(Telescope, -11.4f, 11, scale: 1.15f);
        room.Put(BookPile, 13, 8.4f);
        room.Put(Armchair(Heather), -12.2f, -8.4f, -60);
        room.Put(Globe, -12.4f, -12.6f);
        room.Put(Candles, 8.6f, -12.8f);
    }
}
