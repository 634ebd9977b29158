/*
 * Checks the fog shader through FogPicture, where the brightness of a white floor under black fog
 * equals the light. Settings are mostly made in the callback that runs before the scene is built,
 * and changes made later are seen because every ColorAt draws a new picture. Expected values
 * follow from the picture's geometry: full light up to 8, a fade to 12, and a shadow behind the
 * wall. Tests that colour the floor or the fog compare colour channels instead.
 */
using FOW;
using Adjust = System.Action<FOW.FogOfWarWorld, FOW.FogOfWarRevealer>;

namespace Gloamhall.Window.Tests.Fog;

public sealed class FogPictureTests
{
    /// <summary>Each case names a point whose light is something else without the setting.</summary>
    private static readonly Dictionary<string, (Adjust Adjust, float U, float V, float Light)> Settings = new()
    {
        ["hard"] = ((w, _) => w.FogType = FogOfWarType.Hard, -9, 0, 0),
        ["linear"] = ((w, _) => w.FogFade = FogOfWarFadeType.Linear, -11, 0, 0.25f),
        ["smooth"] = ((w, _) => w.FogFade = FogOfWarFadeType.Smooth, -10, 0, 0.75f),
        ["smoother"] = ((w, r) =>
            (w.FogFade, r.ViewRadius, r.SoftenDistance) = (FogOfWarFadeType.Smoother, 4, 40), -12, 0, 0.94f),
        ["exponential"] = ((w, _) => (w.FogFade, w.FogFadePower) = (FogOfWarFadeType.Exponential, 3), -10, 0, 0.125f),
        ["opacity"] = ((_, r) => r.Opacity = 0.6f, -5, 0, 0.6f),
        ["cone"] = ((_, r) => r.ViewAngle = 100, -5, 0, 0),
        ["inner softening"] = ((w, r) => (r.ViewAngle, w.InnerSoftenAngle) = (240, 60), -7, 0, 0.5f),
        ["unobscured radius"] = ((_, r) => r.UnobscuredRadius = 7, 0, 6, 1),
        ["unobscured softening"] = ((w, r) => (r.UnobscuredRadius, w.UnobscuredSoftenDistance) = (4, 6), 0, 7, 0.5f),
        ["blind zone"] = ((_, r) => r.UnobscuredRadius = -3, -2, 0, 0),
        ["extra sight"] = ((w, _) => w.SightExtraAmount = 2, 0, 4.5f, 1),
        ["edge softening"] = ((w, _) => w.EdgeSoftenDistance = 6, 0, 6, 0.5f),
        ["bleeding"] = ((w, _) => w.AllowBleeding = true, 0, 4.5f, 1),
        ["height"] = ((_, r) => r.ShaderEyeOffset = 3.75f, -5, 0, 0.5f),
        ["inversion"] = ((w, _) => w.InvertFowEffect = true, 0, 6, 1),
        ["distance limit"] = ((w, _) => w.MaxFogDistance = 19, 0, 6, 1),
        ["bounds"] = ((w, _) =>
            (w.UseWorldBounds, w.WorldBoundsInfluence, w.WorldBounds) = (true, 0.75f, new(default, new(3))), -6, 0, 0.25f),
        ["pixels"] = ((w, _) => (w.PixelateFog, w.PixelDensity) = (true, 0.25f), -9.6f, 0, 1),
        ["world pixels"] = ((w, _) =>
            (w.PixelateFog, w.WorldSpacePixelate, w.PixelDensity, w.PixelGridOffset) = (true, true, 0.25f, new(0.5f, 0)),
            -8.5f, 0, 0.5f),
        ["no appearance"] = ((w, _) => w.FogAppearance = FogOfWarAppearance.None, 0, 6, 1),
    };

    /// <summary>
    /// The theory receives names because xUnit cannot serialise delegates and so could not list
    /// such cases one by one. The test looks its case up again by name, and a new entry in Settings
    /// becomes a case by itself.
    /// </summary>
    public static TheoryData<string> SettingNames => [.. Settings.Keys];

    [Theory]
    [InlineData(GamePlane.XZ, false, FogSampleMode.Pixel_Perfect)]
    [InlineData(GamePlane.XY, false, FogSampleMode.Pixel_Perfect)]
    [InlineData(GamePlane.ZY, false, FogSampleMode.Pixel_Perfect)]
    [InlineData(GamePlane.XY, true, FogSampleMode.Pixel_Perfect)]
    [InlineData(GamePlane.XZ, false, FogSampleMode.Texture)]
    [InlineData(GamePlane.ZY, false, FogSampleMode.Both)]
    [InlineData(GamePlane.XY, true, FogSampleMode.Texture)]
    public void Pixels_are_lit_shadowed_fading_or_out_of_range(GamePlane plane, bool flat, FogSampleMode sampling)
    {
        // The plane has to be set in the callback: FogPicture reads World.Plane right after it and
        // places floor, camera and wall by it.
        using var fog = new FogPicture((world, _) => (world.gamePlane, world.FOWSamplingMode) = (plane, sampling), flat);
        // Rolls the camera over the flat world. The expected values stay the same because ColorAt
        // projects each point through the camera.
        if (flat)
            fog.Camera.Owner.Turned(0, 0, 20);

        fog.AssertLight(0, 2.4f, 1);
        fog.AssertLight(0, -7, 1);
        // The ray to (2.8, 6) passes the wall's near side at u 1.4, clear of its end at u 1. The
        // ray to (1.3, 6) meets it at u 0.65 and is blocked.
        fog.AssertLight(2.8f, 6, 1);
        fog.AssertLight(1.3f, 6, 0);
        // Ten units out is halfway through the fade from 8 to 12, hence 0.5; thirteen is past its
        // end.
        fog.AssertLight(-10, 0, 0.5f);
        fog.AssertLight(0, -13, 0);

        // Without its world the fog is gone and even the point out of range shows the bare white
        // floor.
        fog.World.Enabled = false;
        fog.AssertLight(0, -13, 1);
    }

