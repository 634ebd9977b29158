namespace Gloamhall.Content.Motion;

/// <summary>Swells and shrinks its object.</summary>
internal sealed class Pulse : Oscillation
{
    private Vector3 rest;

    /// <summary>The share by which the object swells and shrinks.</summary>
    public float Amount { get; init; } = 0.03f;

    protected override void Wake() => rest = Owner.LocalScale;

    protected override void Apply(float swing) => Owner.LocalScale = rest * (1 + Amount * swing);
}
