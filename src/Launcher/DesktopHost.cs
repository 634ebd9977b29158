using System.Diagnostics;
using Gloamhall.Content;
using Gloamhall.Desktop.Art;
using Gloamhall.Desktop.Audio;
using Gloamhall.Desktop.Windowing;

namespace Gloamhall.Launcher;

/// <summary>Runs the game in a window until the window is closed or the process is asked to end.</summary>
internal sealed class DesktopHost(LaunchOptions options)
{
    private const string Title = "Gloamhall";

    public void Play()
    {
        using var signals = new EndSignals();
        var settings = Settings();
        using var art = ArtServices.ReadAhead(settings.AssetFolder);

        using var speakers = SdlAudioOutput.Open();
        using var engine = new Engine(settings with { AudioOutput = speakers });
        using var window = new GameWindow(Title);
        if (speakers is null)
            Log.Info("There is no sound device, so the game plays silently.");

        ArtServices.Install();
        new GameContent(options.Mode, options.RecordingFile).Boot();
        window.Show(Sprite.Load("Art/Ui/AppIcon"), Sprite.Load("Art/Rooms/Walls/DamaskPlum"));

        var pace = new FramePace();
        RunFrame(window, engine, seconds: 0);
        Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms");
        art.ReadTheRest();
        while (!window.IsClosed && !signals.Received)
            RunFrame(window, engine, pace.AwaitNextFrame(window.RefreshRate));
    }

    private static void RunFrame(GameWindow window, Engine engine, float seconds)
    {
        window.ReportTo(engine.Input);
        engine.RunFrame(seconds);
        window.Present();
    }

    private static void WriteToStandardError(LogLevel level, string message)
    {
        foreach (string line in message.ReplaceLineEndings("\n").Split('\n'))
            Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {line}");
    }

    private EngineSettings Settings() => new()
    {
        AssetFolder = Path.Combine(AppContext.BaseDirectory, "assets"),
        SaveFolder = options.SaveFolder ?? UserFolders.DataOf(Title),
        Seed = options.Seed ?? Random.Shared.Next(),
        LogSink = options.Log ? WriteToStandardError : null,
        KeepLogOn = options.Log,
    };
}
