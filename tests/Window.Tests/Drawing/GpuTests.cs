/*
 * Exercises the GPU layer without a whole game: queued commands and reading back, the lifetime of
 * a scene's GPU objects, and allocations while drawing. The tests share one Studio field, but
 * xUnit makes a new instance of the class for each test, so each has its own studio and disposes
 * of it. Visit and DrawSmall load and draw scenes at a small size and leave the counting to the
 * display.
 */
using static Gloamhall.Window.Tests.Drawing.Studio;

namespace Gloamhall.Window.Tests.Drawing;

public sealed class GpuTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Queued_work_runs_in_order_and_survives_a_trip_through_a_PNG()
    {
        var faint = new Color(1, 0.5f, 0.25f, 0);
        var inverting = new Material("Hidden/Internal-Colored");
        // Source times (1 - destination) plus nothing: a white quad turns (1, 0.5, 0.25, 0) into
        // (0, 0.5, 0.75, 1). That comes out only if the clear has run before the quad.
        inverting.SetInt("_SrcBlend", (int)BlendFactor.OneMinusDestinationColor);
        inverting.SetInt("_DstBlend", (int)BlendFactor.Zero);
        using var drawn = new RenderTexture(8, 8, TextureFormat.RgbaHalf);
        using var loaded = new RenderTexture(16, 16);

        Gpu.Queue.Clear(drawn, faint);
        Gpu.Queue.DrawQuads(drawn, inverting, PainterShapes.Corners(new(0, 0, 1, 0.5f), default, Color.White, new QuadCorner[4]));
        byte[] png = Gpu.Read(drawn).ToPng();
        Gpu.Queue.Blit(PixelTexture.FromPng(png), loaded);

        // The quad covers half the height, rows 0 to 7 of the 16; rows 2 and 13 lie well away from
        // the border, where scaling could mix the two colours. The second must keep its colour
        // although its alpha is zero.
        AssertColor(new(0, 0.5f, 0.75f, 1), Gpu.Read(loaded)[8, 2]);
        AssertColor(faint, Gpu.Read(loaded)[8, 13]);
        Assert.Throws<InvalidDataException>(() => PixelTexture.FromPng(png.AsSpan(0, png.Length / 2)));
        Assert.Throws<InvalidDataException>(() => PixelTexture.FromPng([]));
    }

    [Fact]
    public void What_a_scene_put_on_the_GPU_goes_with_the_scene()
    {
        SceneLoader.Register("Room", () =>
        [
            new SceneObject("Camera").At(0, 0, -5).With(new Camera()),
            new SceneObject("Mirror").At(0, 0, -5).With(new Camera { Target = new(32, 32) }),
            new SceneObject("Box").With(new MeshRenderer { Mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build() }),
        ]);

        int afterFirst = Visit(times: 1);
        // Ten visits may leave no more objects than one did, so anything that stays behind with
        // each load shows.
        Assert.InRange(Visit(times: 10), 1, afterFirst);
    }

    [Fact]
    public void Drawing_allocates_nothing_once_warm()
    {
        studio.AddFloor(Material.Lit(texture: Disc));
        studio.Add(Figure(Vector3.Zero, DiscOf(Color.Red, 2), DiscOf(Color.Green, 3)));
        studio.Paint(painter => painter.DrawText("Boo", new(100, 100), new(40, Color.White, 4, Color.Black)));
        // Frames before the measurement take the one-time allocations, so the 40 measured ones
        // must need none.
        DrawSmall(frames: 40);

        Assert.Equal(0, Allocations.Of(() => DrawSmall(frames: 40)));
    }

    private int Visit(int times)
    {
        for (int i = 0; i < times; i++)
        {
            SceneLoader.Load("Room");
            studio.Frames();
            DrawSmall(frames: 1);
        }

        // What a garbage collection or the next 61 frames let go of is gone before the objects are
        // counted.
        GC.Collect();
        DrawSmall(frames: 61);
        return studio.Display.GpuObjects;
    }

    private void DrawSmall(int frames)
    {
        for (int i = 0; i < frames; i++)
            studio.Display.Draw(54, 96);
    }
}
