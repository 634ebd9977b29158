namespace Gloamhall.Platform.Scenes;

/// <summary>
/// How a scene is entered: the one place that knows the phases of an entry, in their order, and what each waits for. A
/// scene is never shown before its entry is over: the fader and the curtain that hide it ask <see cref="IsOver"/>, and the
/// drawer asks when to collect. The phases overlap in time, as the draw states are rehearsed and the rooms built from the
/// scene's first frames on; <see cref="Phase"/> is the first of them that is not over.
/// </summary>
public sealed class SceneEntry
{
    /// <summary>
    /// A new scene's first frames are its heaviest: it starts, builds what it paces and meets code that is new. The
    /// collection waits for them.
    /// </summary>
    public const int FirstFrames = 3;

    private readonly List<Func<bool>> settingUp = [];

    /// <summary>A scene is made in the frame in which it becomes active.</summary>
    private readonly long firstFrame;

    private bool awaitsArt;

    internal SceneEntry()
        : this(Clock.Frame)
    {
    }

    private SceneEntry(long firstFrame) => this.firstFrame = firstFrame;

    /// <summary>The first phase of the entry that is not over.</summary>
    public EntryPhase Phase => FramesShown switch
    {
        < FirstFrames => EntryPhase.FirstFrames,
        FirstFrames => EntryPhase.Collection,
        _ when Gpu.IsRehearsing => EntryPhase.DrawStates,
        _ when awaitsArt && Gpu.IsReceivingArt => EntryPhase.Art,
        _ when settingUp.Exists(static isUnderWay => isUnderWay()) => EntryPhase.SetUp,
        _ => EntryPhase.Over,
    };

    /// <summary>Whether the scene may be shown.</summary>
    public bool IsOver => Phase == EntryPhase.Over;

    /// <summary>Whether the first frames are over, so that the garbage of the loading and of the old scene can go.</summary>
    public bool AreFirstFramesOver => FramesShown >= FirstFrames;

    /// <summary>
    /// Whether the scene's first frame, the heaviest, is over: work that the scene paces itself begins in the next, and
    /// the boot's first frame is shown before anything is made ahead of need.
    /// </summary>
    public bool IsFirstFrameOver => FramesShown >= 1;

    /// <summary>
    /// Whether the scene has been unloaded. The boot is over once the scene that the game boots in is left for the first
    /// one the player sees: what waits for the boot remembers the entry of the scene that it woke in, and asks this.
    /// </summary>
    public bool IsLeft { get; private set; }

    /// <summary>Frames of the scene before this one.</summary>
    private long FramesShown => Clock.Frame - firstFrame;

    /// <summary>
    /// For a scene whose meshes show art: the entry waits until that art is all on the GPU, so that the scene opens drawn
    /// whole however slow the machine. Art that other scenes order ahead, as Home does for the mansion, does not hold them up.
    /// </summary>
    public void AwaitArt() => awaitsArt = true;

    /// <summary>The entry waits while <paramref name="isUnderWay"/> holds: the scene's own set-up, such as a floor's rooms.</summary>
    public void AwaitSetUp(Func<bool> isUnderWay) => settingUp.Add(isUnderWay);

    /// <summary>
    /// For the scene that stands in before the first load, which nothing enters: it has no first frames to wait for. It is
    /// made as an engine stops, before the next one sets its clock back.
    /// </summary>
    internal static SceneEntry WithoutFirstFrames() => new(long.MinValue / 2);

    internal void Leave() => IsLeft = true;
}

/// <summary>The phases of a scene's entry, in their order.</summary>
public enum EntryPhase
{
    /// <summary>The scene's first frames, <see cref="SceneEntry.FirstFrames"/> of them.</summary>
    FirstFrames,

    /// <summary>The frame after them, at whose end the host collects the garbage.</summary>
    Collection,

    /// <summary>The driver is shown each listed way of drawing once more (<see cref="IGpuDevice.IsRehearsing"/>).</summary>
    DrawStates,

    /// <summary>The art that the scene's meshes show is on its way to the GPU (<see cref="IGpuDevice.IsReceivingArt"/>).</summary>
    Art,

    /// <summary>The scene's own set-up, such as a floor's rooms.</summary>
    SetUp,

    Over,
}
