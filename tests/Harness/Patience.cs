using System.Diagnostics;

namespace Gloamhall.Harness;

/// <summary>Dealing with other processes, which run on the wall clock.</summary>
public static class Patience
{
    /// <summary>Far longer than anything takes; it only decides how soon a failure is reported.</summary>
    public static TimeSpan Limit { get; } = TimeSpan.FromSeconds(60);

    public static void Until(string what, Func<bool> happened)
    {
        for (var waited = Stopwatch.StartNew(); !happened(); Thread.Sleep(2))
        {
            if (waited.Elapsed > Limit)
                throw new TimeoutException($"Waited in vain until {what}.");
        }
    }

    /// <summary>Sends a signal, named without its "SIG".</summary>
    public static void Signal(this Process process, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        shell.WaitForExit();
    }
}
