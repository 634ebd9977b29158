namespace Gloamhall.Platform.Diagnostics;

/// <summary>Calls into game code so that an error there is logged and ends only that call.</summary>
public static class Guard
{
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
            Log.Error(error);
        }
    }
}
