namespace Gloamhall.Platform.Physics;

/// <summary>A capsule along its object's own y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override RoundedBox ShapeAt(Vector3 scale) =>
        RoundedBox.Capsule(Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}
