namespace Gloamhall.Content.Motion;

/// <summary>
/// An endless to and fro about the pose an object was built with. It runs on real time, so a paused screen stays alive,
/// and owns no tween that the rules could kill. Keep it off objects that the rules move.
/// </summary>
internal abstract class Oscillation : Component
{
    /// <summary>Seconds for one round.</summary>
    public float Period { get; init; } = 2;

    /// <summary>A head start, in rounds, so that neighbours do not move in step.</summary>
    public float Phase { get; init; }

    protected sealed override void Update() => Apply((float)Math.Sin((Clock.RealTime / Period + Phase) * Math.Tau));

    /// <param name="swing">From -1 to 1.</param>
    protected abstract void Apply(float swing);
}
