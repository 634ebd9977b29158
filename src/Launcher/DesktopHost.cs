using System.Diagnostics;
using Gloamhall.Content;
using Gloamhall.Desktop;
using Gloamhall.Desktop.Art;
using Gloamhall.Desktop.Audio;
using Gloamhall.Desktop.Windowing;

namespace Gloamhall.Launcher;

/// <summary>Runs the game in a window until the window is closed, the process is asked to end or the game cannot go on.</summary>
internal sealed class DesktopHost(LaunchOptions options)
{
    private const string Title = "Gloamhall";

    /// <summary>Returns the exit status: 0, unless the game had to give up.</summary>
    public int Play()
    {
        using var signals = new EndSignals();
        var settings = Settings();
        using var art = ArtServices.ReadAhead(settings.AssetFolder);

        using var speakers = SdlAudioOutput.Open();
        using var engine = new Engine(settings with { AudioOutput = speakers });
        using var window = new GameWindow(Title);
        if (speakers is null)
            Log.Info("There is no sound device, so the game plays silently.");

        if (PlayUntilTheEnd(window, engine, signals, art) is not { } reason)
            return 0;

        // Asked to end meanwhile, so nobody is waiting to read a box: the sentence is on standard error.
        if (!signals.Received)
            window.ShowError($"{Title} cannot go on", reason);
        return 1;
    }

    /// <summary>Returns why the game could not go on, or null if it was ended.</summary>
    private string? PlayUntilTheEnd(GameWindow window, Engine engine, EndSignals signals, ArtReader art)
    {
        try
        {
            ArtServices.Install();
            new GameContent(options.Mode, options.RecordingFile).Boot();
            window.Show(Sprite.Load("Art/Ui/AppIcon"), Sprite.Load("Art/Rooms/Walls/DamaskPlum"));

            // From the first frame on, a signal is answered between two frames; before it and after the last, at once.
            signals.Heeded = true;
            try
            {
                PlayFrames(window, engine, signals, art);
            }
            finally
            {
                signals.Heeded = false;
            }

            return engine.HaltedBecause;
        }
        catch (AssetException error)
        {
            // Outside the frame's callbacks, such as the window's own art: nothing can be shown but the box.
            Log.Alert(error.Message);
            return error.Message;
        }
    }

    private static void PlayFrames(GameWindow window, Engine engine, EndSignals signals, ArtReader art)
    {
        var pace = new FramePace();
        RunFrame(window, engine, seconds: 0);
        Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms");
        art.ReadTheRest();
        CollectionWarmUp.Start();
        TreeWarmUp.Start();
        ContractWarmUp.Start();
        while (!window.IsClosed && !signals.Received && engine.HaltedBecause is null)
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
