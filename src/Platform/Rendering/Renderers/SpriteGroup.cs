namespace Gloamhall.Platform.Rendering;

/// <summary>
/// Makes one figure of the sprites on and below its object, which marks the figure's feet. Their orders count only among
/// themselves; against everything else they are sorted together, by the group's order and distance.
/// </summary>
public sealed class SpriteGroup : Component
{
    public int Order { get; set; }
}
