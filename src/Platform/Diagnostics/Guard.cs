using System.Collections.Concurrent;

namespace Gloamhall.Platform.Diagnostics;

/// <summary>Calls into game code so that an error there is logged and ends only that call.</summary>
public static class Guard
{
    private static readonly ConcurrentQueue<Exception> fromWorkers = new();

    /// <summary>
    /// Told of an asset that game code could not read. Without one, it is an error like any other. The game decides the
    /// way on, and tells the player.
    /// </summary>
    public static Action<AssetException>? AssetFailed { get; set; }

    public static void Run(Action? callback)
    {
        if (callback is not null)
            Run(callback, static call => call());
    }

    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    /// <summary>For an error that has ended a callback, a routine, a tween or a step.</summary>
    public static void Report(Exception error)
    {
        if (AssetFailed is { } handler && BrokenAsset(error) is { } broken)
        {
            // The player is told in one sentence; the log, if it is on, keeps the whole story after it.
            handler(broken);
            Log.Warning(error.ToString());
        }
        else
        {
            Log.Error(error);
        }
    }

    /// <summary>
    /// For an error that has ended work on another thread. It is reported as <see cref="Report"/> does it, on the main
    /// thread at the start of its next frame, as the log and the game's own handlers are the main thread's.
    /// </summary>
    public static void ReportFromWorker(Exception error) => fromWorkers.Enqueue(error);

    /// <summary>Main thread: reports what the workers have reported since the last call.</summary>
    internal static void ReportWorkersErrors()
    {
        while (fromWorkers.TryDequeue(out var error))
            Report(error);
    }

    /// <summary>What the workers reported before the end is still told.</summary>
    internal static void Reset()
    {
        ReportWorkersErrors();
        AssetFailed = null;
    }

    private static AssetException? BrokenAsset(Exception? error) => error switch
    {
        null => null,
        AssetException broken => broken,
        AggregateException { InnerExceptions: [var only] } => BrokenAsset(only),
        _ => BrokenAsset(error.InnerException),
    };
}
