using System.Collections.Concurrent;

namespace Gloamhall.Platform.Diagnostics;

/// <summary>Calls into game code so that an error there is logged and ends only that call.</summary>
public static class Guard
{
    private static readonly ConcurrentQueue<Exception> fromWorkers = new();

    /// <summary>Whether an error is being handled, so that an error met while it is told is not handled again.</summary>
    private static bool handling;

    /// <summary>
    /// Told of every error that has ended a call into game code. Without one, the error only goes to the log. The game
    /// decides the way on, tells the player, and logs the whole story.
    /// </summary>
    public static Action<Exception>? Failed { get; set; }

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
        if (Failed is not { } handler || handling)
        {
            Log.Error(error);
            return;
        }

        handling = true;
        try
        {
            handler(error);
        }
        catch (Exception trouble)
        {
            Log.Error(error);
            Log.Error(trouble);
        }
        finally
        {
            handling = false;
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

    /// <summary>The broken file behind an error, if it is a file's.</summary>
    public static AssetException? BrokenAsset(Exception? error) => error switch
    {
        null => null,
        AssetException broken => broken,
        AggregateException { InnerExceptions: [var only] } => BrokenAsset(only),
        _ => BrokenAsset(error.InnerException),
    };

    /// <summary>What the workers reported before the end still goes to the log; the game that would have told it has gone.</summary>
    internal static void Reset()
    {
        (Failed, handling) = (null, false);
        ReportWorkersErrors();
    }
}
