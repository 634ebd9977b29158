/*
 * Builds a two-tier fountain from a still mesh, a moon sprite and three endless emitters. Jets
 * leave the upper bowl, Ripples open where they land, and Hearts rise from the basin. Nothing
 * passes between the emitters: the fall looks right only while their radii, lives and heights
 * agree with WaterLevel, BowlHeight and the profiles in Stonework, so change them together.
 */
using static Gloamhall.Content.Effects.EffectParts;
using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.Stagecraft;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Rooms;

/// <summary>A marble basin of healing water, with a small moon asleep above it.</summary>
internal static class MoonFountain
{
    private const float WaterLevel = 1.5f;
    private const float BowlHeight = 5;

    private static readonly Color Spray = Color.Hex("#a8ecff");

    public static SceneObject Build() => new SceneObject("Fountain").With(
        Idling(Idle()),
        Scenery("Stonework", Stonework),
        Figure("Sky", new SceneObject("Hover").At(0, 4.2f).With(
            Halo(11, Royal.WithAlpha(0.7f)),
            Part("Moon", "Props/Moon").Scaled(1.4f))).At(0, BowlHeight),
        Jets().At(0, BowlHeight),
        Ripples().At(0, WaterLevel + 0.1f),
        Hearts().At(0, WaterLevel));

    /// <summary>
    /// A drop starts upward at 1.5 against a gravity of 20, so in its 0.66 s it sinks about 3.4,
    /// from 5 to 1.6, and ends just above the water. Moving out at 2.2 to 2.8 from radius 1.9, it
    /// lands 3.35 to 3.75 from the middle.
    /// </summary>
    private static SceneObject Jets() => Emitter("Jets", new()
    {
        Sprite = Finish.Load("Props/Drop"),
        Color = Spray,
        OtherColor = Color.White,
        Loops = true,
        Rate = 70,
        Shape = EmitterShape.Ring(1.9f),
        Speed = (2.2f, 2.8f),
        Drift = new(0, 1.5f, 0),
        Gravity = 20,
        Life = 0.66f,
        Size = (0.3f, 0.5f),
        Facing = ParticleFacing.Velocity,
        Stretch = 0.06f,
        AlphaOverLife = [0.8f, 1, 1, 0.6f],
    });

    /// <summary>
    /// Radius 3.4 falls in the band where the drops land. The extra 0.1 of height in Build keeps
    /// the rings off the water's own plane.
    /// </summary>
    private static SceneObject Ripples() => Emitter("Ripples", new()
    {
        Sprite = EffectArt("Ring"),
        Loops = true,
        Rate = 9,
        Shape = EmitterShape.Ring(3.4f),
        Speed = 0,
        Life = 0.9f,
        Size = 1.9f,
        Facing = ParticleFacing.Ground,
        SizeOverLife = [0.2f, 1],
        AlphaOverLife = [0.9f, 0],
    });

    private static SceneObject Hearts() => Emitter("Hearts", new()
    {
        Sprite = Sprite.Load("Art/Icons/Heart"),
        Order = 1,
        Loops = true,
        Rate = 1.4f,
        Shape = EmitterShape.Ring(4.2f),
        Speed = 0.4f,
        Drift = new(0, 3, 0),
        Life = 2.2f,
        Size = (1.2f, 1.7f),
        Angle = (-15, 15),
        SizeOverLife = [0, 1, 1, 1, 0],
    });

    private static AnimationClip Idle() => AnimationClip.Loop(4).Sway("Hover", Y, 0.3f).Sway("Moon", Roll, 9, lag: 0.2f);

    private static void Stonework(Model model)
    {
        model.Shadow(10, 10);
        model.Pool("Light/Glow", 0, 0, new(19), Royal.WithAlpha(0.45f));
        model.Turned(Stone, Vector3.Zero, [(5.9f, 0), (5.9f, 0.5f), (0, 0.5f)], sides: 24);
        model.Turned(Marble, new(0, 0.5f, 0),
            [(5, 0), (5.2f, 1), (5.5f, 1.2f), (5.5f, 1.6f), (4.6f, 1.6f), (4.6f, 0.8f)], sides: 24);
        // The sheet reaches 4.7 from the middle and the inner wall stands at 4.6, so its edge is
        // hidden in the marble.
        model.Spread("Props/Water", new(0, WaterLevel, 0), new(9.4f), Coat.Bright);
        // The pedestal's foot is at y 1, under the water, and its rim 4 higher, which is
        // BowlHeight.
        model.Turned(Marble, new(0, 1, 0),
            [(1.5f, 0), (1.3f, 0.9f), (0.6f, 1.4f), (0.6f, 2.4f), (1.9f, 3.4f), (2.2f, 4), (0, 3.9f)]);
        model.Drum(Royal.Lighter(), new(0, BowlHeight - 0.1f, 0), 1.6f, 0.15f);
        model.Light(new(0, 9, -2), Moonlight, 14);
        model.Mirrored(half =>
        {
            half.Put(Ornaments.Candles, 6.2f, -3.6f);
            half.Put(Furniture.Fern, 6.4f, 3.2f, scale: 0.8f);
        });
    }
}
