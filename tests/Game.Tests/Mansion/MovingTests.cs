/*
 * Checks how the mansion's rooms join up and how the hero gets from one to the next by arrow,
 * swipe, portal or restart. Tests lay out a small floor, move with Walk, Tap or direct calls to
 * ControlMovement, and compare Mansion.curPosition, a row and column, with the expected cell.
 * Several interrupt a move with a pause or a restart, because the work that ends a move comes some
 * time after the tap.
 */
using FOW;

namespace Gloamhall.Game.Tests.Mansion;

public sealed class MovingTests
{
    [Fact]
    public void Neighbours_share_one_door_and_only_sides_with_a_neighbour_open_and_show_an_arrow()
    {
        // The start is at (0, 1) with a room to its west and one to its south; (1, 0) is empty.
        using var game = HeadlessGame.OnTiles([[Tile.Rest, Tile.Start], [Tile.None, Tile.Stair]]);
        // Sorted names of the active fittings that match the pattern, so the result does not
        // depend on the order of the children.
        string[] Shown(int row, int column, string kind) =>
        [
            .. DungeonSystem.FittingsOf(game.Mansion.CellAt(new(row, column))).Children
                .Where(child => child.ActiveSelf && System.Text.RegularExpressions.Regex.IsMatch(child.Name, kind))
                .Select(child => child.Name).Order(),
        ];

        const string Sides = "^(North|East|South|West)(Wall|Door)$";
        // The west side shows neither wall nor door here: the door between the two rooms belongs
        // to the western one, as its EastDoor.
        Assert.Equal(["EastWall", "NorthWall", "SouthDoor"], Shown(0, 1, Sides));
        Assert.Equal(["EastDoor", "NorthWall", "SouthWall", "WestWall"], Shown(0, 0, Sides));
        Assert.Equal(["Arrow_Down", "Arrow_Left"], Shown(0, 1, "^Arrow_"));
        Assert.Single(Shown(1, 1, "^Mansion_Floor_"));
    }

    [Fact]
    public void Every_room_has_its_shell_when_only_the_layer_of_rooms_gives_its_size()
    {
        // Width and height stand only in the layer. The data runs row by row, so the 0 falls on
        // (1, 0), the one cell the check below leaves out.
        const string Json = """{"layers":[{"width":2,"height":2,"data":[8,1,0,2]}]}""";
        using var game = HeadlessGame.OnTileMap(new("Map/Floors/Attic.json", Json));

        Assert.All<Vector2>([new(0, 0), new(0, 1), new(1, 1)],
            room => Assert.NotNull(game.Mansion.CellAt(room).Find(DungeonSystem.Shell)));
        game.Walk(Direction.Down);
        Assert.Equal(new(1, 1), game.Mansion.curPosition);
    }

    [Fact]
    public void Walking_back_and_forth_sounds_a_door_once_and_lights_each_room_once()
    {
        using var game = HeadlessGame.InFight();
        game.Fight();
        game.AwaitArrows();
        // Counted after the fight room has been lit, so any light added by walking back through
        // known rooms shows up as a difference.
        int lights = SceneLoader.FindAll<FogOfWarRevealer>().Count;

        foreach (var way in new[] { Direction.Down, Direction.Up, Direction.Down })
        {
            game.Walk(way);
            Assert.True(game.Hud.alreadyHere.BlocksPresses);
        }

        game.AwaitArrows();
        Assert.Equal(lights, SceneLoader.FindAll<FogOfWarRevealer>().Count);
        // Heard covers the whole run, so the one sound is from the first entry into the fight
        // room.
        Assert.Single(game.Heard, clip => clip.StartsWith("SFX/OpenDoor"));
    }

