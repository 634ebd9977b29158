/*
 * Describes a colour once as a getter, a setter and Color.Lerp, then hands the sprite or material
 * to that description's To.
 */
namespace Gloamhall.Platform.Rendering;

/// <summary>Tweens of the colours of sprites and materials.</summary>
public static class ColorTweens
{
    private static readonly Tweenable<SpriteRenderer, Color> SpriteColor =
        new("color", sprite => sprite.Color, (sprite, color) => sprite.Color = color, Color.Lerp);

    /// <summary>
    /// Keyed by property alone, since the accessors capture the property but are given the
    /// material.
    /// </summary>
    private static readonly Dictionary<ShaderProperty, Tweenable<Material, Color>> materialColors = [];

    public static Tween ColorTo(this SpriteRenderer sprite, Color end, float seconds) => SpriteColor.To(sprite, end, seconds);

    public static Tween ColorTo(this Material material, ShaderProperty property, Color end, float seconds)
    {
        if (!materialColors.TryGetValue(property, out var tweenable))
            materialColors[property] = tweenable = ColorOf(property);
        return tweenable.To(material, end, seconds);
    }

    /// <summary>
    /// The getter falls back to the shader's default where the material has no value; the setter
    /// writes to the material, so all its users change.
    /// </summary>
    private static Tweenable<Material, Color> ColorOf(ShaderProperty property) =>
        new($"color {property.Id}", m => m.GetColor(property), (m, color) => m.SetColor(property, color), Color.Lerp);
}
