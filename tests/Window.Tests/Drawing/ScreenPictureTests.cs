using System.Diagnostics;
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
        studio.Display.Draw(135, 240);

        var picture = studio.Display.Capture(1080, 1920);
        var acrossTheRim = Enumerable.Range(150, 170).Select(x => picture[x, 90]).ToList();
        Assert.InRange(acrossTheRim.Count(pixel => pixel.G is > 0.05f and < 0.95f), 0, 2);
        Assert.All(acrossTheRim, pixel => Assert.True(pixel.R > 0.98f));
    }

    [Fact]
    public void Faint_art_is_left_out_until_its_pixels_are_in_rather_than_waited_for()
    {
        studio.Camera.Background = Color.Black;
        studio.Paint(painter => painter.Draw(Disc, new(0, 0, 300, 300), Color.White.WithAlpha(0.3f)));
        float Middle() => studio.Display.Capture(Screen.Width, Screen.Height)[150, 150].G;

        Assert.True(Middle() < 0.05f);
        var waited = Stopwatch.StartNew();
        while (Middle() < 0.1f)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The faint art never arrived.");
            Thread.Sleep(10);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(200)]
    public void Text_fills_the_width_it_measures_and_its_outline_lies_around_it(float size)
    {
        const string Text = "HUSH";
        studio.Paint(painter => painter.DrawText(Text, new(100, 100), new(size, Color.Green, size / 8, Color.Red)));

        var picture = studio.Display.Capture(Screen.Width, Screen.Height);
        int row = (int)(100 + size * Font.CapHeight / 2);
        int[] letters = [.. Enumerable.Range(0, Screen.Width).Where(x => picture[x, row].G > 0.5f)];
        int[] outline = [.. Enumerable.Range(0, Screen.Width).Where(x => picture[x, row].R > 0.5f)];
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
        AssertColor(Color.Grey, studio.SeenAt(Vector2.Zero));

        spotlight.SetVector("_FocusPosition", new(300, 1500, 0, 0));
        spotlight.SetVector("_FocusSize", new(400, 100, 0, 0));
        AssertColor(Color.White, studio.SeenAt(new Vector2(460, 1500)));
        AssertColor(Color.Grey, studio.SeenAt(new Vector2(300, 1600)));

        spotlight.SetFloat("_UseCircular", 1);
        AssertColor(Color.White, studio.SeenAt(new Vector2(300, 1600)));
    }
}
