using System.Diagnostics;
using Gloamhall.Desktop.Art;
using Gloamhall.Desktop.Drawing;
using Gloamhall.Desktop.Graphics;
using SDL;
using static SDL.SDL3;

namespace Gloamhall.Desktop.Windowing;

/// <summary>
/// The window the game is played in: it shows the virtual screen, letterboxed, and reports what the player does.
/// </summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const int PreferredHeight = 960;
    private const int SmallestHeight = 320;

    /// <summary>Left for the title bar when the display is too low for the preferred height.</summary>
    private const int FrameAllowance = 48;

    private const int IconSide = 256;
    private const float UsualRefreshRate = 60;

    private readonly GlWindow window;
    private readonly PointerLock pointerLock;
    private readonly MissedRelease missedRelease;
    private readonly GlDevice device;
    private readonly FrameDrawer drawer;
    private readonly DrawingBudget budget = new();
    private Surround? surround;

    /// <exception cref="NoDisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through XInput2, a window manager that watches clicks makes a quick one arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        window = new(title, FittingSize);
        SDL_SetWindowMinimumSize(window.Handle, WidthFor(SmallestHeight), SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        pointerLock = new(window.Handle);
        missedRelease = new(window.Handle);

        Gpu.Device = device = new(window.Gl);
        device.Art.MayLag = true;
        drawer = new(device);
    }

    /// <summary>Of the display that the window is on, in frames a second.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
            return mode is not null && mode->refresh_rate >= 24 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return (width, height);
        }
    }

    /// <param name="icon">For the title bar and the task bar.</param>
    /// <param name="wallpaper">Tiles whatever of the window the virtual screen leaves bare.</param>
    public void Show(Sprite icon, Sprite wallpaper)
    {
        surround = new(device, wallpaper);
        using var pixels = VectorArt.Draw(icon, IconSide, IconSide, flipped: false);
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(window.Handle);
    }

    /// <summary>Draws the frame and shows it, unless nobody could see it.</summary>
    public void Present()
    {
        if ((SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;

        long start = Stopwatch.GetTimestamp();
        var (width, height) = PixelSize;
        var area = Letterbox.In(width, height);
        var picture = drawer.Draw(area.Width, area.Height);
        if ((area.Width, area.Height) != (width, height))
            surround?.ShowAround(area, width, height);
        device.CopyToWindow(picture, area.X, area.Y);
        SDL_GL_SwapWindow(window.Handle);

        // A real GPU multisamples for next to nothing, and its swap waits for the display.
        if (device.IsSoftware)
            drawer.SmoothEdges = budget.AffordsSmoothEdgesAfter(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Shows trouble in a box of the system's own over the window, and returns once the player has closed it.</summary>
    public void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrapped(message), window.Handle);

    /// <summary>Like <see cref="ShowError"/>, for trouble found before there is a window. Without a display it shows nothing.</summary>
    public static void ShowErrorWithoutWindow(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrapped(message), null);

    public void Dispose()
    {
        Gpu.Device = null;
        surround?.Dispose();
        drawer.Dispose();
        device.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// In lines of a readable length, with a name or a path too long to read cut short: some systems' boxes grow as wide as
    /// the longest line, off the screen.
    /// </summary>
    private static string Wrapped(string message)
    {
        const int LineLength = 56;
        var lines = new List<string> { "" };
        // The box of X11 draws its text in a font of its own, which may hold no ellipsis.
        string shown = ShownLength.Of(message).Replace("…", "...", StringComparison.Ordinal);
        foreach (string word in shown.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LineLength)
                lines.Add("");
            lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        }

        return string.Join('\n', lines);
    }

    private static (int Width, int Height) FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        int height = (int)(PreferredHeight * Math.Max(SDL_GetDisplayContentScale(display), 1));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room) && room.h < height + FrameAllowance / 2)
            height = Math.Max((room.h - FrameAllowance) / 16 * 16, SmallestHeight);
        return (WidthFor(height), height);
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;
}
