namespace Gloamhall.Platform.Tweening;

/// <summary>
/// Tweens on one timeline. Each reads its start values when its turn comes, and all run on the sequence's clock.
/// </summary>
public sealed class Sequence : Tween
{
    private const float BeforeStart = -1;

    private readonly List<(float Start, Tween Tween)> steps = [];
    private float shownTime = BeforeStart;

    internal Sequence() { }

    internal override bool HasLostTarget => steps.Exists(static step => step.Tween.HasLostTarget);

    public Sequence Then(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts together with the step before it.</summary>
    public Sequence Join(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public Sequence ThenWait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    internal override bool Drives(object target) => steps.Exists(step => step.Tween.Drives(target));

    internal override void Rewind()
    {
        base.Rewind();
        RestartRound();
    }

    internal override void Release()
    {
        foreach (var step in steps)
            step.Tween.Release();
    }

    protected override void RestartRound()
    {
        shownTime = BeforeStart;
        foreach (var step in steps)
            step.Tween.Rewind();
    }

    // Visits every step that lies between the last time shown and this one, in the direction of travel.
    protected override void Show(float time)
    {
        bool forward = time >= shownTime;
        var (from, to) = forward ? (shownTime, time) : (time, shownTime);
        shownTime = time;
        for (int i = 0; i < steps.Count && IsRunning; i++)
        {
            var (start, tween) = steps[forward ? i : steps.Count - 1 - i];
            if (start <= to && start + tween.Length >= from)
                tween.Seek(Math.Max(time - start, 0));
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.HandTo(this);
        steps.Add((start, tween));
        Duration = Math.Max(Duration, start + (float)tween.Length);
        return this;
    }
}
