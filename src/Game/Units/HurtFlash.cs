namespace Gloamhall.Game.Units;

/// <summary>The blink to red and back of a bitten hero or a burnt ghost.</summary>
internal static class HurtFlash
{
    private const float HalfSeconds = 0.1f;

    private static readonly List<SpriteRenderer> sprites = [];

    public static void Play(SceneObject character)
    {
        character.CollectInChildren(sprites);
        foreach (var sprite in sprites)
            sprite.ColorTo(Color.Red, HalfSeconds).OnComplete(() => sprite.ColorTo(Color.White, HalfSeconds));
        sprites.Clear();
    }
}
