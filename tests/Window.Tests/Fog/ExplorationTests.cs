/*
 * Tests the fog's memory of explored ground, its saving and loading, the minimap outline and the
 * release of GPU objects. The memory tests build their world with Remembering, switch the revealer
 * off, and read the light that is left from rendered pixels.
 */
using FOW;

namespace Gloamhall.Window.Tests.Fog;

public sealed class ExplorationTests
{
    [Fact]
    public void Ground_clears_and_fogs_over_at_the_regrow_speed_but_is_never_forgotten()
    {
        // At a regrow speed of 1 the light climbs by 1 a second: 0.5 after half a second, full
        // after 1.1.
        using var fog = Remembering(fadesIn: true);
        fog.Seconds(0.5f);
        fog.AssertLight(-5, 0, 0.5f);
        fog.Seconds(0.6f);
        fog.AssertLight(-5, 0, 1);

        // Without its revealer the ground loses 0.25 in a quarter of a second. A further second
        // would take it below zero, but it stops at 0.3; the spot behind the wall was never seen
        // and stays at 0.
        fog.Revealer.Enabled = false;
        fog.Seconds(0.25f);
        fog.AssertLight(-5, 0, 0.75f);
        fog.Seconds(1);
        fog.AssertLight(-5, 0, 0.3f);
        fog.AssertLight(0, 6, 0);
    }

    [Fact]
    public void What_was_explored_survives_a_save_and_bytes_that_are_no_picture()
    {
        using var fog = Remembering();
        fog.Revealer.Enabled = false;
        byte[] save = fog.World.GetFowTextureSaveData();

        fog.World.ClearRegrowTexture();
        fog.Frames();
        fog.AssertLight(0, -6, 0);

        (fog.World.FowResX, fog.World.FowResY) = (128, 96);
        fog.World.InitFOWRT();
        fog.World.LoadFowTextureData(save);
        // Each piece of junk must log exactly one error and leave the picture loaded just before
        // it in place, as the light checked afterwards shows.
        foreach (byte[] junk in (byte[][])[[], [1, 2, 3], save[..(save.Length / 2)]])
            Assert.Single(fog.ErrorsOf(() => fog.World.LoadFowTextureData(junk)));

        fog.Frames();
        fog.AssertLight(0, -6, 1);
        fog.AssertLight(0, 6, 0);
    }

    [Fact]
    public void The_minimap_outline_runs_along_the_inside_of_the_view()
    {
        using var fog = new FogPicture((world, _) => world.WorldBounds = new(new(1, 0, 2), new(48)));
        var outline = fog.Add(new MiniMapFrustum { MapCollider = SceneLoader.FindAll<Collider>()[0], LineWidth = 0.1f });
        fog.Frames(2);

        var picture = Gpu.Read(outline.GetFrustumRT()!);

        // The line covers pixel 67 but neither neighbour 6 pixels away.
        Assert.Equal([0, 1, 0], [picture[128, 61].A, picture[128, 67].A, picture[128, 73].A]);
    }

    [Fact]
    public void Rebuilding_the_world_leaves_nothing_behind_on_the_GPU()
    {
        using var fog = Remembering();
        int RebuildOften()
        {
            for (int i = 0; i < 60; i++)
            {
                fog.World.SetFowAppearance(FogOfWarAppearance.Solid_Color);
                fog.Frames();
                fog.Display.Draw(54, 96);
            }

            return fog.Display.GpuObjects;
        }

        // The first sixty rebuilds set the expected count, so objects made once are allowed for; a
        // leak on each rebuild would raise the second count.
        Assert.Equal(RebuildOften(), RebuildOften());
    }

    private static FogPicture Remembering(bool fadesIn = false) => new((world, _) =>
    {
        world.FOWSamplingMode = FogSampleMode.Texture;
        (world.UseRegrow, world.RevealerFadeIn, world.FogRegrowSpeed) = (true, fadesIn, 1);
    });
}
