namespace Gloamhall.Platform.Tweening;

/// <summary>
/// A change over time, already under way when it is handed out. It runs on game time with <see cref="Ease.OutQuad"/>
/// unless told otherwise, and ends without its completion if its target is destroyed.
/// </summary>
[NotCopied]
public abstract class Tween
{
    public const int Endless = -1;

    private static long made;

    private double elapsed;
    private float delay;
    private int loops = 1;
    private bool onRealTime;
    private bool begun;
    private bool completed;
    private Action? onStart;
    private Action? onComplete;
    private Sequence? parent;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Higher for a tween that was made later.</summary>
    internal long Number { get; } = ++made;

    /// <summary>The delay and all rounds together.</summary>
    internal double Length => loops == Endless ? double.PositiveInfinity : delay + (double)Duration * loops;

    internal abstract bool HasLostTarget { get; }

    /// <summary>One round, in seconds.</summary>
    protected float Duration { get; set; }

    protected Ease Ease { get; private set; } = Ease.OutQuad;

    protected LoopKind LoopKind { get; private set; }

    protected int Round { get; private set; }

    protected Tween Outermost => parent?.Outermost ?? this;

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Runs on real time, and so through a pause.</summary>
    public Tween Unscaled()
    {
        onRealTime = true;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looped(int rounds = Endless, LoopKind kind = LoopKind.Restart)
    {
        (loops, LoopKind) = (rounds < 0 ? Endless : Math.Max(rounds, 1), kind);
        return this;
    }

    public Tween OnStart(Action callback)
    {
        onStart = callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Kill()
    {
        IsRunning = false;
        Tweens.Forget(this);
        Release();
    }

    /// <summary>Jumps to the end and runs the completion. An endless tween has no end, and is only killed.</summary>
    public void Complete()
    {
        if (IsRunning && loops != Endless && !HasLostTarget)
            Seek(Length);
        Kill();
    }

    internal abstract bool Drives(object target);

    internal void Advance()
    {
        if (HasLostTarget)
            Kill();
        else
            Seek(elapsed += onRealTime ? Clock.RealDeltaTime : Clock.DeltaTime);
    }

    /// <summary>From now on the sequence, not the clock, says what time it is.</summary>
    internal virtual void HandTo(Sequence sequence)
    {
        Tweens.Forget(this);
        parent = sequence;
    }

    /// <summary>Shows the state at a time counted from before the delay.</summary>
    internal void Seek(double time)
    {
        if (!IsRunning || time < delay)
            return;

        BeginOnce();
        bool atEnd = time + Clock.Tolerance >= Length;
        int round = atEnd ? loops - 1 : Duration > 0 ? (int)((time - delay) / Duration) : 0;
        if (round != Round)
            EnterRound(round);
        ShowRoundAt(atEnd ? Duration : (float)(time - delay - (double)round * Duration));
        if (atEnd && IsRunning && !completed)
            Finish();
    }

    /// <summary>Makes ready to play again from the same start values.</summary>
    internal virtual void Rewind() => (completed, Round) = (false, 0);

    /// <summary>Gives up whatever the tween holds on its target.</summary>
    internal virtual void Release() { }

    /// <summary>Reads the start values.</summary>
    protected virtual void Begin() { }

    protected virtual void RestartRound() { }

    /// <summary>Shows the state at a time from 0 to <see cref="Duration"/>.</summary>
    protected abstract void Show(float time);

    private void BeginOnce()
    {
        if (begun)
            return;

        begun = true;
        Begin();
        Guard.Run(onStart);
    }

    private void EnterRound(int round)
    {
        ShowRoundAt(Duration);
        Round = round;
        if (LoopKind != LoopKind.BackAndForth)
            RestartRound();
    }

    private void ShowRoundAt(float time) => Show(LoopKind == LoopKind.BackAndForth && Round % 2 == 1 ? Duration - time : time);

    private void Finish()
    {
        completed = true;
        if (parent is null)
            Kill();
        Guard.Run(onComplete);
    }
}
