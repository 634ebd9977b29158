namespace Gloamhall.Platform.Maths;

/// <summary>Angles are in degrees. Euler angles apply z, then x, then y; a yaw of 90 faces +x.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vectors.Up, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>Turns +z onto a direction with +y kept upward. No direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        if (direction.IsNearlyZero())
            return Quaternion.Identity;

        float pitch = MathF.Atan2(-direction.Y, direction.AtHeight(0).Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Turn(Vectors.Forward);
        var right = rotation.Turn(Vectors.Right);
        float level = forward.AtHeight(0).Length();
        float pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll are the same turn; call it yaw.
        if (level < 1e-4f)
            return new(Wrapped(pitch), Wrapped(MathF.Atan2(-right.Z, right.X)), 0);

        float roll = MathF.Atan2(right.Y, rotation.Turn(Vectors.Up).Y);
        return new(Wrapped(pitch), Wrapped(MathF.Atan2(forward.X, forward.Z)), Wrapped(roll));
    }

    private static float Wrapped(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
