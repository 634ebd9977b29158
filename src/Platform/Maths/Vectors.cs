namespace Gloamhall.Platform.Maths;

/// <summary>Space is left-handed: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    /// <summary>A vector this short has no direction.</summary>
    public const float Tiny = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>Unit length, or zero for a vector without a direction; never NaN.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > Tiny ? v / length : Vector2.Zero;

    public static bool IsNearlyZero(this Vector3 v) => v.LengthSquared() < Tiny * Tiny;

    public static bool IsNearlyZero(this Vector2 v) => v.LengthSquared() < Tiny * Tiny;

    public static Vector3 AtHeight(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 Limited(this Vector3 v, float maxLength) => v.Length() > maxLength ? v.Normalized() * maxLength : v;

    /// <summary>A step of at most <paramref name="maxStep"/> that lands exactly on the target.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 target, float maxStep)
    {
        float distance = Vector3.Distance(from, target);
        return distance <= maxStep || distance == 0 ? target : from + (target - from) / distance * maxStep;
    }

    /// <summary>Division per axis in which a zero divisor gives zero.</summary>
    public static Vector3 DivideOrZero(Vector3 v, Vector3 by) =>
        new(DivideOrZero(v.X, by.X), DivideOrZero(v.Y, by.Y), DivideOrZero(v.Z, by.Z));

    private static float DivideOrZero(float value, float by) => MathF.Abs(by) < 1e-12f ? 0 : value / by;
}
