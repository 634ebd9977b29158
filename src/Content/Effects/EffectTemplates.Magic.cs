/*
 * Builds the spawn effects and the blessing, which Register adds to the asset library as
 * factories. Each is a stack of layers inside Effect: Runes and Motes from here, with the shared
 * Flash, Ripple and Stars. A layer's delay, emission time and longest life together must fit
 * within the seconds given to Effect.
 */
using static Gloamhall.Content.Effects.EffectParts;
using static Gloamhall.Content.Effects.StageOrder;

namespace Gloamhall.Content.Effects;

// Effects that rise from the floor around the hero's feet.
internal static partial class EffectTemplates
{
    /// <summary>
    /// Keeps flat layers out of the plane of the floor. It is a local height, so an effect shown at
    /// twice its size lifts them by 0.4.
    /// </summary>
    private const float AboveFloor = 0.2f;

    /// <summary>
    /// Both layers use up the full 1.5 s: the runes live that long, and the last motes start at 0.8
    /// s and live up to 0.7 s. Lengthening either means raising the seconds too.
    /// </summary>
    private static SceneObject SummoningCircle() => Effect("Spawn0", 1.5f, Runes(10, Palette.Amber), Motes(3.6f, Palette.Glow));

    /// <summary>
    /// A cone of 0 degrees keeps the shafts parallel. About 33 appear, 6 at once and 27 over 0.6 s,
    /// and the last is gone by 1.1 s.
    /// </summary>
    private static SceneObject ColumnOfLight() => Effect("Spawn1", 1.3f,
        Emitter("Shafts", new()
        {
            Sprite = EffectArt("Glow"),
            Additive = true,
            Order = InFront,
            Color = Palette.Glow,
            OtherColor = Palette.Amber,
            Duration = 0.6f,
            Burst = 6,
            Rate = 45,
            Shape = EmitterShape.Cone(0, 2),
            Speed = (16, 26),
            Life = (0.3f, 0.5f),
            Size = (0.7f, 1.5f),
            Facing = ParticleFacing.Velocity,
            Stretch = 0.3f,
            AlphaOverLife = [0, 0.9f, 0],
        }),
        Flash(9, Palette.Amber, seconds: 0.8f).At(0, 2.5f)).BehindHero();

    /// <summary>
    /// Its flash and stars would cover the hero by their own order, so the whole effect is grouped
    /// at 2, one below her 3.
    /// </summary>
    private static SceneObject Arrival() => Effect("Spawn2", 0.9f,
        Ripple(15, Palette.Glow, ParticleFacing.Ground).At(0, AboveFloor),
        Flash(12, Palette.Glow).At(0, 2, 2.5f),
        Stars(16, reach: 5, Palette.Ivory, Palette.Amber).At(0, 2, 2.5f)).BehindHero();

    /// <summary>Shown at twice this size.</summary>
    private static SceneObject Blessing() => Effect("GiveBuff", 2,
        Runes(4.6f, Palette.Mint),
        Motes(1.6f, Palette.Mint),
        Ripple(7, Palette.Mint, ParticleFacing.Ground),
        Flash(6, Palette.Teal, seconds: 1).At(0, 1, 1.2f));

    /// <summary>
    /// The disc springs open past its full size, holds, then swells a little as it fades. Any
    /// effect that uses it needs at least 1.5 s.
    /// </summary>
    private static SceneObject Runes(float size, Color color) => Emitter("Runes", new()
    {
        Sprite = EffectArt("Runes"),
        Additive = true,
        Order = Underfoot,
        Facing = ParticleFacing.Ground,
        Color = color,
        Burst = 1,
        Life = 1.5f,
        Speed = 0,
        Size = size,
        Spin = 70,
        SizeOverLife = [0.3f, 1.05f, 1, 1, 1, 1, 1, 1.1f],
        AlphaOverLife = [0.6f, 1, 1, 1, 0],
    }).At(0, AboveFloor);

    /// <summary>
    /// With no speed of their own, the motes move only by drift and swirl, and the climb grows with
    /// the ring.
    /// </summary>
    private static SceneObject Motes(float radius, Color color) => Emitter("Motes", new()
    {
        Sprite = EffectArt("Twinkle"),
        Additive = true,
        Order = InFront,
        Color = color,
        OtherColor = Palette.Ivory,
        Duration = 0.8f,
        Rate = 32,
        Shape = EmitterShape.Ring(radius),
        Speed = 0,
        Drift = new(0, radius * 2.6f, 0),
        Swirl = 220,
        Life = (0.5f, 0.7f),
        Size = (radius * 0.2f, radius * 0.38f),
        SizeOverLife = [0, 1, 0.8f, 0],
    });
}
