namespace Gloamhall.Platform.Splines;

/// <summary>
/// A smooth open path through a row of knots, which leaves each knot parallel to the line between its neighbours.
/// </summary>
public sealed class Spline : IShared
{
    private const int SamplesPerSpan = 32;

    private readonly Vector3[] samples;

    public Spline(params ReadOnlySpan<Vector3> knots)
    {
        ArgumentOutOfRangeException.ThrowIfZero(knots.Length);
        samples = new Vector3[(knots.Length - 1) * SamplesPerSpan + 1];
        for (int i = 0; i < samples.Length - 1; i++)
        {
            var (span, step) = Math.DivRem(i, SamplesPerSpan);
            samples[i] = PointOnSpan(knots, span, (float)step / SamplesPerSpan);
        }

        samples[^1] = knots[^1];
    }

    /// <summary>Points along the path, close enough together to be joined by straight lines.</summary>
    internal ReadOnlySpan<Vector3> Samples => samples;

    // A cubic whose handles are a third of the span long, so that a short span beside a long one never doubles back.
    private static Vector3 PointOnSpan(ReadOnlySpan<Vector3> knots, int span, float t)
    {
        var from = knots[span];
        var to = knots[span + 1];
        float handle = Vector3.Distance(from, to) / 3;
        var leaving = from + HeadingAt(knots, span) * handle;
        var arriving = to - HeadingAt(knots, span + 1) * handle;
        float s = 1 - t;
        return s * s * s * from + 3 * s * s * t * leaving + 3 * s * t * t * arriving + t * t * t * to;
    }

    private static Vector3 HeadingAt(ReadOnlySpan<Vector3> knots, int knot) =>
        (knots[Math.Min(knot + 1, knots.Length - 1)] - knots[Math.Max(knot - 1, 0)]).Normalized();
}
