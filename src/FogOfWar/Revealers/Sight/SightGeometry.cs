namespace FOW;

/// <summary>Geometry on the fog plane, in degrees. Safe on any thread.</summary>
public static class SightGeometry
{
    private const float Negligible = 1e-15f;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>Counter-clockwise is positive; 0 when either vector is zero.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        float cross = Cross(from, to), dot = Vector2.Dot(from, to);
        if (MathF.Abs(cross) < Negligible)
            return dot > -Negligible ? 0 : 180;

        return float.RadiansToDegrees(MathF.Atan2(cross, dot));
    }

    /// <summary>Degrees clockwise from the plane's second axis.</summary>
    public static float Heading(Vector2 facing) => SignedAngle(facing, Vector2.UnitY);

    /// <summary>The way along a surface: its normal turned a quarter counter-clockwise.</summary>
    public static Vector2 Tangent(Vector2 normal) => new(-normal.Y, normal.X);

    /// <summary>
    /// Where a ray that is turned a little would land if the surface went on flat: the law of sines in the triangle of the eye
    /// and both points. Where the ray would run along the surface the guess is not finite, and then no point counts as close to
    /// it. <paramref name="turn"/> is the <see cref="Direction"/> of the angle turned by, which all rays of a fan share.
    /// </summary>
    public static Vector2 NextPoint(Vector2 point, Vector2 tangent, Vector2 direction, float distance, Vector2 turn)
    {
        float sineAtNextPoint = Cross(tangent, -direction) * turn.X + Vector2.Dot(tangent, -direction) * turn.Y;
        return point + tangent * (distance * turn.Y / sineAtNextPoint);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
