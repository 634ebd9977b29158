/*
 * Checks what a label draws: how colour markup splits it into runs, where its lines break, how it
 * is sized to its box, and how fading reaches its colours. Show puts the label on a canvas of its
 * own, and the tests compare the text, place and style of the runs that RecordingPainter collects.
 */
namespace Gloamhall.Platform.Tests.Ui;

public sealed class LabelTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Colours nest, so closing cyan returns to blue. An unknown colour changes nothing, and its
    /// neighbours merge into one run. A colour tag cut off at the end of the text is hidden, while
    /// other angle brackets stay as text.
    /// </summary>
    [Theory]
    [InlineData("<color=blue>+20</color> Hp", "+20:blue| Hp:white")]
    [InlineData("<color=#0000ff>a<color=cyan>b</color>c</color>d", "a:blue|b:cyan|c:blue|d:white")]
    [InlineData("<color=nonsense>a</color><color=#zz>b</color></color>", "ab:white")]
    [InlineData("1 < 2 <b>", "1 < 2 <b>:white")]
    [InlineData("typed so far <color=bl", "typed so far :white")]
    [InlineData("<color=blue>typed</co", "typed:blue")]
    public void Markup_colours_runs_and_is_never_shown(string markup, string expected)
    {
        Show(new Label { Text = markup }, 2000, 100);

        var runs = RecordingPainter.OfScreen().Runs.Select(run => $"{run.Text}:{NameOf(run.Style.Color)}");

        Assert.Equal(expected, string.Join('|', runs));
    }

    // One letter throughout, so that the breaks do not depend on the typeface.
    [Theory]
    [InlineData("ooo ooo ooooo oooo", "ooo ooo|ooooo oooo")]
    [InlineData("one\ntwo", "one|two")]
    [InlineData("oooooooooooo", "oooooooooo|oo")]
    public void Lines_break_between_words_where_they_can(string text, string expected)
    {
        Show(new Label { Text = text, Wrap = true }, Font.Measure(new string('o', 10), 40) + 1, 500);
        Assert.Equal(expected, string.Join('|', RecordingPainter.OfScreen().Runs.Select(run => run.Text)));
    }

    [Fact]
    public void Text_shrinks_into_its_box_and_grows_back()
    {
        var label = Show(new Label { Text = "A long line that must wrap and then shrink", Wrap = true, MinSize = 10 }, 300, 90);
        Assert.All(RecordingPainter.OfScreen().Runs, run =>
        {
            // The box is centred on the origin, so a run must start right of -150 and leave room
            // for its own width before 150.
            Assert.InRange(run.Start.X, -150, 150 - Font.Measure(run.Text, run.Style.Size));
            Assert.InRange(run.Start.Y, -45, 45 - Font.CapHeight * run.Style.Size);
        });

        label.Text = "Short";
        Assert.Equal(label.Size, Assert.Single(RecordingPainter.OfScreen().Runs).Style.Size);
    }

    [Fact]
    public void Fading_reaches_coloured_words_and_the_rim()
    {
        var label = Show(new Label { Text = "<color=red>100</color>", Color = Color.White.WithAlpha(0.5f) }, 300, 90);
        label.Owner.Add(new FadeGroup { Alpha = 0.5f });

        var style = Assert.Single(RecordingPainter.OfScreen().Runs).Style;

        // The label's alpha of 0.5 times the group's 0.5 gives 0.25, and the red from the markup
        // must not stay opaque.
        Assert.Equal((0.25f, 0.25f), (style.Color.A, style.OutlineColor.A));
    }

    /// <summary>
    /// Names just the colours that the cases expect. Any other becomes a question mark, which
    /// matches no case.
    /// </summary>
    private static string NameOf(Color color) =>
        color == Color.Blue ? "blue" : color == Color.Cyan ? "cyan" : color == Color.White ? "white" : "?";

    private Label Show(Label label, float width, float height)
    {
        host.Add(new SceneObject("Label").With(new Canvas(), new Box(width, height), label));
        return label;
    }
}
