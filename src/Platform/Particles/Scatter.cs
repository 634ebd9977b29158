namespace Gloamhall.Platform.Particles;

/// <summary>Chance for particles. It draws on the stream for looks, so an effect never changes a seeded run.</summary>
internal static class Scatter
{
    public static float Fraction() => Rng.Looks.NextSingle();

    public static float Signed() => Fraction() * 2 - 1;

    /// <summary>A direction spread evenly over those that lie within the given angle of straight up.</summary>
    public static Vector3 Direction(float degreesFromUp)
    {
        float height = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degreesFromUp)), Fraction());
        return Level() * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
    }

    /// <summary>A direction along the ground.</summary>
    public static Vector3 Level()
    {
        var (sin, cos) = MathF.SinCos(Fraction() * MathF.Tau);
        return new Vector3(cos, 0, sin);
    }
}
