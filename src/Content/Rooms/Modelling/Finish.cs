namespace Gloamhall.Content.Rooms;

/// <summary>A coat and its picture under Art/Rooms. Parts with the same finish are drawn in one go.</summary>
internal readonly record struct Finish(Coat Coat, string? Art = null)
{
    public bool TakesLight => Coat is Coat.Solid or Coat.Decal;

    public static Sprite Load(string art) => Sprite.Load($"Art/Rooms/{art}");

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
