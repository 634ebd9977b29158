namespace Gloamhall.Platform.Particles;

/// <summary>A figure that each particle draws for itself. Write it as a number or as a pair: <c>Size = (1, 2)</c>.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw() => Rng.Looks.Range(Least, Most);
}
