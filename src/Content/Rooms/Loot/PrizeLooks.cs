/*
 * Builds the key prize as two separate objects: a floating key with its halo, rays, hand and
 * motes, and the stonework it floats over. Key hangs named nodes in a small tree and Idle moves
 * them by those names, so a node and its track must be renamed together. Stonework is handed to
 * Scenery as the drawing routine, and PedestalHeight ties the two objects together.
 */
using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.Stagecraft;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Rooms;

/// <summary>The winged key to the next floor, over its pedestal.</summary>
internal static class PrizeLooks
{
    /// <summary>
    /// Just inside the cushion, whose top is at 3.2 + 0.55 = 3.75.
    /// </summary>
    private const float PedestalHeight = 3.6f;

    /// <summary>The middle of key and pedestal together: a tap on either takes the prize.</summary>
    public static Vector3 Middle { get; } = new(0, 5.5f, 2.5f);

    /// <summary>The stair room has no arrows, so a hand says what to do there.</summary>
    public static SceneObject Key() => new SceneObject("Looks").With(
        Idling(Idle()),
        Figure("Figure",
            new SceneObject("Hover").At(0, 5).Scaled(1.25f).With(
                Halo(9, Palette.Amber.WithAlpha(0.3f)).At(0, 1),
                Rays(14, Palette.Amber.WithAlpha(0.65f)).At(0, 1),
                new SceneObject("Tilt").With(Pair("Wing", "Loot/KeyWing", 1.3f, 1.3f, order: 0), Part("Key", "Loot/Key", 1))),
            Part("Hand", Sprite.Load("Art/Ui/Hand"), 2).At(2.4f, 3.6f).Turned(0, 0, 35).Scaled(1.5f)).At(0, PedestalHeight),
        Motes(4, 12, Palette.Amber).At(0, 2));

    public static SceneObject Pedestal() => Scenery("Pedestal", Stonework).With(PickupLooks.Beckoning(15, Palette.Amber));

    /// <summary>
    /// Cycles are whole numbers so that the loop joins up: in 2.4 seconds the wings beat four
    /// times, once every 0.6 seconds.
    /// </summary>
    private static AnimationClip Idle() => AnimationClip.Loop(2.4f)
        .Sway("Hover", Y, 0.4f)
        .Sway("Tilt", Roll, 5, lag: 0.25f)
        .SwayPair("Wing", Roll, 20, cycles: 4)
        .Sway("Hand", X, 0.3f, cycles: 3)
        .Sway("Hand", Y, -0.4f, cycles: 3);

    private static void Stonework(Model model)
    {
        model.Shadow(7, 7);
        model.Pool("Light/Glow", 0, 0, new(20), Palette.Amber.WithAlpha(0.15f));
        model.Turned(Marble, Vector3.Zero, [(4.2f, 0), (4.2f, 0.6f), (0, 0.6f)], sides: 24);
        model.Turned(Crimson, new(0, 0.6f, 0), [(3.3f, 0), (3.3f, 0.5f), (0, 0.5f)], sides: 24);
        // Runs from 1.1 to 2.9, so it ends 0.1 inside the drum that starts at 2.8 and hides its
        // open top.
        model.Turned(Marble, new(0, 1.1f, 0), [(1.9f, 0), (1.2f, 0.5f), (1.1f, 1.3f), (1.8f, 1.8f)]);
        model.Drum(Brass, new(0, 2.8f, 0), 2.1f, 0.4f);
        model.Ball(Royal, new(0, 3.2f, 0), new Vector3(1.75f, 0.55f, 1.75f));
    }
}
