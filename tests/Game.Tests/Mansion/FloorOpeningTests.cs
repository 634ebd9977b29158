namespace Gloamhall.Game.Tests.Mansion;

public sealed class FloorOpeningTests
{
    private static readonly Direction[] StartRoomWays = [Direction.Up, Direction.Right, Direction.Left];

    // The rooms are furnished a few a frame, row by row; on a slow machine that takes longer than the opening's beat and pan.
    [Fact]
    public void On_a_slow_machine_a_floor_of_the_largest_size_opens_with_every_arrow_of_the_start_room_leading_on()
    {
        const int Side = FloorData.LargestSide;
        var (start, stair) = (new Vector2(Side - 1, Side / 2), new Vector2(Side - 1, 0));
        int[] kinds = [Tile.Fight, Tile.Chest, Tile.Rest, Tile.Shop];
        int[][] rows = [.. Enumerable.Range(0, Side).Select(row => Enumerable.Range(row, Side).Select(i => kinds[i % 4]).ToArray())];
        SetTile(rows, stair, Tile.Stair);
        SetTile(rows, start, Tile.Start);
        SetTile(rows, start + Direction.Up.Step, Tile.Fight);
        SetTile(rows, start + Direction.Right.Step, Tile.Chest);
        SetTile(rows, start + Direction.Left.Step, Tile.Rest);
        using var game = HeadlessGame.AtHome(save => save.tutorialFinish = true, secondsPerFrame: HeadlessHost.SlowFrameSeconds);
        RES.MapSO()!.floors[0] = HeadlessGame.FloorOf(rows);

        game.StartRun();
        game.Until("the floor is being built", () => DungeonSystem.inst.IsLive() && DungeonSystem.inst.IsBuilding);
        var curtain = SceneLoader.FindObject("Curtain")!.Get<FadeGroup>();
        game.Until("the curtain opens on the stair", () => curtain.Alpha < 1);
        Assert.NotEmpty(game.Mansion.CellAt(stair).Child(DungeonSystem.Contents).Children);

        game.AwaitArrows();
        Assert.Equal(StartRoomWays.Select(way => way.ArrowHolder).Order(), ArrowsUp(game));
        var player = new CarefulPlayer(game);
        foreach (var way in StartRoomWays)
        {
            game.Walk(way);
            Assert.Equal(start + way.Step, game.Mansion.curPosition);
            player.PlayRoom();
            game.Walk(way.Opposite);
            Assert.Equal(start, game.Mansion.curPosition);
        }
    }

    // The opening is 2.6 s of waits and 0.7 s of the hero settling in; a small floor is built and furnished meanwhile.
    // Each of its waits and the load of the arrows may end up to a frame late.
    [Theory]
    [InlineData(HeadlessHost.FrameSeconds)]
    [InlineData(HeadlessHost.SlowFrameSeconds)]
    public void A_small_floor_opens_in_the_same_seconds_on_a_slow_machine_and_its_arrows_lead_on(float secondsPerFrame)
    {
        using var game = HeadlessGame.AtHome(save => save.tutorialFinish = true, secondsPerFrame: secondsPerFrame);
        RES.MapSO()!.floors[0] = HeadlessGame.FloorOf([[Tile.Rest, Tile.Stair], [Tile.Start, Tile.Fight]]);

        game.StartRun();
        game.Until("the floor is being built", () => DungeonSystem.inst.IsLive() && DungeonSystem.inst.IsBuilding);
        float opening = game.Until("the arrows show", () => game.ArrowsShown);

        const float OpeningSeconds = 3.3f;
        Assert.InRange(opening, OpeningSeconds, OpeningSeconds + 6 * game.SecondsCounted);
        game.Walk(Direction.Up);
        Assert.Equal(new(0, 0), game.Mansion.curPosition);
    }

    private static void SetTile(int[][] rows, Vector2 room, int tile) => rows[(int)room.X][(int)room.Y] = tile;

    /// <summary>The arrow holders of the current room that are shown and hold an arrow.</summary>
    private static IEnumerable<string> ArrowsUp(HeadlessGame game) =>
        DungeonSystem.FittingsOf(game.Mansion.GetCurLabirin()).Children
            .Where(holder => holder.ActiveSelf && holder.FindInChildren<ClickableSprite>() is not null)
            .Select(holder => holder.Name).Order();
}
