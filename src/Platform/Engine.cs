using Gloamhall.Platform.Memory;

namespace Gloamhall.Platform;

/// <summary>
/// The frame loop that every host shares. A host feeds <see cref="Input"/>, calls <see cref="RunFrame"/> and then draws,
/// if it has anything to draw on. The services are static, so one engine runs at a time.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? running;

    /// <exception cref="SaveFolderInUseException">Another game, in this process or another, holds the save folder.</exception>
    public Engine(EngineSettings settings)
    {
        if (running is not null)
            throw new InvalidOperationException("Another engine is still running.");

        // First, so that a game that may not start has touched nothing.
        SaveFolder.Open(settings.SaveFolder);
        running = this;
        Log.Open(settings.LogSink, settings.KeepLogOn, settings.Alerts);
        Rng.Seed(settings.Seed);
        Clock.Reset();
        AssetLibrary.Open(settings.AssetFolder);
        Speakers.Open(settings.AudioOutput);
    }

    /// <summary>
    /// Raised once everything of this project is torn down, in <see cref="Dispose"/>. A project above it forgets its own
    /// static state here, in one place: the game in its `GameLifetime`, the fog in its world.
    /// </summary>
    public static event Action? Stopped;

    public InputQueue Input { get; } = new();

    /// <summary>Why the game cannot go on, once it has said so. The host then ends, and not with success.</summary>
    public string? HaltedBecause { get; private set; }

    /// <summary>For trouble that leaves nothing to play: the host shows <paramref name="reason"/> and ends.</summary>
    public static void Halt(string reason) => running?.HaltedBecause ??= reason;

    /// <param name="seconds">Real time since the last frame.</param>
    public void RunFrame(float seconds)
    {
        Clock.Advance(seconds);
        Guard.ReportWorkersErrors();

        // First, so that a new scene has started and placed its camera before it is ever drawn.
        SceneLoader.ApplyChanges();

        Input.Deliver();
        PointerPress.Deliver();

        Lifecycle.StartPending();
        Lifecycle.Update();

        Routines.Resume();
        Tweens.Advance();
        Delays.Resume();
        AnimationController.AdvanceAll();
        PhysicsWorld.Main.Step(Clock.DeltaTime);

        Lifecycle.StartPending();
        Lifecycle.LateUpdate();
        PlayingEmitters.Advance();

        Lifecycle.ReleaseDestroyed();
        YoungGeneration.CollectIfGrown();
        Gpu.Flush();
        Speakers.Advance();
        AnalyticsService.InitializeOnce();
    }

    public void Dispose()
    {
        if (running != this)
            return;

        SceneLoader.Reset();
        Lifecycle.Reset();
        Routines.Reset();
        Tweens.Reset();
        Delays.Reset();
        PhysicsWorld.Reset();
        CameraShake.Reset();
        Gpu.Reset();
        ScreenLayers.Reset();
        DistanceFog.Reset();
        Pointer.Reset();
        Keyboard.Reset();
        Speakers.Reset();
        AnalyticsService.Reset();
        Guard.Reset();
        Stopped?.Invoke();
        SaveFolder.Close();
        running = null;
    }
}
