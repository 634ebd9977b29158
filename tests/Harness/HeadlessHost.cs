using Gloamhall.Desktop.Art;
using Gloamhall.Desktop.Windowing;

namespace Gloamhall.Harness;

/// <summary>
/// The engine with no window: a fixed frame time, scripted input and a save folder of its own. It starts with an empty
/// scene. An error in the log that the test has not taken fails the frame it happens in.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>A frame on a machine that can barely keep up: the game counts it as its longest frame.</summary>
    public const float SlowFrameSeconds = 0.1f;

    private static HeadlessHost? latest;

    private readonly TemporaryFolder scratch = new();
    private readonly List<string> errors = [];
    private bool errorsExpected;
    private OffscreenDisplay? display;

    static HeadlessHost() => ArtServices.Install();

    public HeadlessHost(int seed = 1, string? saveFolder = null, string? assetFolder = null)
    {
        // A test that failed while setting up never disposed of its host; that must not fail the tests after it.
        latest?.Stop();
        latest = this;
        FrameLength = () => SecondsPerFrame;
        Engine = new(new()
        {
            AssetFolder = assetFolder ?? Repository.Assets,
            SaveFolder = saveFolder ?? scratch.Path,
            Seed = seed,
            LogSink = Record,
            KeepLogOn = true,
            Alerts = Alerts,
        });
    }

    public Engine Engine { get; }

    /// <summary>
    /// The time that each frame takes, as the host reports it to the engine: <see cref="SlowFrameSeconds"/> plays the game
    /// as a slow machine would, where work that is spread over frames takes more seconds.
    /// </summary>
    public float SecondsPerFrame { get; set; } = FrameSeconds;

    /// <summary>The time that a frame adds to the clocks, which count a hitch as a shorter frame.</summary>
    public float SecondsCounted => Math.Min(SecondsPerFrame, Clock.LongestFrame);

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>The beginnings of errors that fail nothing.</summary>
    public List<string> ToleratedErrors { get; } = [];

    /// <summary>What would have gone to standard error.</summary>
    public StringWriter Alerts { get; } = new();

    /// <summary>
    /// The real renderer, offscreen. It starts on first use; work queued for the GPU before that has been dropped.
    /// </summary>
    public OffscreenDisplay Display => display ??= new();

    /// <summary>
    /// How many seconds each frame lets pass: a steady <see cref="SecondsPerFrame"/>, unless the clock should follow the time
    /// that frames really take, as in the window. Waits that count frames, such as <see cref="Seconds"/>, go by the steady
    /// length whatever this gives.
    /// </summary>
    public Func<float> FrameLength { get; set; }

    /// <summary>Raised before every frame.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    public IEnumerable<string> Messages(LogLevel level) => Logged.Where(line => line.Level == level).Select(line => line.Message);

    /// <summary>Puts a tree into the active scene.</summary>
    public SceneObject Add(SceneObject root) => SceneLoader.ActiveScene.Add(root);

    /// <summary>Puts a component into the active scene, on an object of its own.</summary>
    public T Add<T>(T component)
        where T : Component => Add(new SceneObject(typeof(T).Name)).Add(component);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            FrameStarting?.Invoke();
            Engine.RunFrame(FrameLength());
            FailOnErrors();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / SecondsCounted));

    /// <summary>Runs frames until something has happened, and returns the real seconds that took.</summary>
    public float Until(string what, Func<bool> happened, float withinSeconds = 20)
    {
        int frames = 0;
        for (; !happened(); frames++)
        {
            if (frames * SecondsCounted > withinSeconds)
                throw new TimeoutException($"Waited {withinSeconds} s in vain until {what}.");
            Frames();
        }

        return frames * SecondsCounted;
    }

    /// <summary>Presses the pointer, or drags it if it is already down.</summary>
    /// <param name="inARow">How many presses in a row the system counts this one as: 2 for a double click's second.</param>
    public void Hold(Vector2 screenPoint, int inARow = 1)
    {
        Engine.Input.PointerAt(screenPoint);
        Engine.Input.Button(0, down: true, inARow);
        Frames();
    }

    public void Release()
    {
        Engine.Input.Button(0, down: false);
        Frames();
    }

    public void Tap(Vector2 screenPoint, int inARow = 1)
    {
        Hold(screenPoint, inARow);
        Release();
    }

    public void Type(Key key)
    {
        Engine.Input.Key(key, down: true);
        Engine.Input.Key(key, down: false);
        Frames(2);
    }

    /// <summary>Runs something that is meant to log errors, and returns them.</summary>
    public List<string> ErrorsOf(Action action)
    {
        errorsExpected = true;
        action();
        errorsExpected = false;
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        if (latest == this)
            Stop();
        FailOnErrors();
    }

    protected virtual void Stop()
    {
        latest = null;
        Engine.Dispose();
        display?.Dispose();
        scratch.Dispose();
    }

    private void Record(LogLevel level, string message)
    {
        Logged.Add((level, message));
        if (level == LogLevel.Error && !ToleratedErrors.Exists(message.StartsWith))
            errors.Add(message);
    }

    private void FailOnErrors()
    {
        if (errors.Count == 0 || errorsExpected)
            return;

        string report = string.Join('\n', errors.Distinct());
        errors.Clear();
        throw new InvalidOperationException($"The log has errors at {Clock.RealTime:F2} s:\n{report}");
    }
}
