/*
 * Judges what the player sees by reading pixels from captured frames. A test hands Studio a paint
 * action, which runs again for each frame, and then captures the screen and looks at chosen points
 * or rows. The art tests deal with pixels that arrive from background work: whether a frame leaves
 * the art out or waits for it depends on its opacity. The others check the measures of text and
 * the spotlight's hole.
 */
using System.Diagnostics;
using Gloamhall.Desktop.Graphics;
using static Gloamhall.Window.Tests.Drawing.Studio;

namespace Gloamhall.Window.Tests.Drawing;

public sealed class ScreenPictureTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Art_stays_sharp_when_the_window_grows_and_has_no_dark_fringe()
    {
        studio.Camera.Background = Color.Red;
        studio.Paint(painter => painter.Draw(Disc, new(0, 0, 300, 300), Color.White));
        // Drawn small first, so that the large capture has to replace art made for an eighth of
        // its size.
        studio.Display.Draw(135, 240);

        var picture = studio.Display.Capture(1080, 1920);
        var acrossTheRim = Enumerable.Range(150, 170).Select(x => picture[x, 90]).ToList();
        // The row crosses the disc's rim once. Green tells the white disc from the red ground, and
        // no more than two pixels may lie in between; red is full on both sides, so any loss of it
        // is a dark fringe.
        Assert.InRange(acrossTheRim.Count(pixel => pixel.G is > 0.05f and < 0.95f), 0, 2);
        Assert.All(acrossTheRim, pixel => Assert.True(pixel.R > 0.98f));
    }

    [Fact]
    public void Faint_art_is_left_out_until_its_pixels_are_in_rather_than_waited_for()
    {
        studio.Camera.Background = Color.Black;
        studio.Paint(painter => painter.Draw(Disc, new(0, 0, 300, 300), Color.White.WithAlpha(0.3f)));
        float Middle() => studio.Display.Capture(Screen.Width, Screen.Height)[150, 150].G;

        // Once the art is in, opacity 0.3 over black gives a green of about 0.3, well above both
        // limits. Each call captures a new frame.
        Assert.True(Middle() < 0.05f);
        var waited = Stopwatch.StartNew();
        while (Middle() < 0.1f)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The faint art never arrived.");
            Thread.Sleep(10);
        }
    }

    /// <summary>
    /// The opacities of a quad in the frames that its first pixels take, and in which frames it shows: as a fade of 0.2 s
    /// shows it at 60 frames a second and at 10, and as a quad that shows at once does.
    /// </summary>
    public static TheoryData<float[], bool[]> ArtOnItsWay => new()
    {
        { [0.16f, 0.3f, 0.44f, 0.55f, 0.66f, 0.75f], [false, false, false, false, false, true] },
        { [0.75f, 1, 1], [false, false, true] },
        { [1], [true] },
    };

    // The pixels are held back until the frame that the test expects to wait for them, or for a while; a frame that waits
    // sooner shows the art.
    [Theory]
    [MemberData(nameof(ArtOnItsWay))]
    public void Art_fading_in_is_left_out_for_at_most_two_frames_once_it_is_not_faint_and_then_waited_for(
        float[] opacities, bool[] shown)
    {
        studio.Display.ArtMayLag = true;
        studio.Camera.Background = Color.Black;
        var picture = studio.Display.Art.AtScale(Disc, float.MaxValue);
        var order = ArtPicture.Order(Disc, picture.Scale, repeats: false);
        var gate = new TaskCompletionSource();
        // The picture gets its usual pixels, but only once the gate opens or 3 seconds have
        // passed. The time limit matters: a frame that waits too early blocks the thread that
        // would open the gate, and would otherwise hang the test.
        picture.Take(order with { Pixels = HeldBack(order.Pixels, Task.WhenAny(gate.Task, Task.Delay(3000))) });
        int frame = 0;
        // The action reads the frame variable as it runs, so each capture is painted at that
        // frame's opacity.
        studio.Paint(painter => painter.Draw(Disc, new(0, 0, 300, 300), Color.White.WithAlpha(opacities[frame])));

        for (; frame < opacities.Length; frame++)
        {
            bool isLast = frame == opacities.Length - 1;
            // The gate opens from another thread 100 ms later, as the capture below blocks this
            // one while it waits. In the first row of data 0.44 still counts as faint, 0.55 and
            // 0.66 are the two frames left out, and 0.75 is waited for.
            if (isLast)
                _ = Task.Delay(100).ContinueWith(_ => gate.SetResult(), TaskScheduler.Default);
            bool isShown = studio.Display.Capture(Screen.Width, Screen.Height)[150, 150].G > 0.1f;
            Assert.True(shown[frame] == isShown, $"At opacity {opacities[frame]}, frame {frame} shows the art: {isShown}.");
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(200)]
    public void Text_fills_the_width_it_measures_and_its_outline_lies_around_it(float size)
    {
        // The word begins and ends with an H, whose upright stems put the letters' outer edges on
        // the row that is read, half the height of a capital down.
        const string Text = "HUSH";
        studio.Paint(painter => painter.DrawText(Text, new(100, 100), new(size, Color.Green, size / 8, Color.Red)));

        var picture = studio.Display.Capture(Screen.Width, Screen.Height);
        int row = (int)(100 + size * Font.CapHeight / 2);
        int[] letters = [.. Enumerable.Range(0, Screen.Width).Where(x => picture[x, row].G > 0.5f)];
        int[] outline = [.. Enumerable.Range(0, Screen.Width).Where(x => picture[x, row].R > 0.5f)];
        // The tolerance grows with the size, 5 pixels at 30 and about 33 at 200, to allow for the
        // space beside the letters.
        Assert.Equal(100, letters[0], size / 6);
        Assert.Equal(100 + Font.Measure(Text, size), letters[^1], size / 6);
        Assert.Equal(size / 8, letters[0] - outline[0], 1.5f);
    }

    [Fact]
    public void The_spotlight_dims_everything_but_its_hole()
    {
        var spotlight = new Material("Ui/Spotlight");
        studio.Camera.Background = Color.White;
        studio.Paint(painter =>
        {
            painter.Material = spotlight;
            painter.Fill(new(Vector2.Zero, Screen.Size), Color.Black.WithAlpha(0.5f));
        });
        // No focus has been set yet, so half-opaque black over white gives grey.
        AssertColor(Color.Grey, studio.SeenAt(Vector2.Zero));

        spotlight.SetVector("_FocusPosition", new(300, 1500, 0, 0));
        spotlight.SetVector("_FocusSize", new(400, 100, 0, 0));
        // The point is 160 from the focus, within half the width of 400; the next is 100 away,
        // beyond half the height of 100.
        AssertColor(Color.White, studio.SeenAt(new Vector2(460, 1500)));
        AssertColor(Color.Grey, studio.SeenAt(new Vector2(300, 1600)));

        spotlight.SetFloat("_UseCircular", 1);
        // The same point that was dimmed lies in the hole once it is circular, so the circle
        // reaches further than half the height.
        AssertColor(Color.White, studio.SeenAt(new Vector2(300, 1600)));
    }

    private static async Task<T> HeldBack<T>(Task<T> pixels, Task gate)
    {
        await gate;
        return await pixels;
    }
}
