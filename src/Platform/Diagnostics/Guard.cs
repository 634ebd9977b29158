namespace Gloamhall.Platform.Diagnostics;

/// <summary>Calls into game code so that an error there is logged and ends only that call.</summary>
public static class Guard
{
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

    internal static void Reset() => AssetFailed = null;

    private static AssetException? BrokenAsset(Exception? error) => error switch
    {
        null => null,
        AssetException broken => broken,
        AggregateException { InnerExceptions: [var only] } => BrokenAsset(only),
        _ => BrokenAsset(error.InnerException),
    };
}
