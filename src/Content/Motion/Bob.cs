namespace Gloamhall.Content.Motion;

/// <summary>Floats its object to and fro along a line.</summary>
internal sealed class Bob : Oscillation
{
    private Vector3 rest;

    public Vector3 Reach { get; init; } = new(0, 10, 0);

    protected override void Wake() => rest = Owner.LocalPosition;

    protected override void Apply(float swing) => Owner.LocalPosition = rest + Reach * swing;
}
