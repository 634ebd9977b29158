using SDL;
using static SDL.SDL3;

namespace Gloamhall.Desktop.Windowing;

// Events of the window, the mouse and the keys. SDL reports the first finger on a touch screen as the mouse.
public sealed unsafe partial class GameWindow
{
    private static readonly Dictionary<SDL_Scancode, Key> Keys = Enum.GetValues<Key>().ToDictionary(ScancodeOf);

    /// <summary>Whether the player has closed the window.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Hands over everything that has happened since the last call.</summary>
    public void ReportTo(InputQueue input)
    {
        missedRelease.BeforeEvents();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Report(happened, input);
        missedRelease.AfterEvents();
        if (missedRelease.HidesAPress)
            input.Button(0, down: true);
        pointerLock.Follow(Pointer.Locked);
    }

    private void Report(in SDL_Event happened, InputQueue input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                input.FocusLost();
                missedRelease.Watch();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerAt(ToScreen(happened.motion.x, happened.motion.y));
                input.MouseMovedBy(new(happened.motion.xrel, -happened.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ButtonNumber(happened.button.Button) is { } button:
                input.PointerAt(ToScreen(happened.button.x, happened.button.y));
                ReportButton(button, happened.button.down, happened.button.clicks, input);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scrolled(new(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !happened.key.repeat && Keys.TryGetValue(happened.key.scancode, out var key):
                input.Key(key, happened.key.down);
                break;
        }
    }

    private void ReportButton(int button, bool down, int inARow, InputQueue input)
    {
        if (button == 0)
        {
            if (missedRelease.Happened)
                input.Button(0, down: true);
            missedRelease.Forget();
        }

        input.Button(button, down, inARow);
    }

    /// <summary>SDL gives points from the top left, and on a dense display a point is several pixels.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        var (width, height) = PixelSize;
        float density = SDL_GetWindowPixelDensity(window.Handle);
        return Letterbox.In(width, height).ToScreen(new(x * density, height - y * density));
    }

    private static int? ButtonNumber(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => 0,
        SDLButton.SDL_BUTTON_RIGHT => 1,
        SDLButton.SDL_BUTTON_MIDDLE => 2,
        _ => null,
    };

    /// <summary>Keys go by their place, so that the walking keys stay together on every layout.</summary>
    private static SDL_Scancode ScancodeOf(Key key) =>
        SDL_GetScancodeFromName(key.ToString().Replace("Digit", "").Replace("Left", "Left ").Replace("Right", "Right "));
}