    [Fact]
    public void The_first_floor_and_a_walk_through_its_rooms_log_no_warning()
    {
        using var game = HeadlessGame.OnFloor();
        game.AwaitArrows();
        // Takes whichever arrow is up, so the test does not depend on the floor's layout; First
        // throws if there is none.
        var way = Direction.All.First(way =>
            DungeonSystem.FittingsOf(game.Mansion.GetCurLabirin()).Find(way.ArrowHolder) is { ActiveInScene: true });
        game.Walk(way);
        game.Seconds(1);

        Assert.Empty(game.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_move_into_a_wall_changes_nothing_and_a_second_tap_starts_no_second_move()
    {
        using var game = HeadlessGame.InCorridor(Tile.Rest, Tile.Stair);
        var (controls, start) = (ControlMovement.inst, game.Mansion.curPosition);

        controls.GoTo("Left");
        controls.TryMoveInDirection("Left");
        // Sets the direction by hand and calls Move, so the wall must hold even when the two calls
        // above are bypassed.
        game.Mansion.curArah = "Left";
        game.Mansion.Move();
        Assert.Equal((start, true), (game.Mansion.curPosition, game.ArrowsShown));

        controls.GoTo("Up");
        controls.GoTo("Up");
        // Two calls with no frame between them move the party one step, not two.
        Assert.Equal(start + Direction.Up.Step, game.Mansion.curPosition);
    }

    [Fact]
    public void A_cell_can_be_turned_with_its_shell_set_straight_in_it()
    {
        var cell = new SceneObject("Cell").With(new SceneObject(DungeonSystem.Shell).Turned(0, 45, 0));

        ControlMovement.DeactiveParticleAndActivated([], cell, 90);

        // The shell stood at 45 degrees inside the cell. Had that been kept, turning the cell by
        // 90 would give 135.
        Assert.Equal(90, cell.Child(DungeonSystem.Shell).Rotation.ToEuler().Y, 0.01f);
    }

    [Fact]
    public void A_pause_during_a_move_still_ends_on_the_stand_point()
    {
        using var game = HeadlessGame.InCorridor(Tile.Rest, Tile.Stair);
        game.Seconds(0.5f);
        game.Tap(game.Arrow(Direction.Up));
        game.Seconds(0.1f);

        game.Click(game.Hud.pauseButton);
        game.Seconds(2);
        game.Click(game.Hud.resumeButton);
        game.Until("the party arrives", () => game.Mansion.labirinAlreadyClear.Contains(game.Mansion.curPosition));

        // The hero came from below, so the stand point on the lower side is the right one.
        var standPoint = DungeonSystem.FittingsOf(game.Mansion.GetCurLabirin()).Child("PlayerPos_Down");
        AssertNear(standPoint.Position, game.Hero.Owner.Position, 0.01f);
    }

    [Theory]
    [InlineData(Tile.Fight, "Trumpet")]
    [InlineData(Tile.Shop, "EventShop")]
    [InlineData(Tile.Portal, "Portal")]
    public void A_restart_from_the_pause_in_mid_walk_starts_no_room(int tile, string roomSound)
    {
        using var game = HeadlessGame.InCorridor(tile, Tile.Stair);
        // Kept because game.Hero will be another hero after the restart; the old one's end shows
        // that the floor is gone.
        var firstHero = game.Hero;
        game.Seconds(0.5f);
        game.Tap(game.Arrow(Direction.Up));
        game.Seconds(0.3f);

        game.Click(game.Hud.pauseButton);
        game.Click(game.Hud.pausePanel.Owner.Child("Frame/Restart"));
        game.Until("the floor is gone", () => !firstHero.IsLive());
        game.AwaitArrows();
        game.Seconds(1);

        // The sound would betray a room that was started by the walk cut short.
        Assert.Equal(0, game.TimesHeard(roomSound));
        Assert.Equal(game.Mansion.Floor.FirstPosition(), game.Mansion.curPosition);
        Assert.Empty(BattleManager.inst.enemies);
    }

    /// <summary>
    /// The hero steps on the portal in column 1. With portals in 2 and 3 he lands in 3, with one in
    /// 2 he lands there, and with no other he stays in 1.
    /// </summary>
    [Theory]
    [InlineData(Tile.Portal, Tile.Portal, 3)]
    [InlineData(Tile.Portal, Tile.Rest, 2)]
    [InlineData(Tile.Rest, Tile.Rest, 1)]
    public void A_portal_leads_to_the_last_other_portal_and_a_lone_one_nowhere(int third, int fourth, int landingColumn)
    {
        using var game = HeadlessGame.OnTiles([[Tile.Start, Tile.Portal, third, fourth, Tile.Stair]]);

        game.Walk(Direction.Right);
        game.AwaitArrows();

        Assert.Equal(new(0, landingColumn), game.Mansion.curPosition);
        AssertNear(game.Mansion.GetCurLabirin().Position, game.Hero.Owner.Position, 0.01f);
    }

    [Fact]
    public void The_restart_in_place_revives_the_hero_and_the_floor_can_still_be_won()
    {
        using var game = HeadlessGame.InFight();
        game.Hero.currentHealth = 1;
        game.Until("the hero falls", () => game.HasEnded, withinSeconds: 60);

        // Restarts within the same scene, so the hero's life, the ended state and the camera must
        // each be put back.
        game.Mansion.Init(isRestart: true);
        game.AwaitArrows();
        Assert.Equal((true, game.Hero.maxHealth, false), (game.Hero.isAlive, game.Hero.currentHealth, game.HasEnded));
        Assert.Same(game.Mansion.defaultCam, VirtualCamera.Live);

        new CarefulPlayer(game).PlayFloor();
        Assert.True(game.HasWon);
    }

    [Theory]
    [InlineData(600, true)]
    [InlineData(500, false)]
    public void The_swipe_control_moves_on_a_long_enough_drag(float pixels, bool moves)
    {
        using var game = HeadlessGame.InCorridor(Tile.Stair);
        var controls = ControlMovement.inst;
        controls.lineRenderer = game.Add(new LineRenderer());
        // Calls HandleInput once a frame, and skips it when the controls are no longer live.
        game.FrameEnded += () => (controls.IsLive() ? controls : null)?.HandleInput();

        game.Hold(new(100, 600));
        // The drag is 20 pixels sideways and the rest upwards; the least length for a move lies
        // between 500 and 600.
        game.Hold(new(120, 600 + pixels));
        Assert.Equal(600 + pixels, HeadlessGame.OnScreen(controls.lineRenderer.Points[1]).Y, 1f);
        game.Release();

        Assert.Equal(moves, game.Mansion.curPosition == Vector2.Zero);
    }

    /// <summary>
    /// Up is 0, Down 180 and Left 270. So -80 is 280 and goes to Left, 45 is a tie that goes to Up,
    /// 136 is nearer to 180 than to 90, and 710 is 350, thus Up.
    /// </summary>
    [Theory]
    [InlineData(-80, "Left")]
    [InlineData(45, "Up")]
    [InlineData(136, "Down")]
    [InlineData(710, "Up")]
    public void An_angle_snaps_to_the_nearest_direction(float angle, string direction) =>
        Assert.Equal(direction, ControlMovement.GetDirectionFromRotation(angle));
}
