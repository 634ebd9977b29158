/*
 * Exercises the demo and helper components around the fog: team switching, blinking, walking, mesh
 * flipping, the minimap outline and the camera roll given to the shader. Tests that need an engine
 * build their own headless stage, drive it with frames, time, keys or mouse, and read the
 * components' state back, so they share nothing and may run in any order.
 */
namespace FOW.Tests;

public sealed class ExtrasTests
{
    [Fact]
    public void Space_passes_the_view_from_team_to_team()
    {
        using var stage = FogStage.WithWorld();
        FogOfWarRevealer one = stage.Revealer(), two = stage.Revealer(), bare = stage.Revealer();
        var hider = one.Owner.Add(new FogOfWarHider());
        var label = new Label();
        stage.Add(new TeamsDemo { teamText = label, team1Members = [one], team2Members = [two, one], team3Members = [bare] });

        // The check comes before the key, so the first round covers the starting state and the
        // fourth shows that team 3 wraps round to team 1. Registered is compared in order, hence
        // two before one for team 2.
        foreach (var (team, color, viewing) in new (int, Color, FogOfWarRevealer[])[]
            { (1, Color.Blue, [one]), (2, Color.Green, [two, one]), (3, Color.Red, [bare]), (1, Color.Blue, [one]) })
        {
            Assert.Equal(($"VIEWING AS TEAM {team}", color), (label.Text, label.Color));
            Assert.Equal(viewing, FogOfWarWorld.Registered.ToArray());
            // The hider sits on the same object as the first revealer and must be on exactly while
            // that revealer is off.
            Assert.NotEqual(one.Enabled, hider.Enabled);
            stage.Type(Key.Space);
        }
    }

    [Fact]
    public void A_blinker_is_on_for_the_first_half_of_its_cycle()
    {
        using var stage = new FogStage();
        var light = new SceneObject("Light");
        stage.Add(new SceneObject("Blinker").With(new BlinkingRevealer { BlinkCycleTime = 2, RandomOffset = false }, light));

        // A cycle of 2 seconds is 1 on and 1 off. Without RandomOffset it starts at its beginning,
        // and the tolerance allows for whole frames.
        Assert.Equal(1, stage.Until("it goes out", () => !light.ActiveSelf), 0.05f);
        Assert.Equal(1, stage.Until("it comes back", () => light.ActiveSelf), 0.05f);
    }

    [Fact]
    public void A_blinker_with_nothing_to_blink_says_so_once_and_carries_on()
    {
        using var stage = new FogStage();
        var blinker = stage.Add(new SceneObject("Blinker").With(new BlinkingRevealer { BlinkCycleTime = 0.5f }));

        // Two seconds hold four cycles of 0.5, enough for a repeated warning to show up in the
        // count below.
        stage.Seconds(2);
        // Starts switched off, so that the wait can end only when the blinker turns it on.
        var light = new SceneObject("Light").Off();
        blinker.With(light);
        stage.Until("a light given later comes on", () => light.ActiveSelf);

        Assert.Single(stage.Messages(LogLevel.Warning), line => line.Contains("Blinker", StringComparison.Ordinal));
    }

    [Fact]
    public void The_walker_lands_turns_with_the_locked_mouse_and_runs_where_it_faces()
    {
        using var stage = new FogStage();
        stage.Add(new SceneObject("Ground").At(0, -1).With(new BoxCollider { Size = new(100, 2, 100) }));
        var walker = stage.Add(new SceneObject("Walker").At(0, 1).With(new CharacterMotor(), new FowCharacterDemo()));
        Assert.True(Pointer.Locked);

        stage.Engine.Input.MouseMovedBy(new Vector2(900, 0));
        stage.Engine.Input.Key(Key.W, down: true);
        stage.Engine.Input.Key(Key.LeftShift, down: true);
        stage.Seconds(1);
        stage.Type(Key.Escape);
        // The pointer is unlocked by now, so this second movement must not turn the walker.
        stage.Engine.Input.MouseMovedBy(new Vector2(900, 0));
        var from = walker.Position;
        stage.Seconds(1);

        Assert.False(Pointer.Locked);
        // W and shift are still held, so one second covers 5 * 1.65 = 8.25. It runs along X alone,
        // which shows that the first mouse movement made a quarter turn, and a height of 0 shows
        // that it landed on the ground's top.
        AssertNear(new(from.X + 5 * 1.65f, 0, 0), walker.Position, 0.05f);
    }

    [Fact]
    public void A_flipped_mesh_has_its_indices_reversed()
    {
        var mesh = new Mesh(new MeshVertex[4], [0, 1, 2, 2, 3, 0], [new SubMesh(0, 6)]);

        // Reversing the whole list flips the winding of both triangles and also swaps their order.
        Assert.Equal([0, 3, 2, 2, 1, 0], GenerateInvertedCollider.GetFlippedMesh(mesh).Indices.ToArray());
    }

    [Theory]
    [InlineData(100)]
    [InlineData(1)]
    public void The_minimap_outline_finds_the_ground_under_the_screen_with_or_without_the_collider(float groundSize)
    {
        using var stage = FogStage.WithWorld(new FogOfWarWorld { WorldBounds = new(new(10, 0, 0), new(50, 1, 50)) });
        var ground = stage.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(groundSize, 1, groundSize) });
        stage.Add(new SceneObject("Camera").At(0, 20).Turned(90, 0, 0))
            .Add(new Camera { IsOrthographic = true, OrthographicSize = 16 });
        var outline = stage.Add(new MiniMapFrustum { MapCollider = ground });
        stage.Frames();

        // The figures follow from bounds reaching 50 to either side of x 10 and z 0: the camera's
        // x of 0 becomes (0 + 40) / 100 = 0.4. The view is 32 high and 18 wide, hence 0.32 by
        // 0.18. Ground of size 1 lies under the centre but not under the corners, which must come
        // out the same.
        Vector2[] expected = [new(0.31f, 0.34f), new(0.31f, 0.66f), new(0.49f, 0.66f), new(0.49f, 0.34f), new(0.4f, 0.5f)];
        Assert.Equal(expected, [.. outline.UVs, outline.frustumCenterUV], (a, b) => Vector2.Distance(a, b) < 1e-4f);
    }

    [Theory]
    [InlineData(270, -90)]
    [InlineData(180, 180)]
    [InlineData(330, -30)]
    public void A_flat_worlds_camera_roll_reaches_the_shader_within_a_half_turn(float roll, float expected)
    {
        using var stage = FogStage.WithWorld(new FogOfWarWorld { is2D = true });
        var camera = stage.Add(new SceneObject("Camera").Turned(0, 0, roll)).Add(new Camera());

        new FogOfWarPass().SetShaderProperties(camera);

        // Angles past a half turn come out negative, 270 as 270 - 360 = -90, while 180 itself
        // keeps its sign.
        Assert.Equal(expected, FogStage.World.FogOfWarMaterial.GetFloat("_cameraRotation"), 0.01f);
    }
}
