using SDL;
using static SDL.SDL3;

namespace Gloamhall.Desktop.Windowing;

/// <summary>Hides the pointer and lets the mouse move without end, for looking around with it.</summary>
internal sealed unsafe class PointerLock(SDL_Window* window)
{
    private bool locked;

    /// <summary>Where the system offers no raw motion, the pointer is put back in the middle after every frame.</summary>
    private bool recentring;

    public void Follow(bool wanted)
    {
        if (locked != wanted)
            Switch(wanted);
        if (recentring && SDL_GetKeyboardFocus() == window)
            Recenter();
    }

    private void Switch(bool on)
    {
        locked = on;
        recentring = !SDL_SetWindowRelativeMouseMode(window, on) && on;
        SDL_SetWindowMouseGrab(window, on);
        if (on)
            SDL_HideCursor();
        else
            SDL_ShowCursor();
    }

    private void Recenter()
    {
        int width, height;
        float x, y;
        SDL_GetWindowSize(window, &width, &height);
        SDL_GetMouseState(&x, &y);
        if ((x, y) != (width / 2, height / 2))
            SDL_WarpMouseInWindow(window, width / 2, height / 2);
    }
}
