using System.Collections.Concurrent;
using System.Diagnostics;

namespace Gloamhall.Harness;

/// <summary>The built game, run as a player would run it, with a home folder of its own and no sound.</summary>
/// <param name="desktop">Where its window opens; null for a machine without a display.</param>
public sealed class GameProcess(VirtualDesktop? desktop) : IDisposable
{
    private readonly Process process = new();
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();
    private TemporaryFolder? ownCopy;

    /// <summary>Stands in for the user's data folder.</summary>
    public TemporaryFolder UserData { get; } = new();

    /// <summary>Variables to set for the game, before it is started.</summary>
    public Dictionary<string, string?> Environment { get; } = new() { ["SDL_AUDIO_DRIVER"] = "dummy" };

    /// <summary>Stands in for the assets that the game was built with, if set before the game is started.</summary>
    public AssetOverlay? Assets { get; init; }

    /// <summary>A program that the game is run under, such as a tracer, with its options; none if empty.</summary>
    public string[] RunUnder { get; init; } = [];

    /// <summary>The system's limits that the game starts under, as prlimit takes them, such as "--nofile=32".</summary>
    public string[] Limits { get; init; } = [];

    /// <summary>
    /// Runs the game as a player runs it, as a user who is not root, so that a file that the player may not read is really
    /// not read. Where the tests run as root, as on a build machine, the game drops to the user nobody, and what the test
    /// makes for it is given to that user with <see cref="GiveToPlayer"/>.
    /// </summary>
    public bool AsPlayer { get; init; }

    /// <summary>Whether the tests can run the game as a user who is not root: null if so, or why not.</summary>
    public static string? WhyNoPlayer => IsRoot && !File.Exists("/usr/bin/setpriv")
        ? "The tests run as root, and without setpriv the game cannot be run as a user who is not."
        : null;

    public static bool IsRoot => System.Environment.UserName == "root";

    private const string Nobody = "65534";

    public IReadOnlyCollection<string> Output => output;

    /// <summary>The lines on standard error so far.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>The launcher that was built in the same configuration as this program.</summary>
    public static string Launcher =>
        $"{Repository.Root}/artifacts/bin/Launcher/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Gloamhall.dll";

    public GameProcess Start(params string[] options)
    {
        string launcher = Assets is null ? Launcher : CopyWithAssets(Assets);
        string[] command = [.. RunUnder, "dotnet", launcher, .. options];
        if (Limits.Length > 0)
            command = ["prlimit", .. Limits, "--", .. command];
        if (AsPlayer && IsRoot)
        {
            command = ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "--", .. command];
            Own(UserData.Path);
        }

        process.StartInfo = new(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        var variables = process.StartInfo.Environment;
        (variables["DISPLAY"], variables["XDG_DATA_HOME"]) = (desktop?.Display, UserData.Path);
        if (AsPlayer)
            variables["HOME"] = UserData.Path;
        (variables["WAYLAND_DISPLAY"], variables["XDG_RUNTIME_DIR"], variables["SDL_VIDEO_DRIVER"]) = (null, null, null);
        foreach (var (name, value) in Environment)
            variables[name] = value;

        process.OutputDataReceived += (_, line) => Keep(line.Data, output);
        process.ErrorDataReceived += (_, line) => Keep(line.Data, errors);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return this;
    }

    /// <summary>Makes a file or folder, and all that it holds, the player's own when the game runs as another user.</summary>
    public void GiveToPlayer(string path)
    {
        if (AsPlayer && IsRoot)
            Own(path, "-R");
    }

    private static void Own(string path, params string[] options)
    {
        using var owner = Process.Start("chown", [.. options, $"{Nobody}:{Nobody}", path]);
        owner.WaitForExit();
    }

    /// <summary>Needs the option "--log".</summary>
    public GameProcess AwaitFirstFrame() => AwaitLog("First frame");

    /// <summary>Needs the option "--log".</summary>
    public GameProcess AwaitHome() => AwaitLog("analytics: main menu loaded");

    public GameProcess AwaitLog(string text)
    {
        bool Logged() => errors.Any(line => line.Contains(text, StringComparison.Ordinal));
        Patience.Until($"the log says \"{text}\"", () => Logged() || process.HasExited);
        if (process.HasExited)
            throw new InvalidOperationException($"The game ended with {AwaitExit()}:\n{string.Join('\n', errors)}");
        return this;
    }

    public bool HasEnded => process.HasExited;

    public void Signal(string signal) => process.Signal(signal);

    /// <summary>Returns the exit code.</summary>
    public int AwaitExit()
    {
        Patience.Until("the game ends", () => process.HasExited);
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        UserData.Dispose();
        ownCopy?.Dispose();
    }

    /// <summary>The game finds its assets beside itself, so it is copied, with the overlay where its assets were.</summary>
    private string CopyWithAssets(AssetOverlay assets)
    {
        ownCopy = new();
        string built = Path.GetDirectoryName(Launcher)!;
        foreach (string file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(built, file);
            if (relative.StartsWith("assets" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(ownCopy.File(relative))!);
            File.Copy(file, ownCopy.File(relative));
        }

        Directory.CreateSymbolicLink(ownCopy.File("assets"), assets.Folder);
        return ownCopy.File(Path.GetFileName(Launcher));
    }

    private static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
