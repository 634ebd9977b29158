namespace Gloamhall.Game.Units;

/// <summary>The blink to red and back of a bitten hero or a burnt ghost.</summary>
internal static class HurtFlash
{
    private const float HalfSeconds = 0.1f;

    // One tween for the whole puppet: a lit ghost blinks five times a second, and has many parts.
    private static readonly Tweenable<SpriteRenderer[], Color> PuppetColor =
        new("Color", parts => parts[0].Color, Paint, Color.Lerp);

    private static readonly List<SpriteRenderer> sprites = [];

    public static void Play(SceneObject character)
    {
        character.CollectInChildren(sprites);
        SpriteRenderer[] parts = [.. sprites];
        sprites.Clear();
        if (parts.Length > 0)
            PuppetColor.To(parts, Color.Red, HalfSeconds).OnComplete(() => PuppetColor.To(parts, Color.White, HalfSeconds));
    }

    private static void Paint(SpriteRenderer[] parts, Color color)
    {
        foreach (var part in parts)
            part.Color = color;
    }
}
