/*
 * Switches and moves the scene's touch cursor as records are replayed, and draws the playback
 * status. The flag isCursorVisible holds the last state set here. Replay updates it before calling
 * Show, which positions the cursor only while the flag is true.
 */
namespace Gloamhall.Game.Replay;

// What a replay shows: the touch cursor, and the status overlay.
public sealed partial class MouseInputPlayer
{
    /// <summary>
    /// Looked up on each use, since the manager or its cursor may be gone after a scene change.
    /// </summary>
    private static SceneObject? TouchCursor =>
        CreativeManager.inst?.cursorTutorial is { } cursor && cursor.IsLive() ? cursor : null;

    public void UpdateCursorVisibility(bool shouldShowCursor)
    {
        // Without a cursor the flag stays unchanged, so a later record tries again.
        if (TouchCursor is not { } cursor || shouldShowCursor == isCursorVisible)
            return;

        cursor.SetActive(isCursorVisible = shouldShowCursor);
        if (enableUIDebugging)
            Log.Info($"Cursor {(shouldShowCursor ? "shown" : "hidden")} at time {playbackTime:F2}s");
    }

    public void UpdateCursorPosition(Vector2 screenPosition)
    {
        if (TouchCursor is not { } cursor || cursor.Find<Box>() is null)
            return;

        if (cursor.Parent?.FindInParents<Canvas>() is { } canvas)
            cursor.LocalPosition = new(canvas.ScreenToLocal(screenPosition), 0);
        else
            cursor.Position = new(screenPosition, 0);
    }

    protected override void Draw(OverlayPen pen)
    {
        if (hideGUI)
            return;

        if (!isPlaying)
        {
            pen.Row(50, Color.White, $"Press {startPlaybackKey} to start playback");
            return;
        }

        pen.Row(50, Color.Green, $"PLAYING: {playbackTime:F1}s | Frame: {currentFrameIndex}/{mouseData?.inputFrames.Count ?? 0}");
        pen.Row(70, Color.Green, $"Press {stopPlaybackKey} to stop playback");
        pen.Row(90, isCursorVisible ? Color.Cyan : Color.Grey, $"Cursor: {(isCursorVisible ? "VISIBLE" : "HIDDEN")}");
        if (showMouseCursor)
            DrawSquare(pen);
    }

    private void DrawSquare(OverlayPen pen)
    {
        float half = cursorSize / 2;
        pen.Color = cursorColor;
        // Positions count up from the bottom, the pen down from the top: at screen height 1080, a
        // point at (100, 200) with size 10 starts at (95, 875).
        pen.Quad(currentMousePosition.X - half, Screen.Height - currentMousePosition.Y - half, cursorSize, cursorSize);
        pen.Color = Color.White;
    }

    private void HideCursor()
    {
        // Switches the cursor off whatever the flag says, so a stale flag cannot leave it showing.
        TouchCursor?.SetActive(false);
        isCursorVisible = false;
    }
}
