using SDL;
using static SDL.SDL3;

namespace Gloamhall.Desktop.Windowing;

/// <summary>A native window, hidden at first, with an OpenGL 3.3 context that is current on the thread that made it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* context;

    /// <summary>
    /// The <paramref name="size"/> is asked for once the video system is up, so that it can look at the display.
    /// </summary>
    /// <exception cref="NoDisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GlWindow(string title, Func<(int Width, int Height)> size)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var (width, height) = size();
        using (X11Errors.Tolerated())
        {
            Handle = SDL_CreateWindow(title, width, height, Flags);
            context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        }

        if (context is null)
            throw Abandon($"Gloamhall needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        bool driverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

        // Merely asking for Wayland where there is none prints a complaint.
        if (!driverChosen && OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        SDL_ClearError();
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

        // Left to itself, SDL answers a missing display with a driver that shows nothing.
        if (!started || (!driverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw Abandon($"Gloamhall needs a display to open its window on, and none was found{Why(SDL_GetError())}.");
    }

    /// <summary>What SDL said of the trouble, to stand at the end of the sentence, if it said anything.</summary>
    private static string Why(string? reason) =>
        string.IsNullOrWhiteSpace(reason) ? "" : $" ({reason.Trim().TrimEnd('.')})";

    private NoDisplayException Abandon(string message)
    {
        Dispose();
        return new(message.ReplaceLineEndings(" "));
    }
}
