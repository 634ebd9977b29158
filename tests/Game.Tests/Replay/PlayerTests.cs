/*
 * Feeds short scripted recordings to the replay player and checks the clicks, button states and
 * pointer positions that come out. F3 starts a replay and F4 stops it, and at normal speed a frame
 * of the stage plays one recorded frame. `MouseInputWrapper` holds the replayed mouse statically,
 * so the tests read it directly while `ReplayStage` counts clicks on its button.
 */
using static Gloamhall.Game.Replay.MouseInputWrapper;
using static Gloamhall.Game.Tests.Replay.ReplayStage;

namespace Gloamhall.Game.Tests.Replay;

public sealed class PlayerTests
{
    /// <summary>
    /// A click comes from a press that begins while the button is up. In `dd.u.` the second d finds
    /// it still down and adds nothing, and `bdub` holds three presses: b, d and b.
    /// </summary>
    [Theory]
    [InlineData("d..u.", 1)]
    [InlineData("dd.u.", 1)]
    [InlineData("u.du", 1)]
    [InlineData("bbb", 3)]
    [InlineData("bdub", 3)]
    public void Each_press_makes_one_click(string script, int clicks)
    {
        using var stage = new ReplayStage(Script(script));
        stage.PlayToEnd();
        Assert.Equal(clicks, stage.Clicks);
    }

    [Fact]
    public void A_press_cut_short_by_a_stop_or_a_loop_does_not_swallow_the_next()
    {
        using var stage = new ReplayStage(Script("d.."));
        stage.Player.loopPlayback = true;
        stage.Press(Key.F3);
        stage.Press(Key.F4);
        // The stop must let go of the button, or the d of the next replay would look like a
        // continued hold.
        Assert.Equal((1, false), (stage.Clicks, GetMouseButton(0)));

        stage.Press(Key.F3);
        // With the F3 frame these make four updates of a three-frame loop, d, blank, blank, d, so
        // two clicks join the first.
        stage.Frames(3);
        Assert.Equal(3, stage.Clicks);
    }

    /// <summary>
    /// At half speed recorded frame n falls on update 2n, so the d shows on the second update and
    /// the u on the sixth. Triple speed skips no edge. The closing d reads as a blank because the
    /// replay ends on that frame and releases the button.
    /// </summary>
    [Theory]
    [InlineData(1, "D h U . B . ")]
    [InlineData(3, "D h U . B . ")]
    [InlineData(0.5f, ". D h h h U . . . B . . ")]
    public void Later_updates_see_each_edge_for_one_frame_and_the_hold_between(float speed, string seen)
    {
        using var stage = new ReplayStage(Script("d.u.bd"));
        var reader = stage.Add(new ButtonReader());
        stage.Player.playbackSpeed = speed;

        stage.Press(Key.F3);
        stage.Until("the replay ends", () => !stage.Player.isPlaying);

        Assert.Equal(seen, reader.Seen);
    }

    /// <summary>
    /// The screen is 1080 by 1920, so x 270 of a width of 540 becomes 540. A zero width or height
    /// leaves its own axis unscaled. In the last case the huge y overflows to infinity when scaled.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 270, 480, 1)]
    [InlineData(0, 0, 540, 960, 1)]
    [InlineData(0, 960, 540, 480, 1)]
    [InlineData(540, 960, float.NaN, 480, 0)]
    [InlineData(540, 960, 270, float.PositiveInfinity, 0)]
    [InlineData(float.NaN, 1, 540, float.MaxValue, 0)]
    public void Positions_are_scaled_to_the_screen_and_senseless_ones_click_nothing(
        float width, float height, float x, float y, int clicks)
    {
        using var stage = new ReplayStage(Script("du", new(x, y)));
        stage.Recording.recordingResolution = new(width, height);

        stage.Press(Key.F3);

        Assert.Equal(clicks, stage.Clicks);
        Assert.Equal(clicks == 1 ? Screen.Center : Vector2.Zero, mousePosition.AsVector2());
    }

