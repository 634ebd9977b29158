namespace Gloamhall.Platform.Maths;

/// <summary>The game's dice. The same seed gives the same run.</summary>
public static class Rng
{
    private static Random rules = new(0);

    /// <summary>A second stream for sparks and wobbles, so that changing a look never changes a seeded run.</summary>
    public static Random Looks { get; private set; } = new(0);

    /// <summary>Uniform from 0 to 1.</summary>
    public static float Value => rules.NextSingle();

    public static int Range(int min, int maxExclusive) => rules.Next(min, maxExclusive);

    public static float Range(float min, float max) => rules.Range(min, max);

    public static float Range(this Random stream, float min, float max) => float.Lerp(min, max, stream.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Seed(int seed) => (rules, Looks) = (new(seed), new(~seed));
}
