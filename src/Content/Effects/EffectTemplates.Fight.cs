/*
 * Builds the effects of burning, bites, hits and blasts, in two kinds. Sizzle and Ouch are handed
 * out directly and stay silent until they are played, so one object can serve again and again.
 * Puff, Hit and Explosion are registered as templates and wrapped by Effect, whose seconds must
 * outlast their slowest layer. In Puff that is the soul: a delay of 0.12 s and a life of 1 s end
 * at 1.12 s, within its 1.2 s.
 */
using static Gloamhall.Content.Effects.EffectParts;
using static Gloamhall.Content.Effects.StageOrder;

namespace Gloamhall.Content.Effects;

// Effects of burning, biting and popping.
internal static partial class EffectTemplates
{
    /// <summary>Sparks and steam off a burnt ghost, each time it is played.</summary>
    public static SceneObject Sizzle(float radius) => Emitter("Sizzle", new()
    {
        Sprite = EffectArt("Ember"),
        Additive = true,
        Order = InFront,
        Color = Palette.Amber,
        OtherColor = Palette.Ivory,
        PlayOnWake = false,
        WorldSpace = true,
        Duration = 0.1f,
        Burst = 7,
        Shape = EmitterShape.Shell(radius * 0.7f),
        Speed = (4, 10),
        Drag = 3,
        Gravity = -12,
        Life = (0.25f, 0.5f),
        Size = (0.6f, 1.1f),
        SizeOverLife = [1, 0.8f, 0],
    }).With(Steam(radius).At(0, radius * 0.6f, radius * 0.6f));

    /// <summary>
    /// Waits to be played, like the sparks that carry it. Only the mouth of the cone grows with the
    /// radius; speed and size are fixed, so a large ghost gives off the same single wisp as a small
    /// one, from a wider area.
    /// </summary>
    private static SceneObject Steam(float radius) => Emitter("Steam", new()
    {
        Sprite = EffectArt("Cloud"),
        Order = InFront,
        Color = Palette.Ivory,
        PlayOnWake = false,
        WorldSpace = true,
        Duration = 0.1f,
        Burst = 1,
        Shape = EmitterShape.Cone(25, radius * 0.7f),
        Speed = (7, 10),
        Life = 0.5f,
        Size = (1.2f, 1.8f),
        Spin = (-90, 90),
        SizeOverLife = [0.4f, 1, 0.8f],
        AlphaOverLife = [0.8f, 0.6f, 0],
    });

    /// <summary>The stars of a bite, each time it is played.</summary>
    public static SceneObject Ouch() => Emitter("Ouch", new()
    {
        Sprite = EffectArt("Star"),
        Order = InFront,
        Color = Palette.Harm,
        OtherColor = Palette.Glow,
        PlayOnWake = false,
        Duration = 0.1f,
        Burst = 7,
        Shape = EmitterShape.Shell(1),
        Speed = (12, 20),
        Drag = 5,
        Life = (0.35f, 0.55f),
        Size = (0.8f, 1.3f),
        Spin = (-300, 300),
        SizeOverLife = [1, 1, 0],
    });

    /// <summary>Shown at 4.3 times this size. A small, contented soul floats up out of the cloud.</summary>
    private static SceneObject Puff() => Effect("Puff", 1.2f,
        Clouds(9, reach: 0.55f, Palette.Ivory, Palette.Mint),
        Flash(2.4f, Palette.Mint),
        Ripple(2.3f, Palette.Mint, ParticleFacing.Camera),
        Stars(9, reach: 1.1f, Palette.Glow, Palette.Mint),
        Emitter("Soul", new()
        {
            Sprite = EffectArt("Soul"),
            Order = InFront + 1,
            StartDelay = 0.12f,
            Burst = 1,
            Speed = 0,
            Drift = new(0, 1.2f, 0.9f),
            Life = 1,
            Size = 0.6f,
            Angle = -10,
            Spin = 25,
            SizeOverLife = [0, 1, 1, 1, 0.9f, 0.7f],
            AlphaOverLife = [1, 1, 1, 0],
        })).BehindHero();

    /// <summary>
    /// The slowest stars live 0.75 s, which leaves little to spare within the 0.8 s.
    /// </summary>
    private static SceneObject Hit() =>
        Effect("Hit", 0.8f, Flash(5, Palette.Ivory), Stars(8, reach: 3, Palette.Harm, Palette.Glow));

    /// <summary>
    /// The ripple lies flat just above the floor and is drawn underfoot, while the other layers
    /// burst from 2 units up and cover the fighters. The stars last longest, up to 0.75 s of the 1
    /// s.
    /// </summary>
    private static SceneObject Explosion() => Effect("Explosion", 1,
        Flash(16, Palette.Amber, seconds: 0.4f).At(0, 2),
        Ripple(14, Palette.Glow, ParticleFacing.Ground).At(0, AboveFloor),
        Clouds(14, reach: 3.4f, Palette.Amber, Palette.Glow).At(0, 2),
        Stars(18, reach: 6, Palette.Ivory, Palette.Amber).At(0, 2));

    /// <summary>
    /// Speed, size, gravity and starting shell all scale with the reach, so a small puff and a
    /// large blast keep the same shape. A reach of 3.4 gives speeds of 13.6 to 23.8 and sizes of
    /// about 3.1 to 4.8. The clouds stay opaque throughout and leave by shrinking, so the last size
    /// must remain 0 or they would blink out.
    /// </summary>
    private static SceneObject Clouds(int count, float reach, Color color, Color other) => Emitter("Clouds", new()
    {
        Sprite = EffectArt("Cloud"),
        Order = InFront,
        Color = color,
        OtherColor = other,
        Burst = count,
        Shape = EmitterShape.Shell(reach * 0.3f),
        Speed = (reach * 4, reach * 7),
        Drag = 7,
        Gravity = -reach * 3,
        Life = (0.4f, 0.65f),
        Size = (reach * 0.9f, reach * 1.4f),
        Angle = (0, 360),
        Spin = (-80, 80),
        SizeOverLife = [0.5f, 1, 0.9f, 0.6f, 0],
        AlphaOverLife = [1, 1],
    });
}
