namespace Gloamhall.Platform.Diagnostics;

/// <summary>Calls into game code so that an error there is logged and ends only that call.</summary>
public static class Guard
{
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

    /// <summary>The broken file behind an error, if it is a file's.</summary>
    public static AssetException? BrokenAsset(Exception? error) => error switch
    {
        null => null,
        AssetException broken => broken,
        AggregateException { InnerExceptions: [var only] } => BrokenAsset(only),
        _ => BrokenAsset(error.InnerException),
    };

    internal static void Reset() => (Failed, handling) = (null, false);
}
