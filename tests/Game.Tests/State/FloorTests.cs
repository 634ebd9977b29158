/*
 * Covers how a floor grid is read and how a map is chosen, from single tile ids to the shipped
 * maps. Small grids and JSON texts written in the tests show what each id means and how faults are
 * reported. The switchboard cases set player data and creative switches and compare the name of
 * the map that results. The last test searches the shipped floors for rooms that cannot be reached
 * or cannot lead to the stair.
 */
using static Gloamhall.Game.State.Dungeon;

namespace Gloamhall.Game.Tests.State;

public sealed class FloorTests
{
    [Theory]
    [InlineData(0, "Nothing")]
    [InlineData(1, "TurnBaseCombat")]
    [InlineData(2, "Stair")]
    [InlineData(4, "TurnBaseCombat chest")]
    [InlineData(5, "TurnBaseCombat mini-boss")]
    [InlineData(6, "TurnBaseCombat boss")]
    [InlineData(7, "Event Shop")]
    [InlineData(11, "Event Pet Hp")]
    [InlineData(15, "Event Cave")]
    [InlineData(16, "Portal")]
    [InlineData(17, "Event Pet Fire")]
    [InlineData(18, "Event Pet Ice")]
    [InlineData(19, "Event Pet Elemental")]
    [InlineData(25, "TurnBaseCombat")]
    [InlineData(-1, "TurnBaseCombat")]
    public void A_tile_id_names_a_room(int tile, string room)
    {
        // The tile under test stands first; the start and stair beside it make up the rest of the
        // floor. Ids outside the known ones, such as 25 and -1, become plain combat.
        var cell = HeadlessGame.FloorOf([[tile, Tile.Start, Tile.Stair]]).GetDungeonList(0)[0];
        // Absent traits are null and dropped when joined, so an unexpected one shows up in the
        // text. Tile 17 gives Event, Pet and Fire; the pet's type is left out for other rooms.
        object?[] traits =
        [
            cell.dungeonType,
            cell.combatWithChest ? "chest" : null,
            cell.isMiniBoss ? "mini-boss" : null,
            cell.isBoss ? "boss" : null,
            cell.eventLabirin == Event.Nothing ? null : cell.eventLabirin,
            cell.eventLabirin == Event.Pet ? cell.typePet : null,
        ];

        Assert.Equal(room, string.Join(' ', traits.OfType<object>()));
    }

    [Fact]
    public void The_last_start_tile_wins_and_only_cells_inside_the_grid_hold_rooms()
    {
        var floor = HeadlessGame.FloorOf([[3, 0, 1], [1, 3, 2]]);

        // Positions hold the row in X and the column in Y. Start tiles lie at (0, 2) and (1, 0),
        // and the later one counts.
        Assert.Equal(new(1, 0), floor.FirstPosition());
        Assert.All<Vector2>([new(0.9f, 0.9f), new(1, 2)], room => Assert.True(floor.HasRoomAt(room)));
        // One gap is an empty tile inside the grid; the others lie past the last row, past the
        // last column and before the first row.
        Assert.All<Vector2>([new(0, 1), new(2, 0), new(0, 3), new(-1, 2)], gap => Assert.False(floor.HasRoomAt(gap)));
    }

    [Theory]
    [InlineData("""{"floors":[{"scalingHp":1}]}""", "no tile map")]
    [InlineData("""{"floors":[{"tileMap":"Map/Floors/Attic.json"}]}""", "Attic.json")]
    [InlineData("""{"flors":[]}""", "flors")]
    [InlineData("""{"floors":[""", "The file ends too soon")]
    [InlineData("{\n\"floors\": [{ \"scalingHp\": \"one\" }]}", "line 2: a whole number was expected for `scalingHp`.")]
    [InlineData("{\"floors\": [],\n}", "line 2: a comma stands before a closing bracket or brace")]
    public void A_bad_catalog_is_reported_with_its_file_and_the_reason(string json, string reason)
    {
        using var host = new HeadlessHost();
        // The name passed in only labels the message; the text is what gets parsed. A misspelt
        // property counts as an error, so a typing slip in a catalog is not passed over.
        var error = Assert.Throws<AssetException>(() => AssetLibrary.Parse<MapSO>(json, "Map/Bad.json"));

        Assert.StartsWith("Map/Bad.json: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Theory]
    [InlineData(true, true, true, 0, "Map/Demo")]
    [InlineData(false, true, true, 2, "Map/Random")]
    [InlineData(false, false, true, 0, "Map/Creative")]
    [InlineData(false, false, false, 0, "Map/Map0")]
    [InlineData(false, false, true, 2, null)]
    public void The_switchboard_chooses_the_map(bool demo, bool random, bool creative, int playerMap, string? expected)
    {
        // Demo outranks random, and random outranks creative. Creative has a map for player map 0
        // but none for 2, where the result is null and not some other map.
        using var host = new HeadlessHost();
        host.Add(new DATA()).playerData.playerMap = playerMap;
        host.Add(new CreativeManager { activatedDemo = demo, RandomMap = random, activateCreative = creative });

        Assert.Equal(expected, RES.MapSO()?.Name);
        // The warning must appear exactly when no map is found.
        Assert.Equal(expected is null, host.Messages(LogLevel.Warning).Contains("MapSO not found!"));
    }

    [Theory]
    [InlineData("Map/Random")]
    [InlineData("Map/Map0")]
    [InlineData("Map/Demo")]
    [InlineData("Map/Creative")]
    public void Every_room_of_a_shipped_floor_can_be_reached_and_from_each_the_stair(string map)
    {
        using var host = new HeadlessHost();
        Assert.All(AssetLibrary.Load<MapSO>(map).floors, floor =>
        {
            var stair = Assert.Single(floor.PositionsOf(DungeonType.Stair));
            // Skip(1) leaves out the lowest room type; the positions of the others make up the
            // full set of rooms.
            var rooms = Enum.GetValues<DungeonType>().Skip(1).SelectMany(floor.PositionsOf).ToHashSet();
            HashSet<Vector2> ReachedFrom(Vector2 room) => [.. FloorRoutes.From(floor, room).Select(route => route.Room)];

            // Portals come as a pair or not at all, since one alone would have no far end.
            Assert.True(floor.PositionsOf(DungeonType.Portal).Count() is 0 or 2);
            // The sets must be equal, so the search has to include the room it starts from.
            Assert.Equal(rooms, ReachedFrom(floor.FirstPosition()));
            // The search is run afresh from each room, because being reachable from the start does
            // not prove that a room leads on to the stair.
            Assert.All(rooms.Except([stair]), room => Assert.Contains(stair, ReachedFrom(room)));
        });
    }
}
