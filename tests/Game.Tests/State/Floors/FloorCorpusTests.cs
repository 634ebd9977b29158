/*
 * Feeds saved Tiled maps through FloorData and checks either the rooms that come out or the
 * sentence that refuses them. FloorCorpus.Load supplies each map as a text asset, and the refusal
 * is expected from MapTotal, not from building the FloorData. Good maps are compared with the
 * Plain grid by way of RoomsOf, or searched for a reachable stair with FloorRoutes. The size cases
 * start from one good file that Resized edits as text, so their expected line numbers depend on
 * how that file is laid out.
 */
using static Gloamhall.Game.State.Dungeon;

namespace Gloamhall.Game.Tests.State.Floors;

public sealed class FloorCorpusTests
{
    // What the plain floors of the corpus hold, whatever the orientation, the flips and the keys around them.
    private static readonly int[][] Plain = [[1, 3, 7, 0], [0, 0, 17, 0], [0, 2, 6, 0]];

    /// <summary>
    /// Each file must hold the same twelve tiles as Plain in its first layer, because the expected
    /// rooms and start position come from a floor built from that grid.
    /// </summary>
    [Theory]
    [InlineData("good-orthogonal.json")]
    [InlineData("good-orthogonal-left-up.json")]
    [InlineData("good-isometric.json")]
    [InlineData("good-staggered.json")]
    [InlineData("good-hexagonal.json")]
    [InlineData("good-flipped-and-rotated-tiles.json")]
    [InlineData("good-hexagonal-rotated-tiles.json")]
    [InlineData("good-keys-of-every-kind.json")]
    [InlineData("good-later-layers-of-every-kind.json")]
    public void A_floor_as_Tiled_saves_it_has_the_rooms_of_its_plain_tiles(string file)
    {
        var floor = new FloorData { tileMap = FloorCorpus.Load(file) };
        var plain = HeadlessGame.FloorOf(Plain);

        // Both sides are lists of strings, so they are compared by content and in order, row after
        // row, and a failure shows the first room that differs.
        Assert.Equal(RoomsOf(plain), RoomsOf(floor));
        Assert.Equal(plain.FirstPosition(), floor.FirstPosition());
    }

    /// <summary>
    /// These floors differ from Plain, so no room list is compared. It is enough that one route
    /// from the start position ends in a stair room.
    /// </summary>
    [Theory]
    [InlineData("good-portal-pair.json")]
    [InlineData("good-three-portals.json")]
    [InlineData("good-lone-portal.json")]
    [InlineData("good-several-stairs.json")]
    [InlineData("good-ids-beyond-the-rooms.json")]
    [InlineData("good-no-start-tile-but-a-room-in-the-corner.json")]
    [InlineData("good-largest.json")]
    public void A_floor_whose_stair_the_hero_can_reach_is_accepted(string file)
    {
        var floor = new FloorData { tileMap = FloorCorpus.Load(file) };

        var routes = FloorRoutes.From(floor, floor.FirstPosition());
        Assert.Contains(routes, route => floor[route.Room].dungeonType == DungeonType.Stair);
    }

    [Fact]
    public void Ids_beyond_the_rooms_tiles_are_fights()
    {
        var floor = new FloorData { tileMap = FloorCorpus.Load("good-ids-beyond-the-rooms.json") };

        // The first room of row 0 is skipped, and the rest of that row must be fights.
        Assert.All(floor.GetDungeonList(0).Skip(1), room => Assert.Equal(DungeonType.TurnBaseCombat, room.dungeonType));
    }

    [Theory]
    [MemberData(nameof(FloorCorpus.Broken), MemberType = typeof(FloorCorpus))]
    public void A_broken_floor_is_refused_in_one_sentence_that_names_the_file_and_the_reason(string file, string[] words)
    {
        var floor = new FloorData { tileMap = FloorCorpus.Load(file) };
        // MapTotal has to read the map to count its rows, which is what brings out the refusal.
        string sentence = Assert.Throws<AssetException>(() => floor.MapTotal()).Message;

        Assert.StartsWith(file + ": ", sentence);
        Assert.All(words, word => Assert.Contains(word, sentence));
        Assert.EndsWith(".", sentence);
        // A full stop followed by a space would mean a second sentence. A point inside a number
        // passes, as in "tile at row 1, column 2 is 17.5".
        Assert.DoesNotContain(". ", sentence);
        Assert.DoesNotContain('\n', sentence);
        // Type names, JSON paths and position labels such as these belong to the JSON reader and
        // must not leak into a sentence meant for a player.
        Assert.All(["System.", "Exception", "Int32", "$.", "Path:", "LineNumber", "BytePosition"],
            word => Assert.DoesNotContain(word, sentence));
        // Asking again must give the same refusal, so a failed first read may not leave the floor
        // half read or change the wording.
        Assert.Equal(sentence, Assert.Throws<AssetException>(() => floor.MapTotal()).Message);
    }

