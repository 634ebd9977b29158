namespace Gloamhall.Platform.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. It wakes once, when its object is first active in a scene; is enabled and
/// disabled any number of times; starts once, before its first update; and is destroyed with its object.
/// </summary>
public abstract class Component : IScenePart
{
    private bool enabled = true;

    [NotCopied] private SceneObject? owner;

    [NotCopied] private Stage stage;

    private enum Stage
    {
        Asleep,
        Waking,
        Awake,
        Started,
    }

    public SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on a scene object.");
        internal set => owner = value;
    }

    /// <summary>The component's own switch; see <see cref="IsRunning"/> for its effect.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Awake, switched on, and on an object that is active in a scene.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Where this component's updates and late updates come among the others'.</summary>
    protected internal virtual UpdateOrder UpdateOrder => UpdateOrder.Normal;

    internal bool HasStarted => stage == Stage.Started;

    /// <summary>Routines remember this number and end once it has moved on.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait now. It ends early if this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>A real-time wait for an async step. It runs through a pause, and is dropped if this scene unloads.</summary>
    public Delay Delay(int milliseconds) => new(Owner.Scene, milliseconds);

    /// <summary>Waits in an async step until the next frame.</summary>
    public Delay NextFrame() => Delay(0);

    /// <summary>Takes this one component off its object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        Owner.Detach(this);
        RefreshRunning();
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    protected virtual void Wake() { }

    protected virtual void OnEnabled() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Runs after every update, routine, tween and animation of the frame.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs at the end of the frame in which the component was destroyed, if it ever woke.</summary>
    protected virtual void OnDestroyed() { }

    internal void WakeIfDue()
    {
        if (stage != Stage.Asleep || IsDestroyed || !Owner.ActiveInScene)
            return;

        stage = Stage.Waking;
        Guard.Run(this, static component => component.Wake());
        stage = Stage.Awake;
    }

    internal void RefreshRunning()
    {
        bool shouldRun = stage >= Stage.Awake && enabled && !IsDestroyed && Owner.ActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Lifecycle.Track(this);
        Guard.Run(this, shouldRun ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void RunStart()
    {
        stage = Stage.Started;
        Lifecycle.Track(this);
        Guard.Run(this, static component => component.Start());
    }

    internal void RunUpdate() => Guard.Run(this, static component => component.Update());

    internal void RunLateUpdate() => Guard.Run(this, static component => component.LateUpdate());

    internal void RunDestroyed() => Guard.Run(this, static component => component.OnDestroyed());

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
        if (stage != Stage.Asleep)
            Lifecycle.ReleaseLater(this);
    }
}
