namespace Gloamhall.Game.Tests.Replay;

/// <summary>A recorder and a player that share a recording, and one button in the middle of the screen.</summary>
internal sealed class ReplayStage : HeadlessHost
{
    /// <summary>Clear of the button.</summary>
    public static readonly Vector2 Corner = new(100, 100);

    public ReplayStage(params MouseInputFrame[] frames)
    {
        Recording = new() { inputFrames = [.. frames] };
        Player = Add(new MouseInputPlayer { mouseData = Recording });
        Recorder = Add(new MouseInputRecorder { mouseData = Recording });
        Canvas = Add(new SceneObject("Canvas").With(new Canvas(), new EventSystem()));
        Button = Widget(Screen.Center, new Button());
        Button.Clicked.Add(() => Clicks++);
        Frames();
    }

    public MouseInputData Recording { get; }

    public MouseInputPlayer Player { get; }

    public MouseInputRecorder Recorder { get; }

    public SceneObject Canvas { get; }

    public Button Button { get; }

    public int Clicks { get; private set; }

    /// <summary>One frame for each letter: the left button goes down (d), up (u), both (b), or does nothing.</summary>
    public static MouseInputFrame[] Script(string edges, Vector2? at = null) =>
    [
        .. edges.Select(edge => new MouseInputFrame
        {
            mousePosition = at ?? Screen.Center, leftMouseDown = edge is 'd' or 'b', leftMouseUp = edge is 'u' or 'b',
        }),
    ];

    public T Widget<T>(Vector2 at, T control)
        where T : Component
    {
        Canvas.With(new SceneObject(typeof(T).Name).At(at.X, at.Y).With(new Box(200, 100), control));
        return control;
    }

    /// <summary>Runs the one frame in which a key goes down.</summary>
    public void Press(Key key)
    {
        Engine.Input.Key(key, down: true);
        Frames();
        Engine.Input.Key(key, down: false);
    }

    public void PlayToEnd()
    {
        Press(Key.F3);
        Until("the replay ends", () => !Player.isPlaying);
        Frames();
    }
}
