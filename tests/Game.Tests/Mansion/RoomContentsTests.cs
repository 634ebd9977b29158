/*
 * Checks what a floor puts into its rooms: the strength of fighters, the building of a large
 * floor, the greying after a move and the walls of a shell. Tests change the shared content, such
 * as the first floor in MapSO, before the mansion is entered, because the rooms are built from it
 * on entry. Cells are then read by row and column through CellAt.
 */
using Gloamhall.Content;

namespace Gloamhall.Game.Tests.Mansion;

public sealed class RoomContentsTests
{
    // The fighter's template has 40 health and 7 attack; the floor adds 1 and difficulty 2 adds 8.
    [Theory]
    [InlineData(GameMode.Normal, Tile.Fight, false, "49/49 7 False")]
    [InlineData(GameMode.Normal, Tile.Boss, false, "49/49 7 True")]
    [InlineData(GameMode.Creative, Tile.Fight, false, "130/130 100 False")]
    [InlineData(GameMode.Creative, Tile.ChestFight, false, "130/130 500 False")]
    [InlineData(GameMode.Creative, Tile.ChestFight, true, "2000/2000 100 True")]
    public void A_fighter_is_as_strong_as_its_floor_and_room_make_it(GameMode mode, int tile, bool isBoss, string expected)
    {
        using var game = HeadlessGame.AtHome(save => (save.difficulty, save.tutorialFinish) = (2, true), mode);
        RES.MapSO()!.floors[0] = HeadlessGame.FloorOf([[Tile.Start, tile, Tile.Stair]]);
        RES.GetEnemyCreative()!.Clear();
        var fighter = Template.Load("Fighters/Skeleton").Part();
        var stats = fighter.Get<Enemy>();
        (stats.maxHealth, stats.attackDamage, stats.isBoss) = (40, 7, isBoss);
        var contents = RES.GetIsiDungeonSO()!;
        // One room serves all three kinds, so any difference between the rows comes from the tile,
        // the mode or isBoss.
        contents.combatTurnBase = [contents.boss = contents.combatWithChest = new(new SceneObject("Room").With(fighter))];

        game.EnterMansion();

        var holder = game.Mansion.CellAt(new(0, 1)).Child(DungeonSystem.Contents);
        var enemy = holder.GetInChildren<Enemy>();
        Assert.Equal(expected, $"{enemy.currentHealth}/{enemy.maxHealth} {enemy.attackDamage} {enemy.isBoss}");
        Assert.Equal(tile == Tile.ChestFight ? "EnemiesWithChest" : "TurnBaseCombat", holder.Children[0].Name);
        // The contents of a boss room stand 2.5 to the side, all others in the middle.
        Assert.Equal(tile == Tile.Boss ? 2.5f : 0, holder.Children[0].LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void A_large_floor_goes_up_behind_the_curtain_over_frames_and_every_room_is_furnished()
    {
        const int Side = 12;
        int[] kinds = [Tile.Fight, Tile.Chest, Tile.Rest, Tile.Shop];
        // Each row starts one kind further on, so the cell at row r and column c gets kinds[(r +
        // c) % 4] and neighbours always differ.
        int[][] rows = [.. Enumerable.Range(0, Side).Select(row => Enumerable.Range(row, Side).Select(i => kinds[i % 4]))
            .Select(row => row.ToArray())];
        (rows[Side - 1][0], rows[0][Side - 1]) = (Tile.Start, Tile.Stair);
        using var game = HeadlessGame.AtHome(save => save.tutorialFinish = true);
        RES.MapSO()!.floors[0] = HeadlessGame.FloorOf(rows);

        game.StartRun();
        game.Until("the floor is being built", () => DungeonSystem.inst.IsLive() && DungeonSystem.inst.IsBuilding);
        var curtain = SceneLoader.FindObject("Curtain")!.Get<FadeGroup>();
        int frames = 0;
        for (; DungeonSystem.inst.IsBuilding; frames++)
        {
            // Checked on every frame of the building, so the half-built floor never shows through.
            Assert.Equal(1, curtain.Alpha);
            game.Frames();
        }

        game.AwaitArrows();
        // The 144 rooms must be spread over several frames, yet take far fewer frames than one for
        // each room.
        Assert.InRange(frames, 3, 30);
        Assert.True(curtain.Alpha < 1);
        // Turns an index into row and column: 25 becomes (2, 1).
        var cells = Enumerable.Range(0, Side * Side).Select(i => game.Mansion.CellAt(new(i / Side, i % Side)));
        Assert.All(cells, cell => Assert.NotEmpty(DungeonSystem.FittingsOf(cell).Children));
        // The hero's own room is left out, as it need not have contents.
        Assert.All(cells.Where(cell => cell != game.Mansion.GetCurLabirin()), cell =>
            Assert.NotEmpty(cell.Child(DungeonSystem.Contents).Children));
    }

    [Fact]
    public void A_move_greys_every_room_but_spares_circles_busy_meshes_and_the_shared_material()
    {
        using var game = HeadlessGame.InCorridor(Tile.Rest, Tile.Stair);
        var shared = Material.Lit(Color.White);
        // Two materials still count as a plain mesh, three as a busy one; the circle is spared
        // although it has a sprite like the figure.
        game.Mansion.CellAt(new(0, 0)).Child(DungeonSystem.Contents).With(
            new SceneObject("Figure").With(new SpriteRenderer().As(out var figure)),
            new SceneObject("Circle").With(new SpriteRenderer().As(out var circle)),
            new SceneObject("Plain").With(new MeshRenderer { Materials = [shared, shared] }.As(out var plain)),
            new SceneObject("Busy").With(new MeshRenderer { Materials = [shared, shared, shared] }.As(out var busy)));

        game.Walk(Direction.Up);
        game.Seconds(0.3f);

        static Color BaseColor(Material material) => material.GetColor("_BaseColor");
        Assert.All([figure.Color, .. plain.Materials.Select(BaseColor)], color => Assert.Equal(Color.Grey, color));
        // The shared material stays white while the plain mesh turned grey, so the mesh must have
        // been given materials of its own.
        Assert.All([circle.Color, BaseColor(busy.Material), BaseColor(shared)], color => Assert.Equal(Color.White, color));
    }

    [Fact]
    public void A_shell_that_lacks_a_wall_or_a_door_is_warned_of_and_still_gets_its_other_sides()
    {
        using var game = HeadlessGame.InCorridor(Tile.Stair);
        // Has a floor and a west wall but no other side, so both warnings come up in one call.
        var shell = new SceneObject("Shell").With(new SceneObject("NewDungeon").With(
            new SceneObject("Mansion_Floor_Bare").Off(), new SceneObject("WestWall").Off().As(out var wall)));
        DungeonWallDoorManager.inst.floor = ["Bare"];

        // (1, 0) is the start, whose only neighbour is the stair above: it needs a door to the
        // north, which is missing, and walls elsewhere, of which only the west one exists.
        DungeonWallDoorManager.inst.ConfigureRoomWallsAndDoors(shell, (1, 0));

        Assert.True(wall.ActiveSelf);
        Assert.Contains("Wall component not found!", game.Messages(LogLevel.Warning));
        Assert.Contains("Door component not found!", game.Messages(LogLevel.Warning));
    }
}
