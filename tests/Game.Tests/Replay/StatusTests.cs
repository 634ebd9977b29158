/*
 * Reads back the text and shapes that the recorder and player draw, and the lines they log. The
 * stage is driven by keys for a fixed number of frames, so the times and frame counts on screen
 * are exact. The rows stay hidden until `hideGUI` is cleared on both components.
 */
using static Gloamhall.Game.Tests.Replay.ReplayStage;

namespace Gloamhall.Game.Tests.Replay;

/// <summary>What the recorder and the player tell whoever is filming, on screen and in the log.</summary>
public sealed class StatusTests
{
    /// <summary>
    /// The screen is painted anew whenever this is read, so it reflects the latest frame.
    /// </summary>
    private static IEnumerable<string> Rows => RecordingPainter.OfScreen().Runs.Select(run => run.Text);

    [Fact]
    public void The_rows_follow_a_recording_and_its_replay_unless_they_are_hidden()
    {
        using var stage = new ReplayStage();
        Assert.Empty(Rows);
        stage.Recorder.hideGUI = stage.Player.hideGUI = false;
        Assert.Equal(["Press F3 to start playback", "Press F1 to start recording"], Rows);

        stage.Engine.Input.PointerAt(Corner);
        stage.Engine.Input.Key(Key.R, down: true);
        stage.Press(Key.F1);
        stage.Frames(29);
        // The F1 frame and 29 more make 30 frames, or half a second; the skipped first row is the
        // player's.
        Assert.Equal([$"RECORDING: {0.5:F1}s | Frame: 30", "Press F2 to stop recording", "Cursor: VISIBLE"], Rows.Skip(1));

        stage.Press(Key.F2);
        stage.Press(Key.F3);
        stage.Frames(11);
        Assert.Equal([$"PLAYING: {0.2:F1}s | Frame: 12/30", "Press F4 to stop playback", "Cursor: HIDDEN"], Rows.Take(3));
        // A red square of 10 by 10 marks the replayed pointer.
        Assert.Contains((Corner - new Vector2(5), Corner + new Vector2(5), Color.Red), RecordingPainter.OfScreen().Quads);
    }

    [Fact]
    public void Debugging_tells_what_became_of_each_click_and_scroll()
    {
        using var stage = new ReplayStage([.. Script("b"), .. Script("b", Corner), new() { scrollDelta = Vector2.UnitY }, new()]);
        stage.Widget(Corner, new Image { TakesPresses = true });
        stage.Recording.debugPlayback = stage.Player.enableUIDebugging = true;

        stage.PlayToEnd();

        Assert.Contains("UI Hit: Button with component types: Box, Button", stage.Messages(LogLevel.Info));
        Assert.Contains("Successfully clicking button: Button", stage.Messages(LogLevel.Info));
        Assert.Contains($"Simulating scroll wheel: {Vector2.UnitY}", stage.Messages(LogLevel.Info));
        // The image takes presses but has no control to click, which earns the one warning.
        Assert.StartsWith("UI element Image was hit but has no clickable", Assert.Single(stage.Messages(LogLevel.Warning)));
    }
}
