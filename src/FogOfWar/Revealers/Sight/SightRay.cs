namespace FOW;

/// <summary>One ray on the fog plane. A miss ends at the ray's full length, with a normal that looks back at the eye.</summary>
public struct SightRay
{
    /// <summary>A hit nearer than this is a ray that began inside its obstacle, or a batched ray that met nothing.</summary>
    public const float ShortestHit = 9.536743e-7f;

    public bool hit;
    public Vector2 point;
    public float distance;
    public float angle;
    public Vector2 normal;
    public Vector2 direction;

    public void SetData(bool _hit, Vector2 _point, float _distance, Vector2 _normal, Vector2 _direction)
    {
        hit = _hit;
        point = _point;
        distance = _distance;
        normal = _normal;
        direction = _direction;
    }

    public void SetMiss(Vector2 eye, Vector2 towards, float length) =>
        SetData(false, eye + towards * length, length, -towards, towards);

    /// <summary>Flattens what a 3D ray found onto the plane, and leaves <see cref="angle"/> alone.</summary>
    public void SetFrom(in RayHit found, GamePlane plane, Vector3 eye, Vector3 towards, float length)
    {
        if (found.Distance < ShortestHit)
        {
            SetMiss(plane.Project(eye), plane.Project(towards), length);
            return;
        }

        var flatNormal = plane.Project(found.Normal).Normalized();
        SetData(true, plane.Project(found.Point), found.Distance, flatNormal, plane.Project(towards));
    }
}
