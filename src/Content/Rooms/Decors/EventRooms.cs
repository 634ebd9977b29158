using static Gloamhall.Content.Rooms.Furniture;
using static Gloamhall.Content.Rooms.Hangings;
using static Gloamhall.Content.Rooms.Ornaments;
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

/// <summary>Nearly all events share the shop's shell, so each brings a setting of its own to it.</summary>
public static class EventRooms
{
    private static readonly Tiling Brick = new("Walls/Brick", 6.4f);
    private static readonly WallStyle BareStone = new(Masonry.OuterStone, "PanelEbony", Stone);
    private static readonly WallStyle GiltCrimson = WallStyle.Oak("DamaskCrimson") with { Trim = Brass };

    public static IReadOnlyDictionary<Dungeon.Event, Decor> Settings => new Dictionary<Dungeon.Event, Decor>
    {
        [Dungeon.Event.Rest] = new(Floorings.Tiles("Marble"), WallStyle.Ivory("StripesBlue"), FountainCourt),
        [Dungeon.Event.Debuff] = new(Floorings.Carpet("Night"), WallStyle.Ebony("DamaskPlum"), Crypt),
        [Dungeon.Event.Buff] = new(Floorings.Flagstones, new(new("Walls/Sandstone", 8f), "PanelOak", Oak), Armoury),
        [Dungeon.Event.Pet] = new(new("Outside/Lawn", RoomSize.HalfPitch), WallStyle.Ivory("StripesGreen"), WinterGarden),
        [Dungeon.Event.DevilOffer] = new(Floorings.Tiles("Crimson"), GiltCrimson, CardRoom),
        [Dungeon.Event.Trade] = new(Floorings.Boards, new(Brick, "PanelOak", Pine), LumberRoom),
        [Dungeon.Event.Cave] = new(Floorings.Flagstones, BareStone, Cellar),
    };

    private static void FountainCourt(Model room)
    {
        room.Rug("Teal", 18f, 18f);
        room.Mirrored(half =>
        {
            half.Against(Side.North, MoonWindow, 10.2f);
            half.Against(Side.East, Sconce, -7.4f);
            half.Put(Pillar(Marble, Vase(Royal)), 12.8f, 8.6f);
            half.Put(Fern, 7.4f, 13f, scale: 0.85f);
            half.Put(Sofa(Royal), 13f, -10f, 90f);
        });
    }

    private static void Crypt(Model room)
    {
        room.Mirrored(half =>
        {
            half.Against(Side.North, Cobweb, -15f);
            half.Put(Pillar(Stone, GhostBrazier), 7.4f, 12.8f);
            half.Put(Candles, 12.8f, -7.6f);
        });
        room.Against(Side.North, Portrait("Ghost"), -10.8f);
        room.Put(Coffin, 12.6f, 12.6f, 30f);
        room.Put(DustSheet, -12.4f, 9f, -30f);
        room.Put(Skull, 11.8f, 7f, 25f);
        room.Put(Skull, -9f, -12.4f, -20f);
        room.Put(DustSheet, 12f, -12f, 60f);
    }

    private static void Armoury(Model room)
    {
        room.Rug("Red", 18f, 18f);
        room.Mirrored(half =>
        {
            half.Against(Side.North, Banner("Moon"), 11.4f);
            half.Against(Side.East, Sconce, -7.4f);
            half.Against(Side.East, Sconce, 7.4f);
            half.Put(Armour, 7.4f, 13.2f);
            half.Put(Armour, 12.6f, 9.4f, 40f);
        });
        room.Put(Barrel, -12.6f, -12.2f);
        room.Put(Crates, 12.2f, -11.6f, 170f);
    }

    private static void WinterGarden(Model room)
    {
        room.Light(new(0f, 7f, 2f), Candlelight.WithAlpha(0.6f), 26f);
        room.Mirrored(half =>
        {
            half.Against(Side.North, TreeWindow, 10.2f);
            half.Against(Side.East, Sconce, -7.4f);
            half.Put(Fern, 12.6f, 12.2f, scale: 1.2f);
            half.Put(Fern, 7.4f, 13f, scale: 0.8f);
            half.Put(Pillar(Marble, Vase(Clay)), 12.8f, 7.4f);
            half.Put(Fern, 12.2f, -11.8f, 60f);
            half.Put(Candles, 12.6f, -7.4f);
        });
    }

    private static void CardRoom(Model room)
    {
        room.Rug("Indigo", 19f, 16.5f);
        room.Against(Side.North, Portrait("Lord"), -10.6f);
        room.Against(Side.North, Portrait("Lady"), 10.6f);
        room.Mirrored(half =>
        {
            half.Against(Side.East, Sconce, -7.4f);
            half.Put(Armchair(Crimson), 11.8f, 11.4f, 35f);
            half.Put(CandleStand, 7f, 13.2f);
        });
        room.Put(GoldHeap, 12f, -11.6f);
        room.Put(RoundTable(Heather, CrystalBall), -12f, -11.6f);
    }

    private static void LumberRoom(Model room)
    {
        room.Against(Side.North, Cobweb, -15f);
        room.Against(Side.North, Wardrobe, -9.2f, 1.3f);
        room.Against(Side.North, Portrait("Cat"), 8.4f);
        room.Against(Side.North, GrandfatherClock, 12.9f, 1.2f);
        room.Against(Side.West, Sconce, 7.4f);
        room.Against(Side.East, Sconce, -7.4f);
        room.Put(DustSheet, 8.6f, 12.4f, 15f);
        room.Put(Globe, -12.8f, 8.4f);
        room.Put(BookPile, 12.6f, 8f);
        room.Put(Crates, -12.2f, -11.6f, 10f);
        room.Put(DustSheet, 12f, -11.6f, 70f);
    }

    private static void Cellar(Model room)
    {
        room.Mirrored(half =>
        {
            half.Against(Side.North, Cobweb, -15f);
            half.Against(Side.North, Sconce, 7.4f);
            half.Against(Side.East, Sconce, 7.4f);
        });
        room.Put(Barrel, -12.6f, 12.6f, scale: 1.15f);
        room.Put(Barrel, -8.8f, 13f);
        room.Put(Barrel, -12.9f, 8.6f, scale: 0.9f);
        room.Put(Crystals, 12f, 12f, scale: 1.3f);
        room.Put(Crystals, -12.2f, -11.8f, 140f);
        room.Put(Crates, 12.2f, -11.6f, 200f);
        room.Put(Candles, 12.6f, 7.4f);
    }
}
