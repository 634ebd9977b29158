namespace Gloamhall.Platform.Physics;

/// <summary>A box along its object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override RoundedBox ShapeAt(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2, Radius: 0);
}
