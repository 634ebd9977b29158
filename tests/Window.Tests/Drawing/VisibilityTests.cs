/*
 * Counts the draws that the device sets up for one frame to find out which meshes the renderer
 * submits. A box at the origin gives the baseline; boxes out of view must leave that count alone,
 * and one across the picture's edge must raise it by one.
 */
using static Gloamhall.Window.Tests.Drawing.Studio;

namespace Gloamhall.Window.Tests.Drawing;

public sealed class VisibilityTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Only_meshes_that_reach_into_the_picture_are_drawn_and_one_across_its_edge_is_among_them()
    {
        studio.AddBox(Vector3.Zero, new(4), Material.Unlit(Color.Red));
        int onlyTheBox = DrawsInAFrame();

        // Behind the camera, far to each side, above it, and beyond its far plane.
        Vector3[] outside = [new(0, 45, -120), new(-400, 0, 0), new(400, 0, 0), new(0, 300, -31.5f), new(0, 0, 2000)];
        foreach (var place in outside)
        {
            for (int i = 0; i < 8; i++)
                studio.AddBox(place + new Vector3(i * 3, 0, 0), new(2), Material.Unlit(Color.Blue));
        }

        Assert.True(DrawsInAFrame() == onlyTheBox, "boxes that the camera cannot see were drawn");

        // Its middle lies off the left edge of the picture; its right end shows.
        float edge = 0;
        // Steps left along x until the point projects to column 0 or beyond, so edge is the first
        // tried x off the picture.
        while (studio.Camera.WorldToScreen(new(edge, 0, 0)).X > 0)
            edge -= 0.25f;
        // The box spans edge - 9 to edge + 1, so the point at edge + 0.5 lies on its visible end.
        studio.AddBox(new(edge - 4, 0, 0), new(10, 1, 1), Material.Unlit(Color.Green));

        Assert.True(DrawsInAFrame() == onlyTheBox + 1, "a box across the edge of the picture was not drawn");
        AssertColor(Color.Green, studio.SeenAt(new Vector3(edge + 0.5f, 0, 0)));
    }

    private int DrawsInAFrame()
    {
        studio.Frames();
        int before = studio.Display.Device.DrawsSetUp;
        studio.Display.Draw();
        return studio.Display.Device.DrawsSetUp - before;
    }
}
