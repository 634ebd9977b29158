namespace Gloamhall.Game.Units;

/// <summary>Aims a thrown thing so that gravity carries it through its target.</summary>
public static class Ballistics
{
    private const float LevelThrowDegrees = 30;
    private const float DownhillFlatteningDegrees = 25;
    private const float SteepestDegrees = 45;

    /// <summary>An uphill throw aims above its target by this share of the distance.</summary>
    private const float Loft = 0.1f;

    /// <summary>
    /// The launch velocity that carries a shot by <paramref name="offset"/>, or null where there is no arc: straight up or
    /// down, too steep uphill, or no gravity.
    /// </summary>
    public static Vector3? ArcVelocity(Vector3 offset, float gravity)
    {
        var level = offset.AtHeight(0);
        float distance = level.Length();
        if (distance <= Vectors.Tiny || offset.Y >= distance || gravity <= 0)
            return null;

        var (sin, cos) = MathF.SinCos(LaunchAngle(distance, offset.Y));
        float drop = distance * sin / cos - offset.Y;
        float speed = distance / cos * MathF.Sqrt(gravity / (2 * drop));
        return float.IsFinite(speed) ? speed * (cos * level / distance + sin * Vectors.Up) : null;
    }

    /// <summary>Radians above the level.</summary>
    private static float LaunchAngle(float distance, float rise) => rise < 0
        ? float.DegreesToRadians(LevelThrowDegrees - DownhillFlatteningDegrees * MathF.Min(-rise / distance, 1))
        : MathF.Min(MathF.Atan(rise / distance + Loft), float.DegreesToRadians(SteepestDegrees));
}
