/*
 * Lists the fights as data: which ghosts and loot a room holds, where they start, and which method
 * furnishes it. FightLayout.Stages runs that method first and then loads each ghost and pickup by
 * its name, so a misspelt name shows up only when the layout is built. Positions are measured from
 * the room's centre, also in a layout with a shift. The furniture's centres lie within 7.4 units
 * on both axes, inside the band where the living rooms keep their own freestanding pieces, so the
 * two sets can share a room.
 */
using static Gloamhall.Content.Rooms.Furniture;
using static Gloamhall.Content.Rooms.Ornaments;
using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

/// <summary>
/// The fights. Ghosts start ten units or more from the centre and off the lanes between the doors; furniture stands between
/// the lanes, where it throws shadows for them to cross.
/// </summary>
public static class FightLayouts
{
    /// <summary>The rules set a boss room's contents this far off its centre.</summary>
    private static readonly Vector3 BossShift = new(2.5f, 0, -2.5f);

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below BossShift; above
    /// it, the boss layout would copy a shift of zero. The list is built once and shared by all
    /// readers.
    /// </summary>
    public static IReadOnlyList<FightLayout> All { get; } =
    [
        new("Supper", Supper)
        {
            // The first wisp is about 12.1 units from the centre, by the root of 10.5 squared plus
            // 6 squared. Check a new ghost in the same way against the ten units that the rule
            // asks for.
            Ghosts = [new("Wisp", -10.5f, 6), new("Wisp", 7, 9.5f), new("Wisp", 9.5f, -9)],
            Loot = [new("AngleLens", -7, -8.5f)],
        },
        new("Gallery", Gallery)
        {
            Ghosts = [new("Wisp", 10, 8), new("Wisp", -9.5f, -9), new("Sprinter", -8, 10)],
            Loot = [new("RadiusLens", 7.5f, -8.5f)],
        },
        new("Lumber", Lumber)
        {
            Ghosts = [new("Brute", -8.5f, 8), new("Wisp", 10, 7), new("Wisp", 8, -10)],
            Loot = [new("Transistor", -7.5f, 5.5f)],
        },
        new("Shrouded", Shrouded)
        {
            Ghosts = [new("Sprinter", 9.5f, 9.5f), new("Sprinter", -9.5f, -9.5f), new("Wisp", -10, 7.5f)],
            Loot = [new("Battery", 7.5f, 5.5f)],
        },
        new("Teatime", Teatime)
        {
            Ghosts = [new("Brute", 8.5f, 8.5f), new("Sprinter", -9.5f, 9), new("Wisp", -9, -9)],
            Loot = [new("Battery", -7.5f, -6.5f)],
        },
        new("Study", Study)
        {
            Ghosts = [new("Wisp", -8, 9), new("Wisp", 10.5f, 6.5f), new("Wisp", -10, -8), new("Wisp", 9, -10)],
            Loot = [new("AngleLens", 7.5f, -6)],
        },
        new("Guarded", Guarded)
        {
            Ghosts = [new("Brute", -8, 8), new("Brute", 8, 8), new("Sprinter", 12, -6)],
            Loot = [new("Transistor", -7.5f, -7), new("AngleLens", 7.5f, -7)],
        },
        new("MiniBoss", Colonnade)
        {
            Ghosts = [new("Butler", -8, 7.5f), new("Wisp", 9.5f, 7.5f), new("Wisp", 8, -9.5f)],
            Loot = [new("Battery", 7.5f, 6.5f)],
        },
        new("Boss", Colonnade)
        {
            Ghosts = [new("Countess", 8, 7), new("Sprinter", -10, 8), new("Wisp", -9, -9.5f)],
            Shift = BossShift,
        },

        // The creative floor's own: formations that look well on film, and fall to one sweep of the lamp.
        new("Choir", Colonnade)
        {
            Ghosts = [new("Wisp", -11, 6), new("Wisp", -5, 11.5f), new("Wisp", 5, 11.5f), new("Wisp", 11, 6)],
            Loot = [new("AngleLens", -7, 5.5f)],
        },
        new("Pincer", Guarded)
        {
            Ghosts = [new("Sprinter", -12, 6), new("Sprinter", -9, 11), new("Wisp", 12, 6), new("Wisp", 9, 11)],
            Loot = [new("Battery", 7, 5.5f)],
        },
        new("Household", Guarded)
        {
            Ghosts = [new("Butler", -9, 8), new("Wisp", -5, 12), new("Wisp", -12, -6)],
            Loot = [new("Transistor", -7.5f, 5.5f)],
        },
    ];

    /// <summary>
    /// The furniture methods only fill the model they are given. They know nothing of ghosts or
    /// loot, so check those positions in All before moving a piece.
    /// </summary>
    private static void Supper(Model room)
    {
        room.Put(DiningTable, 7.4f, -6.8f, scale: 0.9f);
        room.Put(Chair, -6.4f, 6.2f, -30);
        room.Put(Pillar(Marble, Vase(Crimson)), 6.4f, 5.4f);
    }

    private static void Gallery(Model room)
    {
        // The mirrored call gives a pillar on both sides at z 5.2; the third, with the skull,
        // stands alone at the opposite end.
        room.Mirrored(half => half.Put(Pillar(Marble, Vase(Peacock)), 6.2f, 5.2f));
        room.Put(Pillar(Marble, Skull), -6.2f, -6.2f);
    }

    private static void Lumber(Model room)
    {
        // The last two numbers are the turn in degrees and the scale. Where there is no turn, the
        // scale has to be named, as for the second barrel.
        room.Put(Crates, 6.4f, 5.8f, 12, 0.9f);
        room.Put(Barrel, -6.4f, -6.2f);
        room.Put(Barrel, 6.6f, -6.6f, scale: 0.9f);
    }

    private static void Shrouded(Model room)
    {
        room.Put(DustSheet, -6.6f, 5.8f, -25);
        room.Put(DustSheet, 6.8f, -6.4f, 30);
        room.Put(BookPile, -6.6f, -6.6f);
    }

    private static void Teatime(Model room)
    {
        room.Put(RoundTable(Crimson, TeaSet), -6.6f, 5.8f);
        room.Put(Armchair(Royal), 7, -6.4f, 40, 0.9f);
    }

    private static void Study(Model room)
    {
        room.Put(Desk, -7, -6, -8);
        room.Put(Pillar(Marble, CrystalBall), 6.4f, 5.6f);
    }

    /// <summary>
    /// Shared by Guarded, Pincer and Household, so moving the barrels changes the cover in all
    /// three fights.
    /// </summary>
    private static void Guarded(Model room) => room.Mirrored(half => half.Put(Barrel, 6.4f, 5.2f));

    /// <summary>
    /// Shared by MiniBoss, Boss and Choir. For Boss, FightLayout moves the furniture by minus the
    /// shift, so the pillars still stand evenly about the room's centre.
    /// </summary>
    private static void Colonnade(Model room) => room.Mirrored(half => half.Put(Pillar(Stone, Skull), 6.6f, -6.2f));
}
