/*
 * Builds a winged flame over a stone bowl ringed with toadstools. Its three flame sprites start
 * switched off, and CellVariant turns on the one named after the cell's typePet. The animation
 * graph idles until it enters GiveBuff, which plays Blessing once and returns to Idle. Both clips
 * address parts by the names given in Build, and BowlHeight joins the figure to the mesh that Ring
 * draws.
 */
using static Gloamhall.Content.Effects.EffectParts;
using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.Stagecraft;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Rooms;

/// <summary>A winged flame in a ring of toadstools. It burns in the colour of the companion that it has to give.</summary>
internal static class FairyFire
{
    private const float BowlHeight = 2.8f;

    /// <summary>
    /// Fire has to stay the first flame if it is to be the fallback: CellVariant takes the first
    /// child when no name matches or no cell lies under the prop.
    /// </summary>
    public static SceneObject Build() => new SceneObject("FairyRing").With(
        new AnimationController { Graph = Graph() },
        Scenery("Ring", Ring),
        Figure("Fairy", new SceneObject("Hover").At(0, 0.7f).Scaled(1.3f).With(
            new SceneObject("Flame").With(
                new CellVariant { ChildFor = static cell => cell.typePet.ToString() },
                Flame(EventChoice.Type.Fire, Palette.Amber),
                Flame(EventChoice.Type.Ice, Royal.Lighter()),
                Flame(EventChoice.Type.Elemental, Palette.Teal)),
            Pair("Wing", "Props/Fairy/Wing", 1.3f, 2, order: 0),
            Part("Eyes", "Props/Fairy/Eyes", 2).At(0, 1.55f),
            Shine("Wave", EffectArt("Ring"), 14, Palette.Glow, order: 3).At(0, 2))).At(0, BowlHeight),
        Motes(5, 12, Palette.Mint));

    /// <summary>
    /// Returns a drawing routine with the cap's colour bound, ready for Put. The stem runs up to
    /// 1.6 and the cap starts at 1.5, so no gap shows between them.
    /// </summary>
    public static Action<Model> Toadstool(Color cap) => model =>
    {
        model.Turned(Wax, Vector3.Zero, [(0.55f, 0), (0.4f, 1.6f)]);
        model.Turned(cap, new(0, 1.5f, 0), [(0, 0), (1.3f, 0), (1.1f, 0.55f), (0.6f, 0.95f), (0, 1.05f)]);
        foreach (var spot in (Vector3[])[new(-0.6f, 2.25f, -0.45f), new(0.5f, 2.15f, -0.75f), new(0.25f, 2.45f, 0.3f)])
            model.Ball(Wax, spot, new Vector3(0.26f, 0.14f, 0.26f));
    };

    /// <summary>
    /// The element's name serves both as the object name that CellVariant looks up and as the name
    /// of the art.
    /// </summary>
    private static SceneObject Flame(EventChoice.Type element, Color light) =>
        Part(element.ToString(), $"Props/Fairy/{element}", 1).With(Halo(10, light.WithAlpha(0.5f)).At(0, 2)).Off();

    private static AnimationGraph Graph() =>
        new AnimationGraph().State("Idle", Idle()).State("GiveBuff", Blessing(), then: "Idle");

    /// <summary>
    /// Wave is held at scale 0 here, or its ring would show between blessings.
    /// </summary>
    private static AnimationClip Idle() => AnimationClip.Loop(3)
        .Sway("Hover", Y, 0.35f, cycles: 2)
        .Sway("Hover", Roll, 4)
        .Sway("Flame", ScaleY, 0.05f, cycles: 7)
        .SwayPair("Wing", ScaleX, 0.22f, cycles: 9)
        .Scale("Wave", (0, 0))
        .Blink(0.4f);

    /// <summary>It crouches and leaps; the top of the leap comes as the rules bless the hero, 0.7 s in.</summary>
    private static AnimationClip Blessing() => AnimationClip.Once(1.6f)
        .Keys("Hover", Y, (0, 0), (0.22f, -0.7f), (0.44f, 2.6f), (0.7f, 2.2f), (1, 0))
        .Squash("Hover", (0, 1), (0.22f, 0.75f), (0.36f, 1.25f), (0.5f, 1))
        .Keys("Eyes", ScaleY, (0, 1), (0.15f, 0.15f), (0.38f, 0.15f), (0.44f, 1.2f), (1, 1))
        .SwayPair("Wing", ScaleX, 0.3f, cycles: 10)
        .Scale("Wave", (0.38f, 0), (0.62f, 1), (0.64f, 0));

    private static void Ring(Model model)
    {
        Color[] caps = [Crimson, Heather, Crimson];
        model.Shadow(5, 5);
        model.Pool("Light/Glow", 0, 0, new(18), Palette.Teal.WithAlpha(0.4f));
        model.Turned(Palette.Indigo, Vector3.Zero, [(6.4f, 0), (6.4f, 0.2f), (0, 0.2f)], sides: 24);
        model.Drum(Leaf, Vector3.Zero, 3.6f, 0.4f);
        model.Turned(Slate, Vector3.Zero,
            [(1.9f, 0), (1.7f, 0.7f), (0.9f, 1), (2.3f, 2.2f), (2.6f, BowlHeight), (0, BowlHeight - 0.2f)]);
        model.Turned(Palette.Amber, new(0, BowlHeight, 0), [(1.9f, 0), (0, 0.2f)]);
        // Around starts half a step in, so the nine stand at 20, 60 and on to 340 degrees, which
        // leaves the front open.
        model.Around(9, 5.2f, (ring, i) => ring.Put(Toadstool(caps[i % caps.Length]), 0, 0, i * 50, i % 2 == 0 ? 0.8f : 1.1f));
        model.Light(new(0, 5, -1), Candlelight.WithAlpha(0.5f), 11);
    }
}
