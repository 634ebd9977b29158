/*
 * Assembles a shrine from a still rock, a glowing sword that stands on it, and motes. Rock models
 * the scenery, while Idle moves the sword and its glint by the names that Build gives them, so a
 * part renamed in one must be renamed in the other.
 */
using static Gloamhall.Content.Effects.EffectParts;
using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.Stagecraft;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Rooms;

/// <summary>An old sword that rattles in a mossy rock, waiting to be drawn.</summary>
internal static class SwordInStone
{
    /// <summary>
    /// Shared by the relic and the dark slot in the rock, so that the blade still meets its slot
    /// when this changes.
    /// </summary>
    private const float RockTop = 4;

    public static SceneObject Build() => new SceneObject("Shrine").With(
        Idling(Idle()),
        Scenery("Rock", Rock),
        Figure("Relic",
            Halo(12, Palette.Amber.WithAlpha(0.4f)).At(0, 4.4f),
            Rays(14, Palette.Glow.WithAlpha(0.5f)).At(0, 5),
            Part("Sword", "Props/Sword").Scaled(1.1f),
            Shine("Glint", EffectArt("Twinkle"), 3.4f, Color.White, order: 1).At(0.3f, 0.6f)).At(0, RockTop),
        Motes(4.5f, 7, Palette.Amber).At(0, 1));

    /// <summary>
    /// Key times are shares of the clip: the sword shakes from 0.55 * 2.8 = 1.54 to 0.84 * 2.8 =
    /// 2.35 seconds. The glint's scale is 0 at both ends of its climb, which hides its jump back
    /// down.
    /// </summary>
    private static AnimationClip Idle() => AnimationClip.Loop(2.8f)
        .Keys("Sword", Roll, (0.55f, 0), (0.6f, 3.5f), (0.66f, -3.5f), (0.72f, 2.5f), (0.78f, -1.5f), (0.84f, 0))
        .Keys("Glint", Y, (0, 0), (0.35f, 4))
        .Keys("Glint", Roll, (0, 0), (0.35f, 90))
        .Scale("Glint", (0, 0), (0.2f, 1), (0.35f, 0));

    private static void Rock(Model model)
    {
        model.Shadow(10, 10);
        model.Pool("Light/Glow", 0, 0, new(18), Palette.Amber.WithAlpha(0.12f));
        model.Drum(Ebony, Vector3.Zero, 5.9f, 0.5f);
        model.Drum(Leaf, new(0, 0.5f, 0), 5.1f, 0.15f);
        model.Put(Boulder(Slate), 0, 0, 12, scale: 1.85f);
        model.Ball(Soot, new(0, RockTop, 0), new Vector3(0.9f, 0.14f, 0.35f));
        model.Ball(Leaf.Lighter(), new(-1.7f, 3.9f, -0.9f), new Vector3(1, 0.4f, 0.9f));
        model.Ball(Leaf.Lighter(), new(1.9f, 3.6f, 0.6f), new Vector3(0.8f, 0.4f, 1));
        model.Put(Boulder(Stone), -3.9f, -0.8f, 40, scale: 0.75f);
        model.Put(Boulder(Stone), 3.4f, -2.6f, scale: 0.55f);
        model.Put(Boulder(Slate), 4, 1.4f, 25, scale: 0.85f);
        model.Put(FairyFire.Toadstool(Crimson), -2.6f, -3.9f, scale: 0.8f);
        model.Light(new(0, 8, -2), Candlelight.WithAlpha(0.4f), 10);
        model.Mirrored(half => half.Put(Ornaments.Candles, 6.9f, -3.4f));
    }
}
