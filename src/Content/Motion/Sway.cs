/*
 * Turns the base class's swing into a tilt about the rotation found in Wake, so angles never add
 * up from frame to frame.
 */
namespace Gloamhall.Content.Motion;

/// <summary>Rocks its object in its own plane.</summary>
internal sealed class Sway : Oscillation
{
    private Quaternion rest;

    public float Degrees { get; init; } = 4;

    protected override void Wake() => rest = Owner.LocalRotation;

    protected override void Apply(float swing) => Owner.LocalRotation = rest * Rotations.Euler(0, 0, Degrees * swing);
}