    [Fact]
    public void Every_kind_of_widget_takes_its_click()
    {
        using var stage = new ReplayStage(
            [.. Script("b", new(200, 200)), .. Script("b", new(250, 400)), .. Script("b"), .. Script("b", new(200, 600))]);
        var toggle = stage.Widget(new(200, 200), new Toggle());
        var slider = stage.Widget(new(200, 400), new Slider());
        var dropdown = stage.Widget(new(200, 600), new Dropdown { Options = ["One"] });
        stage.Button.Owner.With(new SceneObject("Icon").With(new Box(50, 50), new Image { TakesPresses = true }));

        stage.PlayToEnd();

        // The slider spans x 100 to 300, so a click at 250 gives 0.75. The button's click lands on
        // its icon and has to be passed up to the button.
        Assert.Equal((true, 0.75f, true, 1), (toggle.IsOn, slider.Value, dropdown.IsOpen, stage.Clicks));
    }

    [Fact]
    public void Clicks_that_miss_the_widgets_reach_the_scene_through_whichever_camera_is_there()
    {
        MouseInputFrame rightOnButton = new() { mousePosition = Screen.Center, rightMouseDown = true };
        MouseInputFrame middleBeside = new() { mousePosition = Corner, middleMouseDown = true };
        using var stage = new ReplayStage([rightOnButton, .. Script("b"), middleBeside]);
        var wall = stage.Add(new SceneObject("Wall").At(0, 0, 10))
            .With(new BoxCollider { Size = new(90, 90, 1) }, new ButtonReader());
        stage.Button.Interactable = false;
        stage.PlayToEnd();

        var camera = stage.Add(new Camera());
        stage.PlayToEnd();
        // The first replay had no camera and delivered nothing. In the second, the two clicks over
        // the button stop there although it is disabled, and the middle one reaches the wall.
        Assert.Equal([2], wall.Get<ButtonReader>().Messages);

        camera.Owner.Destroy();
        stage.Add(new Camera());
        wall.Add(new ClickableObject());
        stage.PlayToEnd();
        Assert.Single(stage.Messages(LogLevel.Info), line => line.StartsWith("Object Wall was clicked with button 2 at"));
        // With a `ClickableObject` on the wall the click is logged instead of reaching the reader,
        // whose count stays at 1.
        Assert.Equal((1, 0), (wall.Get<ButtonReader>().Messages.Count, stage.Clicks));
    }

    [Fact]
    public void A_recording_started_during_a_replay_ends_the_replay()
    {
        using var stage = new ReplayStage(Script("d....", Corner));
        stage.Press(Key.F3);

        // Recorder and player share one recording, so starting a take empties the frames under the
        // running replay.
        Assert.Equal(["No recorded frames to play back!"], stage.ErrorsOf(() => stage.Type(Key.F1)));
        Assert.Equal((false, Vector3.Zero), (stage.Player.isPlaying, mousePosition));
    }

    [Fact]
    public void Waiting_for_a_key_allocates_nothing()
    {
        using var stage = new ReplayStage();
        stage.Add(new CreativeManager());
        stage.Seconds(1);

        Assert.Equal(0, Allocations.Of(() => stage.Frames(100)));
    }

    /// <summary>Notes the left button in every update, and takes clicks without the interface.</summary>
    private sealed class ButtonReader : Component
    {
        public string Seen { get; private set; } = "";

        public List<int> Messages { get; } = [];

        public void OnMouseClick(int button) => Messages.Add(button);

        /// <summary>
        /// Both edges without a hold mean a press and release inside one frame. A contradictory
        /// state, such as a down edge without a hold, yields a question mark and breaks the
        /// expected string.
        /// </summary>
        protected override void Update() =>
            Seen += (GetMouseButtonDown(0), GetMouseButtonUp(0), GetMouseButton(0)) switch
            {
                (true, true, false) => "B ",
                (true, false, true) => "D ",
                (false, true, false) => "U ",
                (false, false, true) => "h ",
                (false, false, false) => ". ",
                _ => "? ",
            };
    }
}
