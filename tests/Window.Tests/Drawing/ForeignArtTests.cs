using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Gloamhall.Window.Tests.Drawing;

/// <summary>
/// Drawings that reach for files and addresses outside the art, in the real game: the game runs under a tracer that
/// records every file it opens and every socket it makes, beside a server that records every request.
/// </summary>
public sealed partial class ForeignArtTests
{
    private const string Head = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">""";

    /// <summary>The peak of the game's memory, in bytes: some 330 MB at Home, where reading /dev/zero took gigabytes.</summary>
    private const long MemoryBound = 1L << 30;

    [TracedFact]
    public void Drawings_that_reach_outside_the_art_open_no_file_and_make_no_socket_and_Home_plays_on()
    {
        using var outside = new TemporaryFolder();
        foreach (string name in new[] { "ghost.png", "ghost.svg", "ghost.css" })
            File.WriteAllText(outside.File(name), name.EndsWith(".svg") ? $"{Head}<rect id='x'/></svg>" : "x");
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        int port = ((IPEndPoint)server.LocalEndpoint).Port;
        string up = string.Concat(Enumerable.Repeat("../", 12));

        // Ghosts' art is named at Home, which does without it; the other drawings only the art read ahead meets.
        Dictionary<string, string> told = new()
        {
            ["Art/Ghosts/Wisp/Body.svg"] = $"<image href=\"file://{outside.File("ghost.png")}\"/>",
            ["Art/Ghosts/Brute/Body.svg"] = $"<image href=\"{outside.File("ghost.png")}\"/>",
            ["Art/Ghosts/Butler/Body.svg"] = $"<image href=\"{up}{outside.File("ghost.png")[1..]}\"/>",
            ["Art/Ghosts/Countess/Body.svg"] = $"<image href=\"http://127.0.0.1:{port}/img.png\"/>",
            ["Art/Ghosts/Sprinter/Body.svg"] = "<image href=\"file:///dev/zero\"/>",
        };
        Dictionary<string, string> readAhead = new()
        {
            ["Art/Foreign/Use.svg"] = $"<use href=\"{outside.File("ghost.svg")}#x\"/>",
            ["Art/Foreign/Import.svg"] = $"<style>@import url(\"file://{outside.File("ghost.css")}\");</style>",
            ["Art/Foreign/Nested.svg"] = string.Concat(Enumerable.Repeat("<g>", 100_000)) + string.Concat(Enumerable.Repeat("</g>", 100_000)),
            ["Art/Foreign/Data.svg"] = "<image width=\"8192\" height=\"8192\" href=\"data:image/png;base64,iVBORw0KGgo=\"/>",
        };
        using var assets = new AssetOverlay();
        foreach (var (file, inside) in told.Concat(readAhead))
            assets.With(file, $"{Head}\n{inside}\n</svg>");

        using var trace = new TemporaryFolder();
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop)
        {
            Assets = assets,
            RunUnder = ["strace", "-f", "-qq", "--seccomp-bpf", "-e", "trace=open,openat,openat2,socket,connect", "-o", trace.File("calls")],
        };
        game.Start("--log").AwaitHome();
        foreach (string file in told.Keys.Concat(readAhead.Keys))
            game.AwaitLog($"{file}: line 2: ");
        long peak = PeakMemory(trace.File("calls"));
        desktop.Do($"windowactivate --sync {desktop.GameWindow} key alt+F4");

        Assert.Equal(0, game.AwaitExit());
        string[] calls = File.ReadAllLines(trace.File("calls"));
        Assert.Contains(calls, call => call.Contains("Body.svg", StringComparison.Ordinal));
        Assert.DoesNotContain(calls, call => call.Contains(outside.Path, StringComparison.Ordinal) || call.Contains("/dev/zero"));
        Assert.DoesNotContain(calls, Inet().IsMatch);
        Assert.False(server.Pending(), "The game asked the server for an image.");
        Assert.InRange(peak, 1, MemoryBound);
        server.Stop();
    }

    /// <summary>The game is the first process in the trace; its memory is read while it runs.</summary>
    private static long PeakMemory(string calls)
    {
        string first = File.ReadLines(calls).First();
        string pid = first[..first.IndexOf(' ')];
        string peak = File.ReadLines($"/proc/{pid}/status").First(line => line.StartsWith("VmHWM:"));
        return long.Parse(Regex.Match(peak, @"\d+").Value) * 1024;
    }

    [GeneratedRegex(@"(socket|connect)\(.*AF_INET6?\b")]
    private static partial Regex Inet();

    /// <summary>A test that needs Xvfb, xdotool and strace.</summary>
    private sealed class TracedFactAttribute : FactAttribute
    {
        public TracedFactAttribute() => Skip = OperatingSystem.IsLinux() && HasTracer() ? null : "Needs Linux and strace.";

        private static bool HasTracer() => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, "strace")));
    }
}