    [Theory]
    [MemberData(nameof(SettingNames))]
    public void A_setting_does_what_its_name_says(string setting)
    {
        var (adjust, u, v, light) = Settings[setting];
        using var fog = new FogPicture(adjust);

        // The cases use the same geometry. At u -11 a quarter of the fade is left, so linear gives
        // 0.25; at -10 half is left, so an exponent of 3 gives 0.5 cubed, 0.125. A cone of 100
        // degrees reaches 50 to each side of the v axis and leaves (-5, 0) dark.
        fog.AssertLight(u, v, light, tolerance: 0.035f);
    }

    [Theory]
    [InlineData(FogOfWarBlendMode.Max, 0.4f)]
    [InlineData(FogOfWarBlendMode.Addative, 0.8f)]
    public void Overlapping_revealers_blend_alike_on_screen_and_in_the_texture(FogOfWarBlendMode blend, float light)
    {
        foreach (var sampling in (FogSampleMode[])[FogSampleMode.Pixel_Perfect, FogSampleMode.Texture])
        {
            using var fog = new FogPicture((w, r) => (w.BlendType, w.FOWSamplingMode, r.Opacity) = (blend, sampling, 0.4f));
            // The copy lights the same ground at the same opacity, so Max keeps 0.4 and the
            // additive mode sums to 0.8. Both sampling modes must agree on that.
            fog.Revealer.Owner.Copy();
            fog.Frames();

            fog.AssertLight(-5, 0, light);
        }
    }

    [Fact]
    public void Dithering_keeps_the_mean_and_leaves_no_greys()
    {
        using var fog = new FogPicture((world, revealer) => (world.UseDithering, revealer.Opacity) = (true, 0.5f));

        // The picture shows 48 units in 480 pixels, so steps of 0.1 read twelve neighbouring
        // pixels.
        float[] row = [.. Enumerable.Range(0, 12).Select(i => fog.ColorAt(-6.03f + i * 0.1f, 0).R)];

        Assert.Equal([0, 1], row.Distinct().Order());
        // With twelve samples that are each 0 or 1, the tolerance admits five, six or seven lit
        // ones: 5 / 12 is 0.42, while 4 / 12 would fail.
        Assert.Equal(0.5f, row.Average(), 0.1f);
    }

