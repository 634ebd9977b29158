using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Replay;

/// <summary>
/// Replays a recording while the game runs, at most one record a frame. It presses widgets and <see cref="IMouseClickable"/>
/// objects and moves the touch cursor; the lamp and the door arrows read the live pointer, and are not steered.
/// </summary>
public sealed partial class MouseInputPlayer : ScreenOverlay
{
    [AllowNull] public static MouseInputPlayer inst;

    public MouseInputData? mouseData;
    public Key startPlaybackKey = Key.F3;
    public Key stopPlaybackKey = Key.F4;
    public bool loopPlayback;

    /// <summary>Multiplies <see cref="frameAdvanceRate"/> and the time shown. A product above 1 is no faster than 1.</summary>
    public float playbackSpeed = 1;

    /// <summary>Records owed for each frame.</summary>
    public float frameAdvanceRate = 1;

    public bool isPlaying;
    public float playbackTime;

    /// <summary>The next record.</summary>
    public int currentFrameIndex;

    /// <summary>The status overlay marks the replayed position with a square.</summary>
    public bool showMouseCursor = true;

    public Color cursorColor = Color.Red;
    public float cursorSize = 10;
    public bool enableUIDebugging;
    public bool hideGUI = true;

    private Camera? mainCamera;
    private Vector2 currentMousePosition;

    /// <summary>A press has made its click, and its release has not come yet.</summary>
    private bool wasLeftMouseDown, wasRightMouseDown, wasMiddleMouseDown;

    /// <summary>Records owed so far.</summary>
    private float frameAccumulator;

    private bool isCursorVisible;

    /// <summary>Ahead of the touch cursor, which reads the edges that this update sets.</summary>
    protected override UpdateOrder UpdateOrder => UpdateOrder.Early;

    public void StartPlayback()
    {
        if (mouseData is not { inputFrames.Count: > 0 })
        {
            Log.Error(mouseData is null
                ? "MouseInputData is not assigned!"
                : "No recorded frames to play back! Make sure you've recorded some data first.");
            return;
        }

        SetPlaying(true);
        Log.Info($"Started playback of scenario: {mouseData.scenarioName}");
        Log.Info($"Total frames to play: {mouseData.inputFrames.Count}");
        Log.Info($"Recording duration: {mouseData.recordingDuration:F2} seconds");
        Log.Info($"Recording resolution: {mouseData.recordingResolution}");
        Log.Info("Mouse queries now answer from the replay");
    }

    public void StopPlayback()
    {
        SetPlaying(false);
        Log.Info("Playback stopped - Input system returned to normal");
    }

    public void HandlePlaybackControls()
    {
        if (Keyboard.WentDown(startPlaybackKey) && !isPlaying)
            StartPlayback();
        else if (Keyboard.WentDown(stopPlaybackKey) && isPlaying)
            StopPlayback();
    }

    public void PlaybackMouseInput()
    {
        if (mouseData is not { inputFrames: { Count: > 0 } frames })
        {
            Log.Error("No recorded frames to play back!");
            StopPlayback();
            return;
        }

        frameAccumulator += frameAdvanceRate * playbackSpeed;
        if (frameAccumulator >= 1 && currentFrameIndex < frames.Count)
            Replay(frames[currentFrameIndex], mouseData);
        else if (currentFrameIndex >= 1 && currentFrameIndex <= frames.Count)
            Show(new() { mousePosition = currentMousePosition });

        if (currentFrameIndex >= frames.Count)
            ReachEnd();
        if (isPlaying)
            playbackTime += Clock.DeltaTime * playbackSpeed;
    }

    protected override void Wake() => SoleInstance.Claim(this, ref inst);

    protected override void Start() => mainCamera = FindCamera();

    protected override void Update()
    {
        HandlePlaybackControls();
        if (isPlaying)
            PlaybackMouseInput();
    }

    protected override void LateUpdate()
    {
        if (isPlaying)
            MouseInputWrapper.LateFrameCleanup();
    }

    protected override void OnDestroyed()
    {
        if (isPlaying)
            MouseInputWrapper.SetPlaybackMode(false);
        HideCursor();
    }

    private void SetPlaying(bool playing)
    {
        isPlaying = playing;
        Rewind();
        HideCursor();
        MouseInputWrapper.SetPlaybackMode(playing);
    }

    /// <summary>A press left unfinished is forgotten, or it would swallow the first click of the next round.</summary>
    private void Rewind()
    {
        (playbackTime, currentFrameIndex, frameAccumulator) = (0, 0, 0);
        wasLeftMouseDown = wasRightMouseDown = wasMiddleMouseDown = false;
    }

    private void Replay(MouseInputFrame frame, MouseInputData recording)
    {
        frameAccumulator -= 1;
        var position = recording.ToScreen(frame.mousePosition);
        if (IsFinite(position))
            currentMousePosition = position;

        UpdateCursorVisibility(frame.showCursor);
        Show(frame with { mousePosition = currentMousePosition });
        if (enableUIDebugging && frame.leftMouseDown)
            Log.Info($"Click detected at time {playbackTime:F2}s");
        SimulateMouseEvents(frame, position);
        currentFrameIndex++;
    }

    private void Show(MouseInputFrame frame)
    {
        if (isCursorVisible)
            UpdateCursorPosition(frame.mousePosition);
        MouseInputWrapper.SetSimulatedInput(frame);
    }

    private void ReachEnd()
    {
        Log.Info(loopPlayback ? "Looping playback..." : "Playback completed!");
        if (loopPlayback)
            Rewind();
        else
            StopPlayback();
    }
}
