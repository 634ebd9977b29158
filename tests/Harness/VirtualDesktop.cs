using System.Diagnostics;
using System.Globalization;

namespace Gloamhall.Harness;

/// <summary>An X server of its own with a window manager, and a hand on its mouse and keys. Linux only.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly Process server;
    private readonly Process manager;

    public VirtualDesktop(int width = 1600, int height = 1200)
    {
        // The server picks a free display, and prints its number once it is ready.
        server = Start("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset");
        string? number = server.StandardOutput.ReadLine();
        Display = number is null ? throw new InvalidOperationException(server.StandardError.ReadToEnd()) : $":{number}";
        manager = Start("openbox", "--sm-disable --startup \"echo ready\"");
        manager.StandardOutput.ReadLine();
    }

    public string Display { get; } = "";

    /// <summary>The id of the game's window, once there is one.</summary>
    public string GameWindow => Do("search --sync --name ^Gloamhall$");

    /// <summary>The name of the window that has the focus; null while none has, as between a window and its error box.</summary>
    public string? ActiveWindowName
    {
        get
        {
            try
            {
                return Do("getactivewindow getwindowname");
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }
    }

    /// <summary>Runs xdotool commands and returns what they print.</summary>
    public string Do(string commands)
    {
        using var tool = Start("xdotool", commands);
        if (!tool.WaitForExit(Patience.Limit))
            tool.Kill();
        tool.WaitForExit();
        return tool.ExitCode == 0
            ? tool.StandardOutput.ReadToEnd().Trim()
            : throw new InvalidOperationException($"xdotool {commands} failed: {tool.StandardError.ReadToEnd()}");
    }

    public (int Width, int Height) SizeOf(string window)
    {
        var geometry = Do($"getwindowgeometry --shell {window}").Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (geometry["WIDTH"], geometry["HEIGHT"]);
    }

    public void Dispose()
    {
        manager.Kill();
        manager.Dispose();

        // Asked politely, the server takes its socket and its lock file with it.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
    }

    private Process Start(string program, string arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Display },
    }) ?? throw new InvalidOperationException($"{program} did not start.");
}
