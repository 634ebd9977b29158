namespace Gloamhall.Platform.Physics;

/// <summary>A ball, which stays round under uneven scale by following the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override RoundedBox ShapeAt(Vector3 scale) =>
        RoundedBox.Sphere(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
