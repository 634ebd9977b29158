namespace Gloamhall.Content.Rooms;

/// <summary>How a part of a <see cref="Model"/> is painted, in drawing order.</summary>
public enum Coat
{
    Solid,

    /// <summary>The ink round solid shapes. It comes after them, so that only its rim is ever filled.</summary>
    Outline,

    /// <summary>Art with clear parts, lying on a floor or a wall. The dark dims it.</summary>
    Decal,
    Shadow,

    /// <summary>Art that shines by itself, so the dark leaves it alone.</summary>
    Bright,

    /// <summary>Light added to whatever is behind it.</summary>
    Glow,
}

/// <summary>A coat and its picture under Art/Rooms. Parts with the same finish are drawn in one go.</summary>
public readonly record struct Finish(Coat Coat, string? Art = null)
{
    public bool TakesLight => Coat is Coat.Solid or Coat.Decal;

    public static Sprite Load(string art) => Sprite.Load("Art/Rooms/" + art);

    public Material ToMaterial()
    {
        Sprite? sprite = Art is null ? null : Load(Art);
        Material material = Coat switch
        {
            Coat.Solid or Coat.Outline => Material.Unlit(Color.White, sprite),
            Coat.Glow => Material.Additive(Color.White, sprite),
            _ => Material.Transparent(Color.White, sprite),
        };
        if (Coat is Coat.Decal or Coat.Shadow)
            material.Stage = DrawStage.Decal;
        return material;
    }
}
