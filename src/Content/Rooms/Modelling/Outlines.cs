namespace Gloamhall.Content.Rooms;

/// <summary>Shapes to saw out with <see cref="Model.Cutout"/>. They stand on y = 0, centred on x = 0.</summary>
internal static class Outlines
{
    private const int CurveSteps = 8;

    /// <summary>Straight sides under a round top, which takes up <paramref name="rise"/> of the height.</summary>
    public static Vector2[] Arch(float width, float height, float rise) =>
        Topped(width, share => new Vector2(-float.CosPi(share) * width / 2, height - rise + float.SinPi(share) * rise));

    /// <summary>Straight sides under two curves that meet in a point.</summary>
    public static Vector2[] Pointed(float width, float height, float rise) => Topped(width, share =>
    {
        float side = 2 * share - 1;
        float spread = float.SinPi(side / 2) * (0.5f + 0.5f * Math.Abs(side));
        return new Vector2(spread * width / 2, height - rise * Math.Abs(side));
    });

    private static Vector2[] Topped(float width, Func<float, Vector2> top) =>
    [
        new(-width / 2, 0),
        .. Enumerable.Range(0, CurveSteps + 1).Select(step => top((float)step / CurveSteps)),
        new(width / 2, 0),
    ];
}
