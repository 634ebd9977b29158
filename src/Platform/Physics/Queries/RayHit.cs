namespace Gloamhall.Platform.Physics;

/// <summary>Where a ray met a collider. A miss is the default value: no collider, and a distance of 0.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Where a ray in the (x, y) plane met a flat collider.</summary>
public readonly record struct FlatRayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
