using static Gloamhall.Content.Effects.EffectParts;

namespace Gloamhall.Content.Characters;

/// <summary>
/// The drawn parts of one puppet, in a folder below the asset folder. Each picture has its pivot on the joint that it turns
/// about.
/// </summary>
internal readonly record struct Cutouts(string Folder, Material Material)
{
    public Sprite Picture(string file) => Sprite.Load($"{Folder}/{file}");

    /// <summary>
    /// A part of a higher <paramref name="order"/> lies in front. Its picture bears its name, unless <paramref name="file"/>
    /// gives another.
    /// </summary>
    public SceneObject Part(string name, int order, string? file = null) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = Picture(file ?? name), Material = Material, Order = order });

    /// <summary>A mark that lies on the floor.</summary>
    public static SceneObject OnFloor(string name, float width, float depth, int order = StageOrder.Underfoot) =>
        new SceneObject(name).At(0, 0.12f).Turned(90, 0, 0).Scaled(width, depth, 1)
            .With(new SpriteRenderer { Sprite = EffectArt(name), Order = order });
}
