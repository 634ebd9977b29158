namespace Gloamhall.Platform.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The log. It goes wherever the host has said, and nowhere if the host has not.</summary>
public static class Log
{
    private static Action<LogLevel, string>? sink;
    private static TextWriter alerts = Console.Error;
    private static bool keptOn;

    /// <summary>The game's own switch. A host that keeps the log on overrules it.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    /// <summary>One line on standard error whether the log is on or not, for trouble the player must be able to find.</summary>
    public static void Alert(string message) => WriteAlert(LogLevel.Error, message);

    /// <summary>
    /// Like <see cref="Alert"/>, for what does not stop play: what the player did on purpose but must still be able to undo,
    /// or a fault that only costs time.
    /// </summary>
    public static void AlertWarning(string message) => WriteAlert(LogLevel.Warning, message);

    internal static void Open(Action<LogLevel, string>? logSink, bool keepOn, TextWriter alertWriter)
    {
        (sink, keptOn, alerts) = (logSink, keepOn, alertWriter);
        Enabled = true;
    }

    private static void WriteAlert(LogLevel level, string message) =>
        alerts.WriteLine($"{level.ToString().ToLowerInvariant()}: {message.ReplaceLineEndings(" ")}");

    private static void Write(LogLevel level, string message)
    {
        if (Enabled || keptOn)
            sink?.Invoke(level, message);
    }
}
