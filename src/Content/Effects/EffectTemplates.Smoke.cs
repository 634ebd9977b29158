using static Gloamhall.Content.Effects.EffectParts;

namespace Gloamhall.Content.Effects;

// The puff in which a prop leaves, or an ambush arrives.
internal static partial class EffectTemplates
{
    /// <summary>Starts out thick enough to cover a whole set piece in the frame in which that vanishes.</summary>
    public static SceneObject Smoke() => Emitter("Smoke", new() { Duration = 1.2f }).With(
        SmokeClouds().At(0, 4),
        SmokeStars().At(0, 4));

    private static SceneObject SmokeClouds() => Emitter("Clouds", new()
    {
        Sprite = EffectArt("Cloud"),
        Order = 1,
        Color = Palette.Ivory,
        OtherColor = Paint.Heather.Lighter().Lighter(),
        Burst = 26,
        Shape = EmitterShape.Box(new(10, 6, 6)),
        Speed = (3, 8),
        Drag = 3,
        Gravity = -5,
        Spin = (-70, 70),
        Life = (0.45f, 0.85f),
        Size = (4.5f, 7),
        SizeOverLife = [0.85f, 1, 0.7f, 0],
        AlphaOverLife = [1, 1],
    });

    private static SceneObject SmokeStars() => Emitter("Stars", new()
    {
        Sprite = EffectArt("Twinkle"),
        Order = 2,
        Color = Palette.Glow,
        OtherColor = Palette.Amber,
        Burst = 18,
        Shape = EmitterShape.Shell(3),
        Speed = (14, 26),
        Drag = 4,
        Spin = (-160, 160),
        Life = (0.6f, 1.1f),
        Size = (1, 2),
        SizeOverLife = [1, 1, 0],
        AlphaOverLife = [1, 1],
    });
}
