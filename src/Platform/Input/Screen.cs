namespace Gloamhall.Platform.Input;

/// <summary>The virtual portrait screen that widgets, the pointer and cameras share. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;
}
