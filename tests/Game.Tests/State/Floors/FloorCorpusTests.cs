using static Gloamhall.Game.State.Dungeon;

namespace Gloamhall.Game.Tests.State.Floors;

public sealed class FloorCorpusTests
{
    // What the plain floors of the corpus hold, whatever the orientation, the flips and the keys around them.
    private static readonly int[][] Plain = [[1, 3, 7, 0], [0, 0, 17, 0], [0, 2, 6, 0]];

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

        Assert.Equal(RoomsOf(plain), RoomsOf(floor));
        Assert.Equal(plain.FirstPosition(), floor.FirstPosition());
    }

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

        Assert.All(floor.GetDungeonList(0).Skip(1), room => Assert.Equal(DungeonType.TurnBaseCombat, room.dungeonType));
    }

    [Theory]
    [MemberData(nameof(FloorCorpus.Broken), MemberType = typeof(FloorCorpus))]
    public void A_broken_floor_is_refused_in_one_sentence_that_names_the_file_and_the_reason(string file, string[] words)
    {
        var floor = new FloorData { tileMap = FloorCorpus.Load(file) };
        string sentence = Assert.Throws<AssetException>(() => floor.MapTotal()).Message;

        Assert.StartsWith(file + ": ", sentence);
        Assert.All(words, word => Assert.Contains(word, sentence));
        Assert.EndsWith(".", sentence);
        Assert.DoesNotContain(". ", sentence);
        Assert.DoesNotContain('\n', sentence);
        Assert.All(["System.", "Exception", "Int32", "$.", "Path:", "LineNumber", "BytePosition"],
            word => Assert.DoesNotContain(word, sentence));
        Assert.Equal(sentence, Assert.Throws<AssetException>(() => floor.MapTotal()).Message);
    }

    private static List<string> RoomsOf(FloorData floor) =>
    [
        .. Enumerable.Range(0, floor.MapTotal()).SelectMany(row => floor.GetDungeonList(row).Select(room =>
            $"{room.dungeonType} {room.eventLabirin} {room.typePet} {room.isBoss} {room.isMiniBoss} {room.combatWithChest}")),
    ];
}
