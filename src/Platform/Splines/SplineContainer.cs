namespace Gloamhall.Platform.Splines;

/// <summary>Paths laid out in an object's own space and measured in the world's, whatever the object's scale.</summary>
public sealed class SplineContainer : Component
{
    public List<Spline> Splines { get; init; } = [];

    /// <summary>In world units.</summary>
    public float Length(int index)
    {
        var samples = Splines[index].Samples;
        var toWorld = Owner.LocalToWorld;
        float length = 0;
        for (int i = 1; i < samples.Length; i++)
            length += Vector3.TransformNormal(samples[i] - samples[i - 1], toWorld).Length();

        return length;
    }

    /// <summary>
    /// The world position a fraction <paramref name="t"/> of the way along; even steps of it are even steps of distance.
    /// </summary>
    public Vector3 PositionAt(int index, float t)
    {
        var samples = Splines[index].Samples;
        var toWorld = Owner.LocalToWorld;
        float remaining = Length(index) * Math.Clamp(t, 0, 1);
        for (int i = 1; i < samples.Length; i++)
        {
            float stretch = Vector3.TransformNormal(samples[i] - samples[i - 1], toWorld).Length();
            if (remaining < stretch)
                return Vector3.Transform(Vector3.Lerp(samples[i - 1], samples[i], remaining / stretch), toWorld);

            remaining -= stretch;
        }

        return Vector3.Transform(samples[^1], toWorld);
    }
}
