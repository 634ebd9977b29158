/*
 * Builds the Cave variant of the Camp prop: a rock mesh, a pair of eyes and a mist under one root.
 * Rocks draws the stones, then hands Mouth a tilted frame for the timbered opening. Idle finds the
 * eyes by object name, so a name changed in Build must change in the clip too.
 */
using static Gloamhall.Content.Effects.EffectParts;
using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.Stagecraft;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Rooms;

/// <summary>A propped-up hole in a fall of rock. Something in there is looking back.</summary>
internal static class CrawlHole
{
    /// <summary>The mouth leans back, or from above it would be a slit.</summary>
    private const float Lean = 32;

    public static SceneObject Build() => new SceneObject("Rockfall").With(
        Idling(Idle()),
        Scenery("Rocks", Rocks),
        Figure("Lurker", new SceneObject("Glance").With(Part("Eyes", "Props/Lurker").Scaled(1.9f))).At(0, 3, -2),
        Mist().At(0, 0.5f, -3.6f));

    private static SceneObject Mist() => Emitter("Mist", new()
    {
        Sprite = EffectArt("Glow"),
        Additive = true,
        Color = Palette.Teal,
        Loops = true,
        Rate = 4,
        Shape = EmitterShape.Box(new(3, 0, 1)),
        Speed = 0.6f,
        Drift = new(0, 0, -1),
        Life = 2.6f,
        Size = (4, 6),
        Facing = ParticleFacing.Ground,
        SizeOverLife = [0.4f, 1],
        AlphaOverLife = [0, 0.4f, 0],
    });

    /// <summary>
    /// Times are shares of the loop: the eyes reach one side at 0.16, about 0.7 s in, and stay
    /// until 0.35, or 1.54 s. They are back in the middle by 0.68, before the blink at 0.8.
    /// </summary>
    private static AnimationClip Idle() => AnimationClip.Loop(4.4f)
        .Keys("Glance", X, (0.1f, 0), (0.16f, -0.6f), (0.35f, -0.6f), (0.43f, 0.6f), (0.62f, 0.6f), (0.68f, 0))
        .Blink(0.8f);

    private static void Rocks(Model model)
    {
        model.Shadow(13, 8);
        model.Put(Boulder(Iron.Lighter()), 0, 3.4f, -28, scale: 2.5f);
        model.Put(Boulder(Slate), new Vector3(0.6f, 4.6f, 2.4f), 1.4f);
        model.Put(Boulder(Slate), -4.4f, 0.8f, 30, scale: 1.6f);
        model.Put(Boulder(Slate), 4.6f, 1.2f, 70, scale: 1.5f);
        model.Put(Boulder(Stone), new Vector3(-3, 3, 2.2f), 1.1f);
        model.Put(Boulder(Stone), -5.2f, -2.6f, scale: 0.75f);
        model.Put(Boulder(Stone), -3.4f, -4.6f, 20, scale: 0.35f);
        model.Put(Furniture.Crystals, 5.4f, -2.6f, scale: 0.75f);
        // Mouth draws inside this leaning frame. Build sets the mist at the same z of -3.6, so
        // move the two together.
        using (model.At(new(0, 0, -3.6f), new(Lean, 0, 0)))
            Mouth(model);
    }

    private static void Mouth(Model model)
    {
        model.Cutout(Palette.Night, new(0, 0, 0.4f), Outlines.Arch(5.4f, 6, 1), 0.6f);
        // The posts centre on x 2.7, half the arch's 5.4, and so cover its side edges.
        model.Mirrored(half => half.Block(Oak, new(2.7f, 0, 0), new(0.9f, 5.8f, 1), 0.12f));
        model.Block(Pine, new(0, 5.6f, 0), new(7.4f, 1, 1.3f), 0.15f);
        model.Put(Ornaments.Candlestick, new Vector3(-2.6f, 6.6f, 0), 1.1f);
    }
}
