/*
 * Builds the Trade variant of the Camp prop: a toad pedlar as layered sprites, with her goods and
 * a campfire as one mesh. Wares places Blanket and Campfire, each drawn round its own origin. Idle
 * moves the sprites by name, and the eyes follow the body because they are its child.
 */
using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.Stagecraft;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Rooms;

/// <summary>A toad under an enormous pack, with her wares on a blanket by a small fire.</summary>
internal static class PedlarsPitch
{
    /// <summary>
    /// The motes' x of 6 and z of -2.4 repeat the campfire's place in Wares, so shift both
    /// together.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Pitch").With(
        Idling(Idle()),
        Scenery("Wares", Wares),
        Figure("Pedlar", new SceneObject("Stance").Scaled(1.4f).With(
            Part("Pack", "Props/Pedlar/Pack"),
            Part("Watch", "Props/Pedlar/Arm", 1).At(1.5f, 1.9f),
            Part("Body", "Props/Pedlar/Body", 2).With(Part("Eyes", "Props/Pedlar/Eyes", 3).At(0, 3.8f)))).At(0, 0, 1),
        Motes(0.8f, 6, Palette.Amber).At(6, 2, -2.4f));

    /// <summary>
    /// The pack rolls with a lag, so it trails the sway of the stance that carries it.
    /// </summary>
    private static AnimationClip Idle() => AnimationClip.Loop(3.4f)
        .Sway("Body", ScaleY, 0.03f, cycles: 2)
        .Sway("Stance", Roll, 2)
        .Sway("Pack", Roll, 3, lag: 0.2f)
        .Sway("Watch", Roll, 12, cycles: 3)
        .Blink(0.3f);

    private static void Wares(Model model)
    {
        model.Put(floor => floor.Shadow(5, 3), 0, 1.4f);
        model.Put(Blanket, -0.8f, -2.8f, -4);
        model.Put(Campfire, 6, -2.4f);
        model.Put(Furniture.Crates, -6.6f, 2.2f, 15, scale: 0.8f);
        model.Put(Furniture.Barrel, 6.4f, 3, scale: 0.8f);
    }

    private static void Blanket(Model model)
    {
        model.Block(Brass, Vector3.Zero, new(9.4f, 0.15f, 4.2f));
        // It is 0.7 smaller each way than the brass sheet, which leaves a border of 0.35 all
        // round.
        model.Panel(Crimson, new(0, 0.12f, 0), new(8.7f, 0.14f, 3.5f));
        model.Put(Ornaments.Vase(Royal), new Vector3(-3.2f, 0.2f, 0));
        model.Put(Ornaments.TeaSet, new Vector3(-0.5f, 0.2f, -0.3f), 1.2f);
        model.Put(Ornaments.CrystalBall, new Vector3(2.7f, 0.2f, -0.2f));
    }

    private static void Campfire(Model model)
    {
        model.Pool("Light/Glow", 0, 0, new(13), Palette.Amber.WithAlpha(0.4f));
        model.Around(7, 1.5f, (ring, _) => ring.Put(Boulder(Slate), 0, 0, scale: 0.3f));
        // One log and its mirror image cross over the middle.
        model.Mirrored(half => half.Rod(Walnut, 0.3f, new(-1, 0.3f, -0.6f), new(1, 0.6f, 0.6f)));
        model.Flame(new(0, 0.6f, -0.4f), 3.4f, FlameKind.Fire);
        model.Light(new(0, 2.5f, 0), Candlelight, 11);
    }
}
