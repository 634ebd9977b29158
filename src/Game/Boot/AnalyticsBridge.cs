/*
 * Each public method hands Send a delegate, which runs only once IsInitialized is set, either in
 * Wake from the service's current state or later by its Initialized event.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Boot;

/// <summary>Passes five gameplay events to the analytics service. Events from before it is ready are dropped.</summary>
public sealed class AnalyticsBridge : Component
{
    [AllowNull] public static AnalyticsBridge instance;

    private bool IsInitialized;

    public void StartMenu() => Send(AnalyticsService.MainMenuLoaded);

    public void GameStart() => Send(AnalyticsService.GameplayStarted);

    /// <summary>
    /// The level is read inside the lambda, so the save record is touched only when the event is
    /// sent.
    /// </summary>
    public void StartLevel() => Send(() => AnalyticsService.LevelStarted(DATA.d.playerData.tempLevel));

    public void LevelFailed() => Send(() => AnalyticsService.LevelFailed("player dead"));

    public void LevelCompleted() => Send(AnalyticsService.LevelCompleted);

    protected override void Wake()
    {
        instance = this;
        IsInitialized = AnalyticsService.IsInitialized;
        if (!IsInitialized)
            AnalyticsService.Initialized += OnAnalyticsInitialized;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits a service that was
    /// ready at Wake.
    /// </summary>
    protected override void OnDisabled() => AnalyticsService.Initialized -= OnAnalyticsInitialized;

    private void OnAnalyticsInitialized() => IsInitialized = true;

    private void Send(Action report)
    {
        if (IsInitialized)
            report();
    }
}
