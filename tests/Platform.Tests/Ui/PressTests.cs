/*
 * Checks which widget a press reaches and what buttons, sliders, toggles and dropdowns make of it.
 * The constructor builds a canvas with an event system and, in the middle of the screen, a panel
 * with a fade group and a captioned button whose clicks are counted. Tests rearrange this or add
 * to it, then tap, hold and release through the host. A hold followed by another hold elsewhere
 * makes a drag.
 */
namespace Gloamhall.Platform.Tests.Ui;

public sealed class PressTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Center;

    private readonly HeadlessHost host = new();
    private readonly SceneObject panel;
    private readonly FadeGroup group;
    private readonly Button button;
    private int clicks;

    public PressTests()
    {
        // The caption takes presses and covers the button's middle, so a tap there meets the
        // caption first and must still count for the button that holds it.
        host.Add(new SceneObject("Canvas").With(new Canvas(), new EventSystem(),
            new SceneObject("Panel").As(out panel).At(Middle.X, Middle.Y).With(new FadeGroup().As(out group),
                new SceneObject("Button").With(new Box(200, 100), new Image(), new Button().As(out button),
                    new SceneObject("Caption").With(new Box(50, 50), new Label { TakesPresses = true })))));
        button.Clicked.Add(() => clicks++);
        host.Frames();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The two results are separate. A disabled button gives no click but still stops the press as
    /// part of the UI, while a group that does not block, or a panel that is off or has no size,
    /// lets it through.
    /// </summary>
    [Theory]
    [InlineData("paused", 1, true)]
    [InlineData("transparent", 1, true)]
    [InlineData("under decoration", 1, true)]
    [InlineData("over a lower canvas", 1, true)]
    [InlineData("under a backdrop", 0, true)]
    [InlineData("under a higher canvas", 0, true)]
    [InlineData("disabled", 0, true)]
    [InlineData("in a disabled group", 0, true)]
    [InlineData("in a group that lets presses through", 0, false)]
    [InlineData("switched off", 0, false)]
    [InlineData("scaled to nothing", 0, false)]
    public void A_button_is_clicked_only_when_it_is_on_top_and_usable(string situation, int expectedClicks, bool overUi)
    {
        // A cover added to the panel comes after the button and so lies on top of it, unless a
        // canvas of its own with a lower order puts it beneath. The last arm serves "scaled to
        // nothing".
        Action arrange = situation switch
        {
            "paused" => () => Clock.TimeScale = 0,
            "transparent" => () => group.Alpha = 0,
            "under decoration" => () => panel.With(Cover(takesPresses: false)),
            "over a lower canvas" => () => panel.With(Cover().With(new Canvas { Order = -1 })),
            "under a backdrop" => () => panel.With(Cover()),
            "under a higher canvas" => () => host.Add(Cover().At(Middle.X, Middle.Y).With(new Canvas { Order = 1 })),
            "disabled" => () => button.Interactable = false,
            "in a disabled group" => () => group.Interactable = false,
            "in a group that lets presses through" => () => group.BlocksPresses = false,
            "switched off" => () => panel.SetActive(false),
            _ => () => panel.LocalScale = Vector3.Zero,
        };
        arrange();

        host.Tap(Middle);

        Assert.Equal((expectedClicks, overUi), (clicks, EventSystem.Current!.IsPointerOverUi));
    }

    [Fact]
    public void A_click_must_begin_and_end_on_the_button()
    {
        // The button is 200 wide, so a point 90 from its middle is still on it. Only the last of
        // the three drags both begins and ends there, hence one click.
        var (outside, edge) = (Vector2.Zero, Middle + new Vector2(90, 0));
        foreach (var (from, to) in new[] { (Middle, outside), (outside, Middle), (Middle, edge) })
        {
            host.Hold(from);
            host.Hold(to);
            host.Release();
        }

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_does_not_outlive_the_button_going_away()
    {
        host.Hold(Middle);
        panel.SetActive(false);
        host.Frames();
        // The button is back under the pointer before the release, so only a press forgotten while
        // it was away explains the missing click.
        panel.SetActive(true);
        host.Release();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_panel_parked_off_screen_cannot_be_pressed_through_the_letterbox()
    {
        panel.At(Middle.X, -300);
        // Aimed exactly at the parked button, which would be hit if its position were all that
        // counted.
        host.Tap(new(Middle.X, -300));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_pressed_button_dips_in_a_pause_without_moving_its_object()
    {
        Clock.TimeScale = 0;
        host.Hold(Middle);

        var (min, max, color) = Assert.Single(RecordingPainter.OfScreen().Quads);
        // At rest the button is 200 wide, so a smaller quad shows the dip even though the clock
        // stands still.
        Assert.InRange(max.X - min.X, 170, 195);
        Assert.True(color.R < 1);
        // The dip is in the drawing alone, and the object's own scale stays as it was.
        Assert.Equal(Vector3.One, button.Owner.LocalScale);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_ends()
    {
        panel.With(new SceneObject("Slider").With(new Box(400, 40),
            new Image().As(out var fill), new Slider { Max = 50, Fill = fill }.As(out var slider)));

        host.Hold(Middle + new Vector2(100, 0));
        // The slider reaches 200 to either side, so 100 to the right is 300 of 400, or 0.75, and
        // 0.75 of 50 is 37.5.
        Assert.Equal((37.5f, 0.75f), (slider.Value, fill.FillAmount));
        // The pointer is now off the slider both ways, but the drag goes on and the value stops at
        // Max.
        host.Hold(Middle + new Vector2(400, 300));
        Assert.Equal(50, slider.Value);

        slider.Max = 100;
        // The value stays at 50, which is half of the new Max, and the fill must follow without
        // another press.
        Assert.Equal(0.5f, fill.FillAmount);
    }

    [Fact]
    public void Toggles_flip_and_dropdowns_offer_their_options()
    {
        panel.With(
            new SceneObject("Toggle").At(0, 300).With(new Box(), new Toggle().As(out var toggle)),
            new SceneObject("Dropdown").At(0, 100).With(new Box(200, 50),
                new Dropdown { Options = ["A", "B"] }.As(out var dropdown)));

        host.Tap(toggle.Box.ScreenCenter);
        host.Tap(dropdown.Box.ScreenCenter);
        // The open list covers the button here, so the tap picks the second option and closes the
        // list, and the button gets no click.
        host.Tap(Middle);
        Assert.Equal((true, 1, false, 0), (toggle.IsOn, dropdown.Value, dropdown.IsOpen, clicks));

        host.Tap(dropdown.Box.ScreenCenter);
        // With the list open, a tap elsewhere only closes it. The toggle under the pointer keeps
        // its state.
        host.Tap(toggle.Box.ScreenCenter);
        Assert.Equal((true, 1, false), (toggle.IsOn, dropdown.Value, dropdown.IsOpen));
    }

    /// <summary>
    /// At 500 by 500 it hides the whole button when centred on it.
    /// </summary>
    private static SceneObject Cover(bool takesPresses = true) =>
        new SceneObject("Cover").With(new Box(500, 500), new Image { TakesPresses = takesPresses });
}
