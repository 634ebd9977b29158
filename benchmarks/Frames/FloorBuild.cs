namespace Gloamhall.Benchmarks;

/// <summary>
/// What starting a floor costs per room, from the press on Play to the first arrows, on a generated floor of the largest
/// size that a floor may have against the largest shipped floor. Then a few rooms of the large floor are played, drawn.
/// </summary>
internal sealed class FloorBuild : IFirstLaunch
{
    private const int LargestFloor = 9;
    private const int Side = FloorData.LargestSide;
    private const int Rounds = 3;
    private const int RoomsPlayed = 6;

    private static readonly int[] Contents =
    [
        Tile.Fight, Tile.Fight, Tile.Fight, Tile.ChestFight, Tile.MiniBoss, Tile.Shop, Tile.Rest, Tile.Debuff, Tile.Buff,
        Tile.PlainPet, Tile.Chest, Tile.DevilOffer, Tile.Trade, Tile.Cave, Tile.FirePet, Tile.IcePet, Tile.ElementalPet,
    ];

    public IEnumerable<Figure> Measure()
    {
        var large = GeneratedFloor();
        _ = PerRoomMilliseconds(floor: null);
        var ratios = Enumerable.Range(0, Rounds).Select(_ => PerRoomMilliseconds(large) / PerRoomMilliseconds(floor: null));
        yield return new("floor_build_growth", ratios.Median(), Limit: 1.5);
        yield return new("large_floor_worst_frame_ms", PlayedWorstMilliseconds(large), Limit: 100);
    }

    /// <param name="floor">The rows of tile ids of the floor to start, or null for the largest shipped floor.</param>
    private static double PerRoomMilliseconds(int[][]? floor)
    {
        using var game = AtHomeBefore(floor);
        using var frames = new FrameTimes(game, drawn: false);
        game.EnterMansion();
        return frames.TotalSince(0) / RoomsOf(game.Mansion.Floor);
    }

    private static double PlayedWorstMilliseconds(int[][] floor)
    {
        using var launch = new Launch(Save(floor));
        var game = launch.Game;
        game.Until("Home is shown", () => game.IsAtHome);
        Lay(floor);
        game.EnterMansion();
        var player = new CarefulPlayer(game);
        for (int i = 0; i < RoomsPlayed && !game.HasEnded; i++)
        {
            var routes = FloorRoutes.From(game.Mansion.Floor, game.Mansion.curPosition);
            player.GoTo(routes.First(route => !player.Entered.Contains(route.Room)).Room);
            player.PlayRoom();
        }

        return launch.Frames.WorstSince(launch.PlayPress);
    }

    private static HeadlessGame AtHomeBefore(int[][]? floor)
    {
        var game = HeadlessGame.AtHome(Save(floor));
        Lay(floor);
        return game;
    }

    private static Action<PlayerData> Save(int[][]? floor) =>
        record => (record.playerFloor, record.tutorialFinish) = (floor is null ? LargestFloor : 0, true);

    /// <summary>Puts the generated floor in the place of the map's first, once the map has been read.</summary>
    private static void Lay(int[][]? floor)
    {
        if (floor is not null)
            RES.MapSO()!.floors[0] = HeadlessGame.FloorOf(floor);
    }

    private static int RoomsOf(FloorData floor) =>
        Enumerable.Range(0, floor.MapTotal()).Sum(row => Enumerable.Range(0, floor.GetDungeonList(row).Count)
            .Count(column => floor.HasRoomAt(new(row, column))));

    /// <summary>Every cell a room: the start at the bottom, the stair in the far corner, and a boss beside it.</summary>
    private static int[][] GeneratedFloor()
    {
        var random = new Random(Side);
        int[] Row() => [.. Enumerable.Range(0, Side).Select(_ => Contents[random.Next(Contents.Length)])];
        int[][] rows = [.. Enumerable.Range(0, Side).Select(_ => Row())];
        (rows[Side - 1][Side / 2], rows[0][0], rows[0][1]) = (Tile.Start, Tile.Stair, Tile.Boss);
        return rows;
    }
}
