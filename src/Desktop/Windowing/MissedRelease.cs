using SDL;
using static SDL.SDL3;

namespace Gloamhall.Desktop.Windowing;

/// <summary>
/// A window minimised with the button held never hears of the release. SDL goes on believing that the button is down,
/// and swallows the next press as a repeat; this notices, so that the press can be reported all the same.
/// </summary>
internal sealed unsafe class MissedRelease(SDL_Window* window)
{
    private bool watching;
    private bool wasUpBeforeEvents;

    /// <summary>The button came up elsewhere, and SDL has not had a release since.</summary>
    public bool Happened { get; private set; }

    /// <summary>The swallowed press is being held over the window.</summary>
    public bool HidesAPress => Happened && !wasUpBeforeEvents && SDL_GetMouseFocus() == window;

    public void Watch() => watching = IsDown(SDL_GetMouseState(null, null));

    /// <summary>Asks the system first, so that a release that is merely on its way is among the events that follow.</summary>
    public void BeforeEvents() => wasUpBeforeEvents = watching && !IsDown(SDL_GetGlobalMouseState(null, null));

    public void AfterEvents() => Happened |= watching && wasUpBeforeEvents;

    /// <summary>SDL has reported the button, so it is in step again.</summary>
    public void Forget() => watching = Happened = false;

    private static bool IsDown(SDL_MouseButtonFlags buttons) => (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
}
