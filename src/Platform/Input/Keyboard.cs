namespace Gloamhall.Platform.Input;

/// <summary>The keys as they stand in this frame.</summary>
public static class Keyboard
{
    internal static Switches Keys { get; } = new();

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);

    internal static void Reset() => Keys.Reset();
}
