using Gloamhall.Content.Effects;

namespace Gloamhall.Content.Characters;

/// <summary>The drawn parts of one puppet. Each picture has its pivot on the joint that it turns about.</summary>
/// <param name="Folder">Below the asset folder.</param>
internal readonly record struct Cutouts(string Folder, Material Material)
{
    public Sprite Picture(string file) => Sprite.Load($"{Folder}/{file}");

    /// <param name="order">Higher lies in front.</param>
    /// <param name="file">The picture, if it is not named after the part.</param>
    public SceneObject Part(string name, int order, string? file = null) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = Picture(file ?? name), Material = Material, Order = order });

    /// <summary>A mark that lies on the floor.</summary>
    public static SceneObject OnFloor(string name, float width, float depth, int order = StageOrder.Underfoot) =>
        new SceneObject(name).At(0, 0.12f).Turned(90, 0, 0).Scaled(width, depth, 1)
            .With(new SpriteRenderer { Sprite = Sprite.Load($"Art/Effects/{name}"), Order = order });
}