    [Fact]
    public void Only_light_near_full_strength_glows_and_most_near_its_source()
    {
        using var fog = new FogPicture((world, _) => world.GlowColor = new Color(1, 0.7f, 0.3f));
        // A dark floor leaves room for the glow to show; on white, red would already be at its
        // limit. Plain light gives 0.2 here, so red above 0.4 has to come from the glow.
        fog.Floor.Material = Material.Unlit(new Color(0.2f, 0.2f, 0.2f));
        var (near, far) = (fog.ColorAt(-2, 0), fog.ColorAt(-7, 0));
        Assert.True(near.R > far.R && far.R > 0.4f && far.R > far.B, $"{near} near, {far} far");

        fog.Revealer.Opacity = 0.6f;
        fog.Frames();
        // At 0.6 opacity nothing may glow: 0.2 * 0.6 is just the 0.12 expected.
        fog.AssertLight(-2, 0, 0.12f, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(FogOfWarAppearance.Solid_Color, 0.5f, 0)]
    [InlineData(FogOfWarAppearance.GrayScale, 0.15f, 0.15f)]
    [InlineData(FogOfWarAppearance.Blur, 0.5f, 0)]
    [InlineData(FogOfWarAppearance.Texture_Sample, 0, 0.5f)]
    [InlineData(FogOfWarAppearance.Outline, 1, 0)]
    public void An_appearance_changes_a_red_floor_only_where_it_is_unseen(FogOfWarAppearance appearance, float red, float green)
    {
        // The veil is a single green pixel, so sampling it gives the same colour anywhere. Under
        // the grey unknown colour it comes out as 0.5 green, and a solid fog leaves 0.5 of the
        // floor's red.
        var veil = new PixelTexture(1, 1) { [0, 0] = Color.Green };
        using var fog = new FogPicture((world, _) => (world.UnknownColor, world.FogTexture) = (Color.Grey, veil));
        fog.Floor.Material = Material.Unlit(Color.Red);

        fog.World.SetFowAppearance(appearance);

        Assert.Equal((appearance, Color.Red), (fog.World.GetFowAppearance(), fog.ColorAt(-5, 0)));
        // This point is beyond the fade's end at 12 and far from the wall, so only the appearance
        // decides its colour.
        var unseen = fog.ColorAt(0, -16);
        Assert.InRange(Vector2.Distance(new(red, green), new(unseen.R, unseen.G)), 0, 0.02f);
    }

    /// <summary>The stripes run along z. Laid on from the side they would run along x.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_fog_texture_lies_flat_on_a_floor_however_its_facing_is_found(bool triplanar, bool normals)
    {
        var stripes = new PixelTexture(2, 1) { [0, 0] = Color.Red, [1, 0] = Color.Green, Repeats = true };
        // White leaves the texture's colours undimmed, and a scroll speed of zero keeps the
        // stripes in place between frames.
        using var fog = new FogPicture((world, _) =>
        {
            (world.FogAppearance, world.FogTexture, world.UseTriplanar) = (FogOfWarAppearance.Texture_Sample, stripes, triplanar);
            (world.UnknownColor, world.FogScrollSpeed) = (Color.White, Vector2.Zero);
        });
        fog.Feature.EnableNormals = normals;

        // Both points are out of the revealer's reach, so the value read is the red channel of the
        // texture: 1 on a red stripe, 0 on a green one. They differ only in u, so stripes laid the
        // other way would give both the same value.
        fog.AssertLight(2.5f, -16, 1);
        fog.AssertLight(7.5f, -16, 0);
    }

    [Fact]
    public void The_normals_are_true_up_to_a_silhouette()
    {
        using var fog = new FogPicture();
        // Seen from straight above, the box shows only its top and the floor around it, and both
        // face up. The jump in depth at its outline is where a normal worked out across the edge
        // would tilt.
        fog.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(new(0, 3, 0), new(6)).Build(), Material = Material.Unlit() });
        fog.Feature.EnableNormals = true;
        fog.Display.Draw(54, 96);

        var normals = Gpu.Read((RenderTexture)fog.World.FogOfWarMaterial.GetTexture("_CameraNormals")!);

        // A normal component of 1 is packed as 1, so every pixel, including those along the
        // outline, must have a full green channel.
        Assert.All(normals.Pixels, packed => Assert.Equal(1, packed.G, 0.01f));
    }

    [Fact]
    public void Transparent_things_are_dimmed_by_a_late_pass_and_by_their_own_cameras_image_effect()
    {
        using var fog = new FogPicture();
        fog.Floor.Material = Material.Transparent(Color.White);
        // The floor is now drawn after the fog pass at its default point, which therefore leaves
        // it bright even out of range.
        fog.Floor.Material.Stage = DrawStage.Transparent;
        fog.AssertLight(0, -16, 1);

        // Once the pass runs after the transparent stage, it covers the floor too.
        fog.Feature.renderPassEvent = PassPoint.AfterTransparents;
        fog.AssertLight(0, -16, 0);

        fog.Feature.Enabled = false;
        // This effect is bound to another camera and must not touch the picture; the one added to
        // the picture's own camera below must.
        fog.Add(new FOWImageEffect { cam = new Camera() });
        fog.AssertLight(0, -16, 1);

        fog.Camera.Owner.Add(new FOWImageEffect());
        fog.AssertLight(0, -16, 0);

        fog.World.Enabled = false;
        fog.AssertLight(0, -16, 1);
    }

    [Fact]
    public void A_revealer_lights_a_perspective_view_from_behind_the_camera_too_and_an_overlay_camera_adds_no_fog()
    {
        using var fog = new FogPicture((world, revealer) => (world.UnknownColor, revealer.ViewRadius) = (Color.Grey, 30));
        fog.Camera.IsOrthographic = false;
        // The camera looks towards negative z from z -10, so the revealer at the origin is behind
        // it.
        fog.Camera.Owner.At(0, 4, -10).Turned(15, 180, 0);
        fog.Add(new Camera { IsOverlay = true, Order = 1, CullingMask = 0 });

        fog.AssertLight(1, -20, 1);
        // A radius of 30 fades out by 34, so 38 lies in full fog and grey halves the white floor
        // to 0.5. Fog added a second time by the overlay camera would give 0.25.
        fog.AssertLight(1, -38, 0.5f);
    }

    [Fact]
    public void A_partial_hider_is_drawn_only_where_it_is_seen_and_whole_without_a_world()
    {
        // With no appearance the fog itself changes nothing, so what is missing from the floor is
        // hidden by its own material.
        using var fog = new FogPicture((world, _) => world.FogAppearance = FogOfWarAppearance.None);
        var material = fog.Floor.Material = new Material("Fog/PartialHider");
        fog.Add(new PartialHiderRegisterer { MaterialsToInitialize = [material] });

        Assert.NotEqual(Color.Black, fog.ColorAt(-5, 0));
        Assert.Equal(Color.Black, fog.ColorAt(0, 6));

        fog.World.Enabled = false;
        Assert.NotEqual(Color.Black, fog.ColorAt(0, 6));
    }
}
