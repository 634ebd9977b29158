/*
 * Runs the panel, headline and door animations of RES in a headless host and checks the state they
 * leave. xUnit builds a new instance for each test case, so every case gets its own host and a
 * Panel that holds a Headline at x 540 and a Frame of scale 2. The tests start a routine, advance
 * time with host.Seconds and then read positions, alphas and scales.
 */
namespace Gloamhall.Game.Tests.State;

public sealed class PresentationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FadeGroup panel = new() { Alpha = 0 };
    private readonly SceneObject headline = new SceneObject("Headline").At(540, 900);

    public PresentationTests() => host.Add(new SceneObject("Panel").With(panel, headline, new SceneObject("Frame").Scaled(2)));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_panel_stops_taking_presses_at_once_and_fades_even_in_a_pause()
    {
        (panel.Alpha, Clock.TimeScale) = (1, 0);

        RES.ShowHideCanvasGroup(false, panel);
        Assert.Equal((1, false, false), (panel.Alpha, panel.Interactable, panel.BlocksPresses));

        host.Seconds(0.2f);
        Assert.Equal(0, panel.Alpha);
    }

    [Theory]
    [InlineData(true, 540, 1)]
    [InlineData(false, -1000, 0)]
    public void A_headline_settles_in_its_place_or_leaves_with_its_panel(bool disableHide, float x, float alpha)
    {
        panel.StartRoutine(RES.AnimateIntroEvent(panel, 0.2f, disableHide));
        Assert.Equal(1000, headline.Position.X);
        host.Seconds(2.5f);

        Assert.Equal((x, alpha), (headline.Position.X, panel.Alpha));
    }

    [Fact]
    public void A_headline_shown_again_before_it_has_settled_does_not_creep()
    {
        // Each showing begins while the last is still moving. If a routine took the headline's
        // current x for its resting place, the end would drift away from 540.
        for (int i = 0; i < 3; i++)
        {
            panel.StartRoutine(RES.AnimateIntroEvent(panel, 0.2f, disableHide: true));
            host.Seconds(1);
        }

        host.Seconds(2);
        Assert.Equal(540, headline.Position.X);
    }

    [Fact]
    public void A_headline_shown_again_on_its_way_out_keeps_its_panel_up()
    {
        panel.StartRoutine(RES.AnimateIntroEvent(panel, 0, disableHide: false));
        host.Seconds(1);
        // The second showing must stop the first from finishing its exit, which would otherwise
        // take the panel's alpha down.
        panel.StartRoutine(RES.AnimateIntroEvent(panel, 0, disableHide: false));
        host.Seconds(1);

        Assert.Equal(1, panel.Alpha);
    }

    [Fact]
    public void The_pop_in_animations_return_everything_to_its_own_size()
    {
        var frame = panel.Owner.Child("Frame");
        panel.StartRoutine(RES.AnimatePanelBasic(panel, 0.1f, exception: 0));
        // Child 0, the headline, is the exception and keeps its size, while the frame starts from
        // nothing.
        Assert.Equal((1, 0), (headline.LocalScale.X, frame.LocalScale.X));
        host.Seconds(0.5f);

        panel.StartRoutine(RES.AnimateIntroEventScalePunch(panel, 0.1f));
        host.Seconds(1.2f);

        // The frame must return to its own scale of 2, not to 1.
        Assert.Equal((2, 0), (frame.LocalScale.X, panel.Alpha));
        Assert.Equal(1, headline.LocalScale.X, 1e-4f);
    }

    [Fact]
    public void Only_leaves_marked_left_or_right_swing()
    {
        var door = host.Add(new SceneObject("Door").With(
            new SceneObject("Leaf_L"), new SceneObject("Leaf_R_Old"), new SceneObject("Frame_Top")));

        RES.AnimateOpenDoor(door, rotateToZero: false);
        host.Seconds(0.3f);

        // A turn of -130 degrees reads as 230, so the two leaves swing opposite ways.
        Assert.Equal([130, 230, 0], door.Children.Select(leaf => MathF.Round(leaf.LocalRotation.ToEuler().Y)));
    }
}
