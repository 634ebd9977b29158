/*
 * Renders small scenes through Studio and compares single pixels with colours worked out by hand.
 * Each test fills the scene, then asks SeenAt for the colour at a world or screen point; SeenAt
 * runs Frames and captures afresh, so a change made between two assertions shows in the second.
 * Colours are chosen so that a wrong draw order, mask or light term gives a plainly different
 * pixel.
 */
using static Gloamhall.Window.Tests.Drawing.Studio;

namespace Gloamhall.Window.Tests.Drawing;

public sealed class WorldPictureTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_lit_mesh_adds_up_ambient_light_key_light_and_emission_even_when_mirrored()
    {
        // The key light shines straight down on a level tile. Grey halves both lights: 0.5 * 0.2
        // gives red 0.1, and 0.5 * 0.4 gives green 0.2.
        studio.Add(new Lighting { Ambient = new(0.2f, 0, 0), KeyColor = new(0, 0.4f, 0), KeyDirection = -Vectors.Up });
        var tile = studio.AddBox(Vector3.Zero, new(1, 0.01f, 1), Material.Lit(Color.Grey));
        AssertColor(new(0.1f, 0.2f, 0), studio.SeenAt(Vector3.Zero));

        // A negative scale on one axis reverses the winding of the triangles. Green must stay at
        // 0.2, so the top face has to be drawn and lit as before, while emission adds its 0.5 to
        // red undimmed.
        tile.Owner.Scaled(-1, 1, 1);
        tile.OwnMaterials()[0].SetColor("_EmissionColor", new(0.5f, 0, 0));
        AssertColor(new(0.6f, 0.2f, 0), studio.SeenAt(Vector3.Zero));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Slanted_edges_are_smoothed_unless_that_is_switched_off(bool smooth)
    {
        // The turn by 20 degrees makes the box's edges cross the pixel grid at a slant, where
        // partial coverage gives values between the box and the background.
        studio.AddBox(Vector3.Zero, new(10), Material.Unlit(Color.White)).Owner.Turned(0, 20, 0);
        studio.Display.SmoothEdges = smooth;

        Assert.Equal(smooth, studio.Display.Capture().Pixels.Any(pixel => pixel.R is > 0.1f and < 0.9f));
    }

    [Fact]
    public void The_distance_fog_takes_over_between_its_two_depths()
    {
        studio.AddFloor(Material.Unlit(Color.Red));
        var halfway = new Vector3(0, 0, 20);
        // The camera is pitched 55 degrees, so 20 units along z change the depth by about 20 * cos
        // 55, or 11.5. With fog from depth - 5 to depth + 5, the origin lies before its start,
        // halfway in its middle and z 40 past its end.
        float depth = studio.Camera.WorldToScreen(halfway).Z;
        (DistanceFog.Enabled, DistanceFog.Start, DistanceFog.End, DistanceFog.Color) = (true, depth - 5, depth + 5, Color.Blue);

        AssertColor(Color.Red, studio.SeenAt(Vector3.Zero));
        AssertColor(new(0.5f, 0, 0.5f), studio.SeenAt(halfway));
        AssertColor(Color.Blue, studio.SeenAt(halfway * 2));
    }

    [Fact]
    public void A_figure_is_cut_neither_by_its_floor_nor_by_the_wall_behind_it()
    {
        studio.AddFloor(Material.Unlit(Color.Blue));
        studio.AddBox(new(0, 10, 2), new(30, 20, 1), Material.Unlit(Color.Green));
        // The disc has radius 6 around local y 4.5. Local y -1 lies below the floor's surface and
        // y 10 behind the wall's front, yet both must show red. The point (5.7, 10) is inside the
        // sprite's square but 7.9 from its centre, so the wall shows through.
        var figure = studio.Add(Figure(Vector3.Zero, DiscOf(Color.Red, 12).At(0, 4.5f)));

        AssertColor(Color.Red, studio.SeenAt(figure.ToWorld(new(0, -1, 0))));
        AssertColor(Color.Red, studio.SeenAt(figure.ToWorld(new(0, 10, 0))));
        AssertColor(Color.Green, studio.SeenAt(figure.ToWorld(new(5.7f, 10, 0))));
    }

    [Theory]
    [InlineData("Quads/Sprite", 0, false)]
    [InlineData("Custom/SpriteUnifiedDepth", 0, false)]
    [InlineData("Custom/SpriteUnifiedDepth", -185, true)]
    public void A_wall_in_front_hides_a_figure_unless_its_pivot_is_brought_forward(string shader, float offset, bool shows)
    {
        // The sight line from the camera to the origin passes z -6 at a height of about 8.6, well
        // within the wall's 20.
        studio.AddBox(new(0, 10, -6), new(30, 20, 1), Material.Unlit(Color.Green));
        var sprite = studio.Add(Figure(Vector3.Zero, DiscOf(Color.Red, 4))).GetInChildren<SpriteRenderer>();
        var block = new PropertyBlock();
        block.SetVector("_PivotWorldPos", new(0, 0, offset, 0));
        sprite.Material = new(shader);
        sprite.SetPropertyBlock(block);

        AssertColor(shows ? Color.Red : Color.Green, studio.SeenAt(Vector3.Zero));
    }

    [Fact]
    public void Parts_layer_by_order_and_whole_figures_by_distance_from_either_side()
    {
        // The second figure stands farther off but has the highest order, 9. Were orders compared
        // across figures, its blue disc would cover both others.
        var near = studio.Add(Figure(Vector3.Zero, DiscOf(Color.Red, 2, order: 2), DiscOf(Color.Green, 6, order: 1)));
        studio.Add(Figure(new(0, 0, 1), DiscOf(Color.Blue, 12, order: 9)));
        // The red disc now shows its back to the camera and must still be drawn above the green
        // one.
        near.Children[0].Turned(0, 180, 0);

        AssertColor(Color.Red, studio.SeenAt(Vector3.Zero));
        AssertColor(Color.Green, studio.SeenAt(new Vector3(2, 0, 0)));
        AssertColor(Color.Blue, studio.SeenAt(new Vector3(4.5f, 0, 0)));
    }

    [Fact]
    public void A_screen_pass_reworks_the_solid_things_and_leaves_the_sprites_alone()
    {
        studio.AddFloor(Material.Unlit(Color.White));
        studio.Add(Figure(Vector3.Zero, DiscOf(Color.White, 6)));
        // White times red is red, so a reddened floor with a white disc shows that the pass ran
        // before the sprites were drawn.
        var pass = studio.Add(new Reddening());

        AssertColor(Color.White, studio.SeenAt(Vector3.Zero));
        AssertColor(Color.Red, studio.SeenAt(new Vector3(8, 0, 0)));
        pass.Enabled = false;
        AssertColor(Color.White, studio.SeenAt(new Vector3(8, 0, 0)));
    }

    [Fact]
    public void A_second_camera_shows_its_own_layer_in_a_texture_that_a_widget_can_wear()
    {
        const int Layer = 9;
        using var portrait = new RenderTexture(64, 64);
        studio.Camera.CullingMask = ~(1 << Layer);
        // The box is on layer 9, which the main camera masks out and the portrait camera alone
        // draws. At the origin the main view therefore shows the floor.
        studio.AddBox(Vector3.Zero, new(2), Material.Unlit(Color.Red)).Owner.Layer = Layer;
        studio.AddFloor(Material.Unlit(Color.Blue));
        studio.Add(new SceneObject("Portrait").At(0, 0, -6))
            .Add(new Camera { Target = portrait, CullingMask = 1 << Layer, Background = Color.Clear });
        // The square covers 400 to 600 both ways. Its middle shows the box; near its corner the
        // clear background lets the blue floor through.
        studio.Paint(painter => painter.Draw(portrait, new(400, 400, 200, 200), Color.White));

        AssertColor(Color.Blue, studio.SeenAt(Vector3.Zero));
        AssertColor(Color.Red, studio.SeenAt(new Vector2(500, 500)));
        AssertColor(Color.Blue, studio.SeenAt(new Vector2(410, 410)));
    }

    private sealed class Reddening : ScreenPass
    {
        private readonly Material multiply = new("Hidden/Internal-Colored") { Blend = Blend.Multiply };

        public override bool AppliesTo(Camera camera) => true;

        public override void Draw(IGpu gpu, in CameraImage image)
        {
            // The copy has to come first, since the multiplying quad works on what the output
            // already holds.
            gpu.Blit(image.Color, image.Output);
            gpu.DrawQuads(image.Output, multiply, PainterShapes.Corners(new(0, 0, 1, 1), default, Color.Red, new QuadCorner[4]));
        }
    }
}
