namespace Gloamhall.Platform.Input;

/// <summary>The mouse or the first finger. Button 0 is the primary one, and a touch; 1 is the right and 2 the middle.</summary>
public static class Pointer
{
    public const int ButtonCount = 3;

    /// <summary>In pixels of the virtual <see cref="Screen"/>; outside it while the pointer is over the letterbox.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>How far the mouse moved in this frame, also while it is locked.</summary>
    public static Vector2 Motion { get; internal set; }

    public static Vector2 Scroll { get; internal set; }

    /// <summary>
    /// The presses in a row that the system counts the last one of button 0 as, by its own time and reach for a double click:
    /// 2 for the second press of a double click. A host that cannot tell says 1.
    /// </summary>
    public static int PressesInARow { get; internal set; } = 1;

    /// <summary>Asks the host to hide the pointer and keep it in the window.</summary>
    public static bool Locked { get; set; }

    internal static Switches Buttons { get; } = new();

    public static bool IsHeld(int button = 0) => Buttons.IsHeld(button);

    public static bool WentDown(int button = 0) => Buttons.WentDown(button);

    public static bool WentUp(int button = 0) => Buttons.WentUp(button);

    internal static void Reset()
    {
        Buttons.Reset();
        Position = Motion = Scroll = Vector2.Zero;
        PressesInARow = 1;
        Locked = false;
    }
}
