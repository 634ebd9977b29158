namespace Gloamhall.Platform.Physics;

/// <summary>
/// A solid or a trigger volume that follows its object. The world takes in a new, moved or resized collider at its next
/// <see cref="PhysicsWorld.Sync"/>; one that is switched off is gone at once.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied] private ColliderProxy? proxy;

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger blocks nothing that moves; it reports contacts to an <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>A flat collider lies in the plane z = 0, where only flat rays and other flat colliders meet it.</summary>
    public bool IsFlat { get; init; }

    /// <summary>The layers with which this collider makes trigger contacts and, on a rigid body, solid ones.</summary>
    public LayerMask ContactMask { get; init; } = LayerMask.Everything;

    /// <summary>Casts a ray against this collider alone, as it stands now. Main thread.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        if (proxy is not null
            && Measure().Raycast(ray.Origin, ray.Direction, out var normal, out float distance)
            && distance <= maxDistance)
        {
            hit = new RayHit(this, ray.At(distance), normal, distance);
            return true;
        }

        hit = default;
        return false;
    }

    /// <summary>The space that the collider fills at its object's present pose.</summary>
    internal Volume Measure()
    {
        var toWorld = Owner.LocalToWorld;
        var scale = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());
        var center = Vector3.Transform(Center, toWorld);
        return new Volume(ShapeAt(scale), IsFlat ? center with { Z = 0 } : center, Owner.Rotation);
    }

    private protected abstract RoundedBox ShapeAt(Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        proxy?.Invalidate();
    }

    protected override void OnEnabled() => proxy = PhysicsWorld.Main.Add(this);

    protected override void OnDisabled()
    {
        proxy?.Retire();
        proxy = null;
    }
}
