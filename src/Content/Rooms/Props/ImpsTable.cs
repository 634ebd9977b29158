/*
 * Builds the DevilOffer variant of the Camp prop: an imp behind a card table, between two
 * braziers. Furnish gathers the table and braziers into one still mesh, while the imp is a stack
 * of flat sprites that Idle sways by name. TableHeight carries the table top and what lies on it,
 * but the imp's own height in Build is a separate number.
 */
using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.Stagecraft;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Rooms;

/// <summary>An imp at a card table, with a hand that he is plainly pleased with.</summary>
internal static class ImpsTable
{
    private const float TableHeight = 3;

    /// <summary>
    /// Orders decide what covers what: wings and tail 0, body 1, head 2, eyes 3, and the hand in
    /// front at 4. The eyes are a child of the head, so they roll with it.
    /// </summary>
    public static SceneObject Build() => new SceneObject("CardGame").With(
        Idling(Idle()),
        Scenery("Furniture", Furnish),
        Figure("Imp", new SceneObject("Hover").Scaled(1.35f).With(
            Halo(9, Palette.Harm.WithAlpha(0.45f)).At(0, 3),
            Pair("Wing", "Props/Imp/Wing", 0.8f, 1.9f, order: 0),
            Part("Tail", "Props/Imp/Tail").At(-0.8f, 0.3f).Scaled(-1, 1, 1),
            Part("Body", "Props/Imp/Body", 1),
            Part("Head", "Props/Imp/Head", 2).At(0, 2.3f).With(Part("Eyes", "Props/Imp/Eyes", 3).At(0, 1.35f)),
            Part("Hand", "Props/Imp/Arm", 4).At(0.8f, 1.3f))).At(0, 2.6f, 1.8f),
        Motes(5, 8, Palette.Harm).At(0, 1, 2));

    private static AnimationClip Idle() => AnimationClip.Loop(3.2f)
        .Sway("Hover", Y, 0.2f, cycles: 2)
        .Sway("Head", Roll, 7)
        .Sway("Hand", Roll, 9, cycles: 3)
        .Sway("Tail", Roll, 14, cycles: 2, lag: 0.3f)
        .SwayPair("Wing", Roll, 12, cycles: 6)
        .Blink(0.7f);

    private static void Furnish(Model model)
    {
        model.Pool("Light/Glow", 0, 0, new(18), Palette.Harm.WithAlpha(0.3f));
        model.Put(Table, 0, -1.6f);
        model.Mirrored(half => half.Put(Brazier, 6.8f, 0.8f));
    }

    private static void Table(Model model)
    {
        model.Shadow(7, 7);
        model.Turned(Crimson, Vector3.Zero, [(4, 0), (3.7f, TableHeight - 0.5f)], sides: 20);
        model.Turned(Walnut, new(0, TableHeight - 0.5f, 0), [(4, 0), (4, 0.5f), (0, 0.5f)], sides: 20);
        model.Turned(Peacock, new(0, TableHeight + 0.02f, 0), [(3.4f, 0), (0, 0.02f)], sides: 20);
        // Lays three cards in a shallow arc: the first at x -1.55 and z -1.15, turned 16 degrees,
        // the middle one at z -1.5, unturned.
        for (int i = -1; i <= 1; i++)
        {
            using var dealt = model.At(new(i * 1.55f, TableHeight + 0.06f, Math.Abs(i) * 0.35f - 1.5f), new(0, -i * 16, 0));
            model.Block(Wax, Vector3.Zero, new(1.25f, 0.06f, 1.8f));
            // Turned 45 degrees within the card's own frame, the square mark becomes a diamond.
            using (model.At(new(0, 0.08f, 0), new(0, 45, 0)))
                model.Panel(i == 0 ? Soot : Crimson, Vector3.Zero, new(0.55f, 0.04f, 0.55f));
        }

        model.Put(Ornaments.Skull, new Vector3(-2.2f, TableHeight, 1.1f), 0.8f);
        model.Drum(Brass, new(2.4f, TableHeight, 0.7f), 0.5f, 0.9f);
        model.Drum(Brass, new(1.4f, TableHeight, 1.1f), 0.5f, 0.45f);
    }

    private static void Brazier(Model model)
    {
        model.Shadow(2, 2);
        // The last point lies 0.2 below the rim, which hollows the bowl under the flame.
        model.Turned(Iron, Vector3.Zero, [(1, 0), (0.3f, 0.6f), (0.3f, 3.6f), (1.3f, 4.6f), (1.35f, 4.9f), (0, 4.7f)]);
        model.Flame(new(0, 4.9f, -0.3f), 3, FlameKind.Fire);
        model.Light(new(0, 6, -1), Candlelight, 11);
    }
}
