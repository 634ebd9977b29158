namespace Gloamhall.Game.Replay;

/// <summary>The mouse in one drawn frame. It has no time stamp, and its buttons are edges, not held states.</summary>
public record struct MouseInputFrame
{
    public int frameNumber;

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 mousePosition;

    public bool leftMouseDown, leftMouseUp;
    public bool rightMouseDown, rightMouseUp;
    public bool middleMouseDown, middleMouseUp;
    public Vector2 scrollDelta;

    /// <summary>A replay shows the touch cursor at this frame.</summary>
    public bool showCursor;
}
