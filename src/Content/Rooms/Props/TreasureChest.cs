/*
 * Builds a treasure chest in two forms from the same box, lid and radiance: one that idles half
 * open amid spilt gold, and one that stays shut over a key. The clips find "Chest", "Lid" and
 * "Gleam" by name, so those names must match the objects built here. The front of the chest faces
 * -z and the hinge runs along its back edge.
 */
using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.Stagecraft;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Rooms;

/// <summary>A chest too full to stay shut: it rattles, and its lid lifts on the gold inside.</summary>
internal static class TreasureChest
{
    private const float Width = 8;
    private const float Depth = 4.8f;
    /// <summary>
    /// The top of the brass rim, and the height at which the lid is hinged.
    /// </summary>
    private const float BoxHeight = 3.4f;

    public static SceneObject Build() => new SceneObject("Hoard").With(
        Idling(Idle()),
        Scenery("Spill", Spill),
        Chest(),
        Radiance(),
        Motes(3.5f, 9, Palette.Amber).At(0, BoxHeight, -1));

    /// <summary>The same chest kept shut, until the state "OpenChest" throws it open on a key.</summary>
    public static SceneObject Locked() => new SceneObject("Hoard").With(
        new AnimationController { Graph = new AnimationGraph().State("Shut", Shut()).State("OpenChest", Opening()) },
        Scenery("Ground", Ground),
        Chest(),
        Radiance(Part("Key", "Loot/ChestKey").At(0, 3).Scaled(1.3f)));

    private static SceneObject Chest() =>
        new SceneObject("Chest").Turned(0, 14, 0).With(Scenery("Box", Box), Scenery("Lid", Lid).At(0, BoxHeight, Depth / 2));

    /// <summary>
    /// Treasure goes inside "Gleam" along with the light, so a clip that scales "Gleam" to 0 hides
    /// the key as well.
    /// </summary>
    private static SceneObject Radiance(params SceneObject[] treasure) => Figure("Radiance", new SceneObject("Gleam")
        .With(Halo(11, Palette.Amber.WithAlpha(0.2f)), Rays(15, Palette.Amber.WithAlpha(0.3f)))
        .With(treasure)).At(0, BoxHeight + 1);

    /// <summary>
    /// Holds "Gleam" at 0 for the whole loop; without that track the key and the rays would show
    /// through the shut chest.
    /// </summary>
    private static AnimationClip Shut() => AnimationClip.Loop(3)
        .Keys("Chest", Roll, (0.04f, 0), (0.08f, 3), (0.12f, -3), (0.16f, 3), (0.2f, -2), (0.24f, 0))
        .Scale("Gleam", (0, 0), (1, 0));

    /// <summary>
    /// Times are shares of 0.9 seconds. The chest crouches until 0.18, then the lid flies to 105
    /// degrees at 0.45, falls back to 84 and settles at 92. The gleam starts at 0.27, once the lid
    /// is moving.
    /// </summary>
    private static AnimationClip Opening() => AnimationClip.Once(0.9f)
        .Squash("Chest", (0, 1), (0.2f, 0.85f), (0.4f, 1.12f), (0.6f, 1))
        .Keys("Lid", Pitch, (0.2f, 0), (0.5f, 105), (0.7f, 84), (1, 92))
        .Scale("Gleam", (0.3f, 0), (0.7f, 1.2f), (1, 1));

    /// <summary>
    /// The lid starts and ends at 6 degrees, so the loop has no jump. The gleam grows from 0.21 and
    /// is gone by 0.64, in step with the lid's opening and fall.
    /// </summary>
    private static AnimationClip Idle() => AnimationClip.Loop(4.5f)
        .Keys("Chest", Roll, (0.04f, 0), (0.07f, 3), (0.1f, -3), (0.13f, 3), (0.16f, -2), (0.19f, 0))
        .Squash("Chest", (0.17f, 1), (0.21f, 0.9f), (0.26f, 1.08f), (0.32f, 1), (0.63f, 1), (0.66f, 0.94f), (0.71f, 1))
        .Keys("Lid", Pitch, (0, 6), (0.21f, 4), (0.27f, 66), (0.33f, 52), (0.45f, 58), (0.58f, 54), (0.64f, 2), (0.7f, 6))
        .Scale("Gleam", (0.21f, 0), (0.3f, 1), (0.58f, 1), (0.64f, 0));

