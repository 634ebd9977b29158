namespace Gloamhall.Game.Replay;

/// <summary>
/// The mouse for code that should follow a replay: the live one, or during a replay the recorded one. Only the touch cursor
/// asks here. A replayed edge is seen by the updates that come after the player's, and for one frame.
/// </summary>
public static class MouseInputWrapper
{
    private static bool isPlaybackMode;
    private static bool simulatedLeftDown, simulatedLeftUp;
    private static bool simulatedRightDown, simulatedRightUp;
    private static bool simulatedMiddleDown, simulatedMiddleUp;
    private static Vector2 simulatedMousePosition;
    private static Vector2 simulatedScrollDelta;
    private static bool leftMouseHeld, rightMouseHeld, middleMouseHeld;

    public static Vector3 mousePosition => new(isPlaybackMode ? simulatedMousePosition : Pointer.Position, 0);

    public static Vector2 mouseScrollDelta => isPlaybackMode ? simulatedScrollDelta : Pointer.Scroll;

    public static bool GetMouseButtonDown(int button) =>
        isPlaybackMode ? Of(button, simulatedLeftDown, simulatedRightDown, simulatedMiddleDown) : Pointer.WentDown(button);

    public static bool GetMouseButtonUp(int button) =>
        isPlaybackMode ? Of(button, simulatedLeftUp, simulatedRightUp, simulatedMiddleUp) : Pointer.WentUp(button);

    public static bool GetMouseButton(int button) =>
        isPlaybackMode ? Of(button, leftMouseHeld, rightMouseHeld, middleMouseHeld) : Pointer.IsHeld(button);

    public static void SetPlaybackMode(bool enabled)
    {
        isPlaybackMode = enabled;
        if (!enabled)
            ClearSimulatedInput();
    }

    public static void ClearSimulatedInput()
    {
        ClearFrameEvents();
        simulatedMousePosition = Vector2.Zero;
        leftMouseHeld = rightMouseHeld = middleMouseHeld = false;
    }

    /// <summary>A frame with both edges of a button leaves it released.</summary>
    public static void SetSimulatedInput(MouseInputFrame frame)
    {
        (simulatedLeftDown, simulatedLeftUp) = (frame.leftMouseDown, frame.leftMouseUp);
        (simulatedRightDown, simulatedRightUp) = (frame.rightMouseDown, frame.rightMouseUp);
        (simulatedMiddleDown, simulatedMiddleUp) = (frame.middleMouseDown, frame.middleMouseUp);
        (simulatedMousePosition, simulatedScrollDelta) = (frame.mousePosition, frame.scrollDelta);

        leftMouseHeld = (leftMouseHeld || simulatedLeftDown) && !simulatedLeftUp;
        rightMouseHeld = (rightMouseHeld || simulatedRightDown) && !simulatedRightUp;
        middleMouseHeld = (middleMouseHeld || simulatedMiddleDown) && !simulatedMiddleUp;
    }

    /// <summary>Forgets the edges and the scroll. The position and the held buttons stay.</summary>
    public static void ClearFrameEvents() => SetSimulatedInput(new() { mousePosition = simulatedMousePosition });

    public static void LateFrameCleanup()
    {
        if (isPlaybackMode)
            ClearFrameEvents();
    }

    private static bool Of(int button, bool left, bool right, bool middle) =>
        button switch { 0 => left, 1 => right, 2 => middle, _ => false };
}
