namespace Gloamhall.Content.Widgets;

/// <summary>
/// An endless to and fro about the pose an object was built with. It runs on real time, so a paused screen stays alive,
/// and owns no tween that the rules could kill. Keep it off objects that the rules move.
/// </summary>
public abstract class Oscillation : Component
{
    /// <summary>Seconds for one round.</summary>
    public float Period { get; init; } = 2;

    /// <summary>A head start, in rounds, so that neighbours do not move in step.</summary>
    public float Phase { get; init; }

    protected sealed override void Update() => Apply((float)Math.Sin((Clock.RealTime / Period + Phase) * Math.Tau));

    /// <param name="swing">From -1 to 1.</param>
    protected abstract void Apply(float swing);
}

public sealed class Bob : Oscillation
{
    private Vector3 rest;

    public Vector3 Reach { get; init; } = new(0, 10, 0);

    protected override void Wake() => rest = Owner.LocalPosition;

    protected override void Apply(float swing) => Owner.LocalPosition = rest + Reach * swing;
}

public sealed class Pulse : Oscillation
{
    private Vector3 rest;

    /// <summary>The share by which the object swells and shrinks.</summary>
    public float Amount { get; init; } = 0.03f;

    protected override void Wake() => rest = Owner.LocalScale;

    protected override void Apply(float swing) => Owner.LocalScale = rest * (1 + Amount * swing);
}

public sealed class Sway : Oscillation
{
    private Quaternion rest;

    public float Degrees { get; init; } = 4;

    protected override void Wake() => rest = Owner.LocalRotation;

    protected override void Apply(float swing) => Owner.LocalRotation = rest * Rotations.Euler(0, 0, Degrees * swing);
}
