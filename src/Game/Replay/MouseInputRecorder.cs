/*
 * Samples the mouse once per update into a working list and hands the result over when recording
 * stops. Update handles the keys before it samples, so the update that sees the start key is
 * already recorded, while the one that sees the stop key is not. StartRecording empties both the
 * list and the asset, and StopRecording fills the asset from the list and then writes the file, if
 * there is one. Draw only reports this state and changes none of it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Replay;

/// <summary>Records the live mouse, one record a frame, so that a run can be replayed while it is filmed.</summary>
public sealed class MouseInputRecorder : ScreenOverlay
{
    [AllowNull] public static MouseInputRecorder inst;

    public MouseInputData? mouseData;
    public string scenarioName = "Scenario_01";
    public Key startRecordingKey = Key.F1;
    public Key stopRecordingKey = Key.F2;

    /// <summary>The frames recorded while it is held replay with the touch cursor shown.</summary>
    public Key cursorVisibilityKey = Key.R;

    public bool isRecording;

    /// <summary>Seconds of game time.</summary>
    public float recordingTime;

    /// <summary>
    /// The number the next frame will get, and so also the count of frames recorded so far.
    /// </summary>
    public int currentFrame;
    public bool hideGUI = true;
    public List<MouseInputFrame> recordedFrames = [];
    public Vector2 lastMousePosition;

    /// <summary>Where a finished recording is written. Without one it lasts as long as the process.</summary>
    public RecordingFile? file;

    /// <summary>The asset's earlier recording is lost, even if this one stays empty.</summary>
    public void StartRecording()
    {
        if (mouseData is null)
        {
            Log.Error("MouseInputData is not assigned!");
            return;
        }

        (isRecording, recordingTime, currentFrame) = (true, 0, 0);
        recordedFrames.Clear();
        mouseData.ClearData();
        mouseData.SetRecordingInfo(scenarioName, Screen.Size);
        Log.Info($"Started recording mouse input for scenario: {scenarioName}");
    }

    public void StopRecording()
    {
        // The stop key gets here even when nothing is being recorded, and must then leave the
        // asset and the file untouched.
        if (!isRecording || mouseData is null)
            return;

        isRecording = false;
        // Frames are added whether or not the mouse moves, so the list is empty when the stop
        // comes before the first update. Returning here keeps the file as it was.
        if (recordedFrames.Count == 0)
        {
            Log.Warning("No frames were recorded! Make sure you moved the mouse or clicked during recording.");
            return;
        }

        // A copy, because the next start clears the working list and would otherwise empty the
        // asset with it.
        mouseData.inputFrames = [.. recordedFrames];
        (mouseData.totalFrames, mouseData.recordingDuration) = (currentFrame, recordingTime);
        mouseData.OnValidate();
        file?.Write(mouseData);
        Log.Info($"Recording stopped. Recorded {currentFrame} frames over {recordingTime:F2} seconds");
        Log.Info($"Data saved to: {mouseData.Name}");
    }

    public void HandleRecordingControls()
    {
        // Should both settings name the same key, it toggles: one press starts, and the next fails
        // this test and stops.
        if (Keyboard.WentDown(startRecordingKey) && !isRecording)
            StartRecording();
        else if (Keyboard.WentDown(stopRecordingKey))
            StopRecording();
    }

    public void RecordMouseInput()
    {
        // Time is added before the frame, so three frames of 0.02 seconds are numbered 0 to 2 and
        // end at 0.06 seconds.
        recordingTime += Clock.DeltaTime;
        lastMousePosition = Pointer.Position;
        recordedFrames.Add(new()
        {
            frameNumber = currentFrame++,
            mousePosition = Pointer.Position,
            leftMouseDown = Pointer.WentDown(0),
            leftMouseUp = Pointer.WentUp(0),
            rightMouseDown = Pointer.WentDown(1),
            rightMouseUp = Pointer.WentUp(1),
            middleMouseDown = Pointer.WentDown(2),
            middleMouseUp = Pointer.WentUp(2),
            scrollDelta = Pointer.Scroll,
            showCursor = Keyboard.IsHeld(cursorVisibilityKey),
        });
    }

    protected override void Wake() => SoleInstance.Claim(this, ref inst);

    protected override void Update()
    {
        HandleRecordingControls();
        if (isRecording)
            RecordMouseInput();
    }

    protected override void Draw(OverlayPen pen)
    {
        if (hideGUI)
            return;

        if (!isRecording)
        {
            pen.Row(10, Color.White, $"Press {startRecordingKey} to start recording");
            return;
        }

        bool showsCursor = Keyboard.IsHeld(cursorVisibilityKey);
        pen.Row(10, Color.Red, $"RECORDING: {recordingTime:F1}s | Frame: {currentFrame}");
        pen.Row(30, Color.Red, $"Press {stopRecordingKey} to stop recording");
        pen.Row(70, showsCursor ? Color.Green : Color.Yellow, $"Cursor: {(showsCursor ? "VISIBLE" : "HIDDEN")}");
    }
}
