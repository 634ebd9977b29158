/*
 * Pairs dungeon events with a decor, that is a floor, walls and a method that furnishes the room.
 * Settings only does the pairing; nothing is modelled until Decor.Stages lays the floor and walls
 * and then calls the furnishing method on the same model. The furnishing methods share no state
 * and place their pieces by coordinates from the room's centre. Each piece set down with Put stays
 * at least 7 units from both centre axes, which keeps furniture out of the middle and out of a
 * cross through it.
 */
using static Gloamhall.Content.Rooms.Furniture;
using static Gloamhall.Content.Rooms.Hangings;
using static Gloamhall.Content.Rooms.Ornaments;
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

/// <summary>Nearly all events share the shop's shell, so each brings a setting of its own to it.</summary>
internal static class EventRooms
{
    private static readonly Tiling Brick = new("Walls/Brick", 6.4f);
    private static readonly WallStyle BareStone = new(Masonry.OuterStone, "PanelEbony", Stone);
    /// <summary>
    /// The with expression copies the oak style and swaps only its trim, so the pattern and the
    /// rest of the oak style stay as they were.
    /// </summary>
    private static readonly WallStyle GiltCrimson = WallStyle.Oak("DamaskCrimson") with { Trim = Brass };

    /// <summary>
    /// Each read builds a new dictionary, so keep the result when looking up several events. An
    /// event without an entry throws when it is indexed; use TryGetValue where that can happen.
    /// </summary>
    public static IReadOnlyDictionary<Dungeon.Event, Decor> Settings => new Dictionary<Dungeon.Event, Decor>
    {
        [Dungeon.Event.Rest] = new(Floorings.Tiles("Marble"), WallStyle.Ivory("StripesBlue"), FountainCourt),
        [Dungeon.Event.Debuff] = new(Floorings.Carpet("Night"), WallStyle.Ebony("DamaskPlum"), Crypt),
        [Dungeon.Event.Buff] = new(Floorings.Flagstones, new(new("Walls/Sandstone", 8), "PanelOak", Oak), Armoury),
        [Dungeon.Event.Pet] = new(new("Outside/Lawn", RoomSize.HalfPitch), WallStyle.Ivory("StripesGreen"), WinterGarden),
        [Dungeon.Event.DevilOffer] = new(Floorings.Tiles("Crimson"), GiltCrimson, CardRoom),
        [Dungeon.Event.Trade] = new(Floorings.Boards, new(Brick, "PanelOak", Pine), LumberRoom),
        [Dungeon.Event.Cave] = new(Floorings.Flagstones, BareStone, Cellar),
    };

    private static void FountainCourt(Model room)
    {
        room.Rug("Teal", 18, 18);
        room.Mirrored(half =>
        {
            half.Against(Side.North, MoonWindow, 10.2f);
            half.Against(Side.East, Sconce, -7.4f);
            // Pillar takes the piece that goes on top of it as an argument, so pillar and vase are
            // placed as one and share a position.
            half.Put(Pillar(Marble, Vase(Royal)), 12.8f, 8.6f);
            half.Put(Fern, 7.4f, 13, scale: 0.85f);
            half.Put(Sofa(Royal), 13, -10, 90);
        });
    }

    private static void Crypt(Model room)
    {
        room.Mirrored(half =>
        {
            half.Against(Side.North, Cobweb, -15);
            half.Put(Pillar(Stone, GhostBrazier), 7.4f, 12.8f);
            half.Put(Candles, 12.8f, -7.6f);
        });
        // From here on the pieces stand outside the mirrored part, so each call adds one piece at
        // one spot and the two sides of the crypt differ.
        room.Against(Side.North, Portrait("Ghost"), -10.8f);
        room.Put(Coffin, 12.6f, 12.6f, 30);
        room.Put(DustSheet, -12.4f, 9, -30);
        room.Put(Skull, 11.8f, 7, 25);
        room.Put(Skull, -9, -12.4f, -20);
        room.Put(DustSheet, 12, -12, 60);
    }

