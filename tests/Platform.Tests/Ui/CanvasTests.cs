/*
 * Covers layout and drawing on a canvas: boxes that fill their parent, stacks, reward particles
 * and floating numbers. The constructor puts an empty canvas into a fresh host, and each test
 * hangs its widgets beneath it. Results are read from positions and box corners, or from the quads
 * and text runs that RecordingPainter collects from the screen.
 */
namespace Gloamhall.Platform.Tests.Ui;

public sealed class CanvasTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject canvas;

    public CanvasTests() => canvas = host.Add(new SceneObject("Canvas").With(new Canvas()));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_fill_covers_its_share_of_the_parents_box_whatever_size_that_becomes()
    {
        canvas.With(new SceneObject("Bar").At(100, 200).Scaled(2).With(new Box { Pivot = Vector2.Zero }.As(out var bar),
            new SceneObject("Fill").With(new Box { FillsParent = true },
                new Image { Fill = FillKind.Horizontal, FillAmount = 0.25f })));
        // Set only after the fill is in place, so the fill has to follow its parent's size as it
        // changes.
        bar.Size = new(400, 30);

        var (min, max, _) = Assert.Single(RecordingPainter.OfScreen().Quads);

        // At twice its size the bar is 800 by 60, with its corner at (100, 200). A quarter of the
        // width is 200, so the fill ends at x = 300 and y = 260.
        Assert.Equal((new Vector2(100, 200), new Vector2(300, 260)), (min, max));
        Assert.Equal(new Vector3(900, 260, 0), bar.WorldCorners[2]);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(-10)]
    public void An_inset_fill_keeps_its_distance_from_every_edge_of_the_parent(float inset)
    {
        canvas.With(new SceneObject("Bar").At(100, 200).With(new Box { Pivot = new(0.25f, 0) }.As(out var bar),
            new SceneObject("Fill").With(new Box { FillsParent = true, Inset = inset }.As(out var fill))));
        bar.Size = new(400, 30);

        // With a pivot of 0.25 the bar begins 100 to the left of its object, so the fill cannot
        // get its place from the object's position alone.
        AssertNear(bar.WorldCorners[0] + new Vector3(inset, inset, 0), fill.WorldCorners[0], 1e-3f);
        AssertNear(bar.WorldCorners[2] - new Vector3(inset, inset, 0), fill.WorldCorners[2], 1e-3f);
    }

    [Fact]
    public void A_column_closes_the_gap_of_a_row_that_is_switched_off()
    {
        SceneObject[] rows = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Row").With(new Box(300, 100)))];
        canvas.With(new SceneObject("Group").With(new Box(300, 400),
            new Stack { Axis = StackAxis.Column, Spacing = 20, Align = StackAlign.Start })
            .With(rows));
        // The group is 400 high around zero, so its top is at 200 and the first row of 100 has its
        // middle at 150. Each further row lies 100 + 20 lower. Without the second, the third moves
        // up to 30.
        Assert.Equal([150, 30, -90], rows.Select(row => row.Position.Y));

        rows[1].SetActive(false);
        host.Frames();

        Assert.Equal(30, rows[2].Position.Y);
    }

    [Fact]
    public void Every_reward_reaches_the_attractor_even_in_a_pause()
    {
        canvas.With(
            new SceneObject("Counter").At(900, 1800).As(out var counter),
            new SceneObject("Emitter").At(300, 500).With(new RewardEmitter { Attractor = counter }.As(out var emitter)));
        int arrivals = 0;
        emitter.ParticleArrived.Add(() => arrivals++);
        Clock.TimeScale = 0;

        emitter.Play();
        // Stops just short of the end, while a last particle is still drawn and must be close to
        // the counter.
        host.Seconds(emitter.Duration - 0.02f);
        var (min, max, _) = RecordingPainter.OfScreen().Quads[^1];
        Assert.InRange(Vector2.Distance((min + max) / 2, new(900, 1800)), 0, 100);

        host.Seconds(0.1f);
        Assert.Equal(emitter.Count, arrivals);
        Assert.Empty(RecordingPainter.OfScreen().Quads);
    }

    [Fact]
    public void A_floating_number_rises_from_its_widget_and_removes_itself()
    {
        var template = new Template(new SceneObject("Number").With(new Canvas(), new Box(), new Label(), new FloatingText()));
        canvas.With(new SceneObject("Heart").At(200, 300).With(new Box().As(out var heart)));

        var number = template.Root.Get<FloatingText>().SpawnIn(heart, "+5");
        host.Seconds(0.5f);
        var run = Assert.Single(RecordingPainter.OfScreen().Runs);
        Assert.Equal("+5", run.Text);
        // The heart is at a height of 300, so this range shows that the number has risen.
        Assert.InRange(run.Start.Y, 350, 420);

        // Half a second has already gone by, so another full lifetime is sure to outlast the
        // number.
        host.Seconds(number.Lifetime);
        Assert.Empty(heart.Owner.Children);
    }
}