    private static void Box(Model model)
    {
        model.Block(Crimson, Vector3.Zero, new(Width, BoxHeight - 0.4f, Depth), 0.15f);
        // Spans 2.9 to 3.4, overlapping the box below by 0.1 and ending level with BoxHeight.
        model.Block(Brass, new(0, BoxHeight - 0.5f, 0), new(Width + 0.3f, 0.5f, Depth + 0.3f), 0.12f);
        model.Spread("Furniture/Coins", new(0, BoxHeight + 0.03f, 0), new(Width - 0.8f, Depth - 0.8f), Coat.Solid);
        model.Mirrored(half =>
        {
            half.Block(Brass, new(2.7f, 0, 0), new(0.8f, BoxHeight - 0.4f, Depth + 0.25f));
            half.Put(Coins(1.9f), new Vector3(1.5f, BoxHeight, 0));
        });
        model.Put(Jewel(Crimson), new Vector3(-1.9f, BoxHeight + 0.5f, -1));
        model.Put(Jewel(Palette.Mint), new Vector3(1.6f, BoxHeight + 0.7f, -0.5f));
        model.Block(Brass, new(0, 1.2f, -Depth / 2), new(1.7f, 1.9f, 0.7f), 0.2f);
        // The lock plate's face is at 2.4 + 0.35 = 2.75 from the middle, so 2.76 keeps the keyhole
        // just in front of it.
        model.Panel(Soot, new(0, 2.1f, -Depth / 2 - 0.36f), new(0.4f, 0.9f, 0.05f));
        model.Light(new(0, 6, -3), Candlelight.WithAlpha(0.3f), 9);
    }

    /// <summary>Its hinge is at the origin.</summary>
    private static void Lid(Model model)
    {
        // Stays in force to the end of the method. Turned by 90 degrees, x runs from back to front
        // and z along the width, so each arch spans the depth and is extruded sideways.
        using var sideways = model.At(new(0, 0, -Depth / 2), new(0, 90, 0));
        model.Cutout(Crimson, Vector3.Zero, Outlines.Arch(Depth, 2.3f, 1.9f), Width);
        // The same 2.7 as the straps on the box, so that the bands line up when the lid is down.
        foreach (float along in (float[])[-2.7f, 2.7f])
            model.Cutout(Brass, new(0, -0.05f, along), Outlines.Arch(Depth + 0.3f, 2.5f, 2), 0.8f);
        model.Block(Brass, new(Depth / 2, -0.1f, 0), new(0.4f, 0.55f, Width + 0.3f), 0.1f);
    }

    private static void Ground(Model model)
    {
        model.Shadow(Width + 1, Depth + 1);
        model.Pool("Light/Glow", 0, 0, new(19), Palette.Amber.WithAlpha(0.2f));
    }

    private static void Spill(Model model)
    {
        Ground(model);
        model.Put(Coins(2.1f), -5.4f, -0.6f);
        model.Put(Coins(1.6f), 5.2f, -2.2f);
        model.Put(Jewel(Royal.Lighter()), 3.2f, -4.4f);
        foreach (var coin in (Vector3[])[new(-3.6f, 0, -3.4f), new(-2.2f, 0, -4.1f), new(1.2f, 0, -4.3f), new(6.6f, 0, 0.4f)])
            model.Drum(Brass, coin, 0.5f, 0.22f);
    }

    /// <summary>
    /// The profile pairs a radius with a height: for 2.1 the heap is 2.1 wide at the floor, 1.26 at
    /// 0.735, and closes at 1.05.
    /// </summary>
    private static Action<Model> Coins(float radius) => model =>
        model.Heap(new("Furniture/Coins", 5), [(radius, 0), (radius * 0.6f, radius * 0.35f), (0, radius * 0.5f)]);

    private static Action<Model> Jewel(Color color) => model =>
        model.Turned(color, Vector3.Zero, [(0, 0), (0.8f, 0.7f), (0.5f, 1.15f), (0, 1.15f)], sides: 5);
}
