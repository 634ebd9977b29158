namespace FOW;

/// <summary>One corner of the sight polygon.</summary>
public struct SightSegment(float rad, float ang, bool hit, Vector2 point, Vector2 dir)
{
    /// <summary>Distance from the eye.</summary>
    public float Radius = rad;

    public float Angle = ang;
    public bool DidHit = hit;
    public Vector2 Point = point;
    public Vector2 Direction = dir;
}
