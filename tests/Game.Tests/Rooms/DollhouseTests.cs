/*
 * Walks small floors given as tile grids and checks which rooms are roofed, lit and within reach.
 * Positions are row and column, and the `Contents` child of a cell holds its renderers, ghosts and
 * loot. The hero's room stands open, while its neighbours must stay roofed and dark until he walks
 * in. One test fills a floor with lit shops, where few lights may burn at once.
 */
using FOW;
using Gloamhall.Content.Rooms;

namespace Gloamhall.Game.Tests.Rooms;

public sealed class DollhouseTests
{
    /// <summary>
    /// The hero starts in the middle cell, so a step in each of the four directions enters a room
    /// of the same kind.
    /// </summary>
    private static readonly int[][] Crossroads = [[0, 3, 2], [3, 1, 3], [0, 3, 0]];

    [Fact]
    public void The_rooms_next_door_are_shut_unlit_and_out_of_reach()
    {
        using var game = HeadlessGame.OnTiles(Crossroads);
        game.Seconds(1);

        foreach (var way in Direction.All)
        {
            var cell = game.Mansion.CellAt(game.Mansion.curPosition + way.Step);
            var contents = cell.Child(DungeonSystem.Contents);
            Assert.True(cell.GetInChildren<RoofLid>().Whole.IsRunning, $"the room {way.Name} has no roof");
            Assert.DoesNotContain(contents.GetAllInChildren<Renderer>(), renderer => renderer.IsRunning);
            Assert.DoesNotContain(contents.GetAllInChildren<DamageReciever>(), ghost => ghost.isRecievingDamage);
            Assert.DoesNotContain(contents.GetAllInChildren<HiderChildrenFOW>(), loot => loot.isAlreadyReveal);
        }

        // Row 2, column 1 is the cell below the middle; its loot lies under a roof, so the tap
        // must not take it.
        var lootToTheSouth = game.Mansion.CellAt(new(2, 1)).Child(DungeonSystem.Contents).GetInChildren<ClickableSprite>();
        game.Tap(lootToTheSouth);
        game.Seconds(1);
        Assert.True(lootToTheSouth.Owner.ActiveInScene);
    }

    [Fact]
    public void A_floor_of_more_lit_rooms_than_the_fog_has_lights_lights_the_open_room_alone()
    {
        // Every shop's stall carries a light of its own.
        const int Side = 17;
        // Each row is an array of its own, so the two replacements below change one cell each: the
        // start at row 16, column 8, and the stair at row 0, column 0. That leaves 287 shops.
        int[][] rows = [.. Enumerable.Range(0, Side).Select(_ => Enumerable.Repeat(Tile.Shop, Side).ToArray())];
        (rows[Side - 1][Side / 2], rows[0][0]) = (Tile.Start, Tile.Stair);
        using var game = HeadlessGame.OnTiles(rows);
        Assert.True(FogOfWarWorld.Registered.Length < Side, $"{FogOfWarWorld.Registered.Length} lights burn at the start.");

        game.Walk(Direction.Up);
        game.Seconds(1);
        var lights = game.Mansion.GetCurLabirin().Child(DungeonSystem.Contents).GetAllInChildren<FogOfWarRevealer3D>();
        Assert.Contains(lights, light => light.IsRunning);
        Assert.True(FogOfWarWorld.Registered.Length < Side, $"{FogOfWarWorld.Registered.Length} lights burn in the shop.");
    }

    [Theory]
    [InlineData("Up")]
    [InlineData("Right")]
    [InlineData("Down")]
    [InlineData("Left")]
    public void A_room_opens_behind_its_swinging_door_and_keeps_its_furniture_after_the_fight(string direction)
    {
        using var game = HeadlessGame.OnTiles(Crossroads);
        var left = game.Mansion.GetCurLabirin();

        game.Walk(Direction.Named(direction)!);
        var entered = game.Mansion.GetCurLabirin();
        // Exactly two leaves in the scene may stand more than 10 degrees open, so other doors have
        // to stay shut.
        Assert.Equal(2, SceneLoader.FindAll<Hinge>().Count(leaf => Math.Abs(leaf.Angle) > 10));
        Assert.All(game.Ghosts, ghost => Assert.Contains(ghost.Owner.GetAllInChildren<Renderer>(), part => part.IsRunning));

        game.Fight();
        game.AwaitArrows();
        game.Seconds(1);
        // After the fight the room left behind is roofed again, while the entered one has its
        // `Shield` off and still shows its furniture.
        Assert.True(left.GetInChildren<RoofLid>().Whole.IsRunning);
        Assert.False(entered.GetInChildren<RoofLid>().Shield.IsRunning);
        Assert.True(entered.GetInChildren<StaysInRoom>().Owner.GetInChildren<MeshRenderer>().IsRunning);

        // The cleared room's light reaches into the corners, so it finds loot that the lamp missed.
        var lootHere = SceneLoader.FindAll<HiderChildrenFOW>()
            .Where(loot => Vector3.Distance(loot.Owner.Position, entered.Position) < RoomSize.HalfPitch);
        // Half the pitch keeps the search to this room, which must hold a single piece of loot.
        Assert.True(Assert.Single(lootHere).isAlreadyReveal);
    }
}
