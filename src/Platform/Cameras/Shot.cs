namespace Gloamhall.Platform.Cameras;

/// <summary>Where a camera stands, which way it looks and how wide: what a blend goes between.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Blend(in Shot from, in Shot to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Slerp(from.Rotation, to.Rotation, amount),
        float.Lerp(from.FieldOfView, to.FieldOfView, amount));

    /// <summary>The shot shifted along, and turned by degrees about, its own axes.</summary>
    public Shot Nudged(Vector3 shift, Vector3 turn) => this with
    {
        Position = Position + Vector3.Transform(shift, Rotation),
        Rotation = Rotation * Rotations.Euler(turn),
    };
}