    /// <summary>
    /// The map's width and height against its layer's four by three, and the layer's tiles against the twelve that these
    /// need: the sentence that refuses the floor, or null where it plays. A size left out is null.
    /// </summary>
    public static TheoryData<string?, string?, int, string?> Sizes => new()
    {
        { "4", "3", 12, null },
        { null, null, 12, null },
        { "4.0", "30e-1", 12, null },
        { "40000e-4", "3", 12, null },
        { "1000", "3", 12, "line 29: the width of the map is 1000, and that of its layer of rooms 4; the two must agree." },
        { "1e400", "3", 12, "line 29: the width of the map is 1e400, and that of its layer of rooms 4; the two must agree." },
        { "1e10", "3", 12, "line 29: the width of the map is 1e10, and that of its layer of rooms 4; the two must agree." },
        { "3.0", "3", 12, "line 29: the width of the map is 3.0, and that of its layer of rooms 4; the two must agree." },
        { "0", "3", 12, "line 29: the width of the map is 0, and that of its layer of rooms 4; the two must agree." },
        { "-4", "3", 12, "line 29: the width of the map is -4, and that of its layer of rooms 4; the two must agree." },
        {
            "9223372036854775808", "3", 12,
            "line 29: the width of the map is 9223372036854775808, and that of its layer of rooms 4; the two must agree."
        },
        {
            new string('9', 60), "3", 12,
            "line 29: the width of the map is a long number, and that of its layer of rooms 4; the two must agree."
        },
        { "4", "4", 12, "line 2: the height of the map is 4, and that of its layer of rooms 3; the two must agree." },
        { "4", "1e-400", 12, "line 2: the height of the map is 1e-400, not a whole number." },
        { "2.5", "3", 12, "line 29: the width of the map is 2.5, not a whole number." },
        { "\"4\"", "3", 12, "line 29: the width of the map is \"4\", not a whole number." },
        { "null", "3", 12, "line 29: the width of the map is null, not a whole number." },
        { "[4]", "3", 12, "line 29: the width of the map is a list, not a whole number." },
        { "4", "3", 13, "line 5: the layer of rooms holds 13 tiles, and 3 rows of 4 need 12." },
        { "4", "3", 24, "line 5: the layer of rooms holds 24 tiles, and 3 rows of 4 need 12." },
        { "4", "3", 11, "line 5: the layer of rooms holds 11 tiles, and 3 rows of 4 need 12." },
        { "4", "3", 0, "line 5: the layer of rooms holds 0 tiles, and 3 rows of 4 need 12." },
        { null, null, 13, "line 4: the layer of rooms holds 13 tiles, and 3 rows of 4 need 12." },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_floor_whose_sizes_or_tiles_disagree_is_named_by_its_line(
        string? width, string? height, int tiles, string? sentence)
    {
        const string file = "good-orthogonal.json";
        var floor = new FloorData { tileMap = new(file, Resized(FloorCorpus.Load(file).Text, width, height, tiles)) };

        if (sentence is null)
            Assert.Equal(RoomsOf(HeadlessGame.FloorOf(Plain)), RoomsOf(floor));
        else
            Assert.Equal($"{file}: {sentence}", Assert.Throws<AssetException>(() => floor.MapTotal()).Message);
    }

    /// <summary>The plain floor with the map's own sizes written anew or left out, and its tiles repeated or cut.</summary>
    private static string Resized(string text, string? width, string? height, int tiles)
    {
        int[] plain = [.. Plain.SelectMany(row => row)];
        // The tile ids repeat from the start when more than twelve are asked for: 13 tiles end in
        // a second 1, 24 hold the grid twice, 11 lose the final 0, and 0 gives an empty list.
        string data = string.Join(", ", Enumerable.Range(0, tiles).Select(tile => plain[tile % plain.Length]));
        // Line endings are made "\n" first, since the patterns below span lines and would miss a
        // file checked out with "\r\n". The width pattern takes in the closing brace of the whole
        // map, so the layer's own width stays as it is. With no width, the comma before it goes
        // too, or the JSON would be broken.
        string resized = text.ReplaceLineEndings("\n")
            .Replace(" \"height\":3,\n \"infinite\"",
                height is null ? " \"infinite\"" : $" \"height\":{height},\n \"infinite\"")
            .Replace(",\n \"width\":4\n}", width is null ? "\n}" : $",\n \"width\":{width}\n}}")
            .Replace(string.Join(", ", plain), data);

        // Replace returns the text unchanged when nothing matches, so these checks prove that each
        // edit took place. The layer's width and the map's make two, or one if the map's is left
        // out; "tilewidth" is not counted, because the pattern starts with a quote.
        Assert.Equal(width is null ? 1 : 2, resized.Split("\"width\":").Length - 1);
        Assert.Contains(width is null ? "\"version\":\"1.10\"\n}" : $"\"width\":{width}\n}}", resized);
        Assert.Contains(
            height is null ? "{ \"compressionlevel\":-1,\n \"infinite\"" : $" \"height\":{height},\n \"infinite\"", resized);
        Assert.Contains($"\"data\":[{data}]", resized);
        return resized;
    }

    /// <summary>
    /// Writes each room's type, event, pet, boss flags and chest flag as one string, with the rooms
    /// of all rows in a single list.
    /// </summary>
    private static List<string> RoomsOf(FloorData floor) =>
    [
        .. Enumerable.Range(0, floor.MapTotal()).SelectMany(row => floor.GetDungeonList(row).Select(room =>
            $"{room.dungeonType} {room.eventLabirin} {room.typePet} {room.isBoss} {room.isMiniBoss} {room.combatWithChest}")),
    ];
}
