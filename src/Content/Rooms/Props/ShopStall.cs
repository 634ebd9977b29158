/*
 * Builds a potion stall with a ghost that floats and waves behind its counter. Furnish draws
 * woodwork, cloth and goods into one mesh, with Counter in front of the keeper and Awning behind
 * him. The ghost is a stack of sprites that Idle moves by object name. CounterHeight ties the
 * counter, the wares on it and the motes together, but the keeper's own height is set apart in
 * Build.
 */
using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.Stagecraft;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Rooms;

/// <summary>A ghost in a fez, waving from behind a counter of potions.</summary>
internal static class ShopStall
{
    private const float CounterHeight = 3;
    private const int AwningStripes = 7;

    /// <summary>
    /// Both arms use one picture, and an x scale of -1 mirrors the resting one. The figure starts
    /// at y 2.2, 0.8 below the counter top, so the counter hides its lower edge.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Stall").With(
        Idling(Idle()),
        Scenery("Furniture", Furnish),
        Figure("Keeper", new SceneObject("Hover").Scaled(1.22f).With(
            Halo(8, Palette.Teal.WithAlpha(0.3f)).At(0, 3),
            Part("Body", "Props/Keeper/Body", 1),
            Part("Eyes", "Props/Keeper/Eyes", 2).At(0, 3.68f),
            Part("Wave", "Props/Keeper/Arm").At(1.75f, 2.3f).Turned(0, 0, 40),
            Part("Rest", "Props/Keeper/Arm").At(-1.75f, 2.2f).Turned(0, 0, 25).Scaled(-1, 1, 1))).At(0, 2.2f, -0.4f),
        Motes(5, 3, Palette.Amber).At(0, CounterHeight, -2));

    private static AnimationClip Idle() => AnimationClip.Loop(3.6f)
        .Sway("Hover", Y, 0.25f, cycles: 2)
        .Sway("Hover", Roll, 3)
        .Sway("Wave", Roll, 20, cycles: 5)
        .Sway("Rest", Roll, 6, cycles: 2, lag: 0.2f)
        .Blink(0.6f);

    private static void Furnish(Model model)
    {
        model.Shadow(12, 7);
        model.Put(Counter, 0, -2.2f);
        model.Put(Awning, 0, 3.6f);
        model.Put(Furniture.Barrel, -6.6f, 1, scale: 0.8f);
        model.Put(Furniture.GoldHeap, 6.2f, 0.9f, scale: 0.65f);
    }

    private static void Counter(Model model)
    {
        // The cupboard stops 0.5 short to leave room for the pine top, which then ends exactly at
        // CounterHeight.
        model.Block(Walnut, Vector3.Zero, new(11, CounterHeight - 0.5f, 2.8f), 0.15f);
        model.Block(Pine, new(0, CounterHeight - 0.5f, 0), new(12, 0.5f, 3.2f), 0.15f);
        model.Panel(Peacock, new(0, CounterHeight - 1, 0), new(4.4f, 2.1f, 3.3f));
        model.Panel(Brass, new(0, 0.9f, -1.62f), new(4.4f, 0.35f, 0.1f));
        model.Put(Ornaments.OpenBook, new Vector3(0, CounterHeight + 0.05f, -0.3f), 1.1f);
        model.Put(Potion(Palette.Harm), new Vector3(-3.2f, CounterHeight, -0.5f), 1.1f);
        model.Put(Potion(Palette.Mint), new Vector3(-4.9f, CounterHeight, 0.3f));
        model.Put(Potion(Royal.Lighter()), new Vector3(3.1f, CounterHeight, -0.6f), 0.9f);
        model.Put(Ornaments.Candlestick, new Vector3(4.9f, CounterHeight, 0.2f), 1.2f);
    }

    private static Action<Model> Potion(Color brew) => model =>
    {
        model.Ball(brew, new(0, 0.75f, 0), 0.82f);
        model.Drum(Linen, new(0, 1.4f, 0), 0.3f, 0.6f);
        model.Drum(Clay, new(0, 2, 0), 0.36f, 0.35f);
    };

    /// <summary>High and shallow, and behind the keeper: from above, a canopy over him would hide him.</summary>
    private static void Awning(Model model)
    {
        const float Stripe = 1.8f;
        var scallop = Outlines.Arch(Stripe, 1.3f, 0.8f);
        model.Block(Ebony, new(0, 0, 0.9f), new(11.4f, 10, 0.3f));
        // Folds 1.2 apart with a radius of 0.62 overlap slightly, so no gap shows. A negative odd
        // fold leaves a remainder of -1, which is still not 0, so the colours alternate right
        // across.
        for (int fold = -4; fold <= 4; fold++)
            model.Drum(fold % 2 == 0 ? Palette.Plum : Palette.Violet, new(fold * 1.2f, 0, 0.6f), 0.62f, 9.8f);
        model.Mirrored(half =>
        {
            half.Block(Oak, new(5.8f, 0, 0.4f), new(0.7f, 10.6f, 1.4f), 0.1f);
            half.Light(new(4, 6, -3), Candlelight.WithAlpha(0.4f), 9);
        });
        // AwningStripes / 2 is a whole-number division: 7 gives 3, so the stripes run from -3 to 3
        // and sit centred. An even count would sit half a stripe to one side.
        for (int i = 0; i < AwningStripes; i++)
        {
            var cloth = i % 2 == 0 ? Crimson : Wax;
            using var edge = model.At(new((i - AwningStripes / 2) * Stripe, 10.2f, -1.6f));
            // The slab is set back by half its depth of 3.2, so it tilts about its front edge,
            // where the scallop hangs.
            using (model.At(Vector3.Zero, new(-24, 0, 0)))
                model.Block(cloth, new(0, 0, 1.6f), new(Stripe, 0.2f, 3.2f));
            using (model.At(Vector3.Zero, new(20, 0, 180)))
                model.Cutout(cloth, Vector3.Zero, scallop, 0.15f);
        }

        // The sign is a sprite that faces the camera, so it is attached as an object instead of
        // being drawn into the mesh.
        model.Attach(Figure("Sign", Part("Board", "Props/Sign")), new(0, 11.2f, -0.6f));
    }
}
