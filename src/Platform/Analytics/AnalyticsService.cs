namespace Gloamhall.Platform.Analytics;

/// <summary>
/// Notes how the game is played, in the log. Nothing leaves the machine. It is ready from the end of the first frame.
/// </summary>
public static class AnalyticsService
{
    public static event Action? Initialized;

    public static bool IsInitialized { get; private set; }

    public static void MainMenuLoaded() => Record("main menu loaded");

    public static void GameplayStarted() => Record("gameplay started");

    public static void LevelStarted(int level) => Record($"level started: {level}");

    public static void LevelFailed(string reason) => Record($"level failed: {reason}");

    public static void LevelCompleted() => Record("level completed");

    internal static void InitializeOnce()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        Guard.Run(Initialized);
    }

    internal static void Reset() => (IsInitialized, Initialized) = (false, null);

    private static void Record(string what) => Log.Info($"analytics: {what}");
}
