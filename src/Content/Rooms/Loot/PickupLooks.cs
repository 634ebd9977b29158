/*
 * Makes the two looks of a pickup: Glint for the dark and Lit for when it has been found. Lit
 * plays Appear once and then loops Idle. Both clips find their targets by the names "Hover" and
 * "Icon", so renaming those objects means changing the clips as well.
 */
using static Gloamhall.Content.Effects.EffectParts;
using static Gloamhall.Content.Rooms.Stagecraft;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Rooms;

/// <summary>A pickup in the dark, and once the lamp has found it.</summary>
internal static class PickupLooks
{
    /// <summary>How far up the screen the picture floats.</summary>
    private const float Hover = 2.2f;

    /// <summary>Where the picture appears to be, as a point in the room.</summary>
    public static Vector3 Middle { get; } = new(0, 1.6f, 1.5f);

    /// <summary>
    /// The emitter has to stay the first child, because LootTemplates passes Children[0] to the
    /// reveal chime. At 3 a second, living 0.9 seconds, about three twinkles show at a time.
    /// </summary>
    public static SceneObject Glint() => new SceneObject("Dark").With(Emitter("Glint", new()
    {
        Sprite = EffectArt("Twinkle"),
        Additive = true,
        Color = Palette.Glow,
        Loops = true,
        Rate = 3,
        Shape = EmitterShape.Sphere(0.9f),
        Speed = 0,
        Life = 0.9f,
        Size = (1.6f, 2.6f),
        Spin = 60,
        SizeOverLife = [0, 1, 0],
        AlphaOverLife = [0.8f, 0.8f],
    }).At(0, 1));

    /// <summary>
    /// Halo, rays and icon share the "Hover" parent and so rise and grow together; the pool and
    /// rings stay on the floor.
    /// </summary>
    public static SceneObject Lit(Sprite icon, Color light) => new SceneObject("Looks").With(
        new AnimationController { Graph = new AnimationGraph().State("Appear", Appear(), then: "Idle").State("Idle", Idle()) },
        LaidFlat(Shine("Pool", EffectArt("Glow"), 7, light.WithAlpha(0.5f))),
        Beckoning(6.5f, light),
        Figure("Figure", new SceneObject("Hover").At(0, Hover).With(
            Halo(7.5f, light.WithAlpha(0.6f)),
            Rays(7.5f, Palette.Ivory.WithAlpha(0.55f)),
            Part("Icon", icon).Scaled(1.12f))),
        Motes(1.8f, 3, light));

    /// <summary>Rings that spread over the floor, as from a tap.</summary>
    public static SceneObject Beckoning(float size, Color light) => Emitter("Rings", new()
    {
        Sprite = EffectArt("Ring"),
        Additive = true,
        Order = -1,
        Color = light,
        Facing = ParticleFacing.Ground,
        Loops = true,
        Duration = 0.9f,
        Burst = 1,
        Speed = 0,
        Life = 1.3f,
        Size = size,
        SizeOverLife = [0.3f, 0.8f, 1],
        AlphaOverLife = [0, 1, 0.6f, 0],
    }).At(0, 0.2f);

    /// <summary>
    /// Key times are fractions of the 0.4 seconds. Starting at -Hover cancels the parent's height,
    /// so the picture springs from the floor, overshoots at 0.22 seconds and settles at 0.
    /// </summary>
    private static AnimationClip Appear() => AnimationClip.Once(0.4f)
        .Scale("Hover", (0, 0), (0.55f, 1.35f), (1, 1))
        .Keys("Hover", Y, (0, -Hover), (0.55f, 0.9f), (1, 0));

    /// <summary>
    /// Only the icon rolls, leaving halo and rays upright, and the lag keeps its roll out of step
    /// with the bobbing.
    /// </summary>
    private static AnimationClip Idle() => AnimationClip.Loop(1.8f).Sway("Hover", Y, 0.3f).Sway("Icon", Roll, 8, lag: 0.25f);
}