    private static void Armoury(Model room)
    {
        room.Rug("Red", 18, 18);
        room.Mirrored(half =>
        {
            half.Against(Side.North, Banner("Moon"), 11.4f);
            half.Against(Side.East, Sconce, -7.4f);
            half.Against(Side.East, Sconce, 7.4f);
            half.Put(Armour, 7.4f, 13.2f);
            // One description serves both sides, so the two suits here make four in the room, and
            // the turn of 40 degrees needs no counterpart written out.
            half.Put(Armour, 12.6f, 9.4f, 40);
        });
        room.Put(Barrel, -12.6f, -12.2f);
        room.Put(Crates, 12.2f, -11.6f, 170);
    }

    private static void WinterGarden(Model room)
    {
        room.Light(new(0, 7, 2), Candlelight.WithAlpha(0.6f), 26);
        room.Mirrored(half =>
        {
            half.Against(Side.North, TreeWindow, 10.2f);
            half.Against(Side.East, Sconce, -7.4f);
            half.Put(Fern, 12.6f, 12.2f, scale: 1.2f);
            half.Put(Fern, 7.4f, 13, scale: 0.8f);
            half.Put(Pillar(Marble, Vase(Clay)), 12.8f, 7.4f);
            half.Put(Fern, 12.2f, -11.8f, 60);
            half.Put(Candles, 12.6f, -7.4f);
        });
    }

    private static void CardRoom(Model room)
    {
        // The rug reaches 9.5 units to the sides and 8.25 to the front and back, so the candle
        // stands at 13.2 are well clear of it.
        room.Rug("Indigo", 19, 16.5f);
        room.Against(Side.North, Portrait("Lord"), -10.6f);
        room.Against(Side.North, Portrait("Lady"), 10.6f);
        room.Mirrored(half =>
        {
            half.Against(Side.East, Sconce, -7.4f);
            half.Put(Armchair(Crimson), 11.8f, 11.4f, 35);
            half.Put(CandleStand, 7, 13.2f);
        });
        room.Put(GoldHeap, 12, -11.6f);
        room.Put(RoundTable(Heather, CrystalBall), -12, -11.6f);
    }

    /// <summary>
    /// Nothing here is mirrored, so moving a piece on one side leaves the other side as it is.
    /// </summary>
    private static void LumberRoom(Model room)
    {
        room.Against(Side.North, Cobweb, -15);
        room.Against(Side.North, Wardrobe, -9.2f, 1.3f);
        room.Against(Side.North, Portrait("Cat"), 8.4f);
        room.Against(Side.North, GrandfatherClock, 12.9f, 1.2f);
        room.Against(Side.West, Sconce, 7.4f);
        room.Against(Side.East, Sconce, -7.4f);
        room.Put(DustSheet, 8.6f, 12.4f, 15);
        room.Put(Globe, -12.8f, 8.4f);
        room.Put(BookPile, 12.6f, 8);
        room.Put(Crates, -12.2f, -11.6f, 10);
        room.Put(DustSheet, 12, -11.6f, 70);
    }

    private static void Cellar(Model room)
    {
        room.Mirrored(half =>
        {
            half.Against(Side.North, Cobweb, -15);
            half.Against(Side.North, Sconce, 7.4f);
            half.Against(Side.East, Sconce, 7.4f);
        });
        // The barrels' centres are about 4 units apart: 3.8 across to the second and 4 along to
        // the third. A larger scale eats into that gap.
        room.Put(Barrel, -12.6f, 12.6f, scale: 1.15f);
        room.Put(Barrel, -8.8f, 13);
        room.Put(Barrel, -12.9f, 8.6f, scale: 0.9f);
        room.Put(Crystals, 12, 12, scale: 1.3f);
        room.Put(Crystals, -12.2f, -11.8f, 140);
        room.Put(Crates, 12.2f, -11.6f, 200);
        room.Put(Candles, 12.6f, 7.4f);
    }
}
