using Gloamhall.Desktop.Windowing;
using static SDL.SDL3;

namespace Gloamhall.Window.Tests.Windowing;

/// <summary>The game's window on a virtual desktop, around an empty scene, noting the presses that reach the engine.</summary>
internal sealed class RealWindow : HeadlessHost
{
    private readonly string? ownDisplay = Environment.GetEnvironmentVariable("DISPLAY");

    public RealWindow(int desktopHeight = 1200)
    {
        Desktop = new(height: desktopHeight);
        SDL_setenv_unsafe("DISPLAY", Desktop.Display, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        Window = new("Gloamhall");
        Window.Show(Sprite.Load("Art/Ui/AppIcon"), Sprite.Load("Art/Rooms/Walls/DamaskPlum"));
        Id = Desktop.GameWindow;
        Do($"windowactivate --sync {Id}");
    }

    public VirtualDesktop Desktop { get; }

    public GameWindow Window { get; }

    public string Id { get; }

    public List<Vector2> Presses { get; } = [];

    /// <summary>Runs xdotool while the game goes on, since a window manager waits for the window's answers.</summary>
    public void Do(string commands)
    {
        var tool = Task.Run(() => Desktop.Do(commands));
        PlayUntil($"xdotool {commands} is done", () => tool.IsCompleted);
        tool.GetAwaiter().GetResult();
    }

    public void PlayUntil(string what, Func<bool> happened) => Patience.Until(what, () =>
    {
        Window.ReportTo(Engine.Input);
        Frames();
        if (Pointer.WentDown())
            Presses.Add(Pointer.Position);
        Window.Present();
        return happened();
    });

    protected override void Stop()
    {
        Window.Dispose();
        Desktop.Dispose();
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        SDL_setenv_unsafe("DISPLAY", ownDisplay ?? "", 1);
        base.Stop();
    }
}
