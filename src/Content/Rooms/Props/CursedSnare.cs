/*
 * Builds a trap whose two jaws keep snapping under a floating skull. Build uses the Jaw drawing
 * twice, under parents turned opposite ways, so a single set of Roll keys in Idle can raise both.
 * Ground draws the still mesh beneath, and its hinge bar takes its length from JawRadius, as the
 * hoops do.
 */
using static Gloamhall.Content.Effects.EffectParts;
using static Gloamhall.Content.Rooms.Paint;
using static Gloamhall.Content.Rooms.Stagecraft;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Rooms;

/// <summary>Iron jaws in a ring of runes and thorns, baited with a cackling skull.</summary>
internal static class CursedSnare
{
    private const float JawRadius = 3.9f;
    private const int Teeth = 6;

    private static readonly Color Curse = Color.Hex("#c05cff");

    public static SceneObject Build() => new SceneObject("Snare").With(
        Idling(Idle()),
        Scenery("Ground", Ground),
        LaidFlat(Shine("Runes", EffectArt("Runes"), 12.6f, Palette.Harm).With(new Spin { DegreesPerSecond = 12 }), 0.45f),
        new SceneObject("Near").At(0, 0.9f).Turned(0, 90, 0).With(Scenery("NearJaw", Jaw)),
        new SceneObject("Far").At(0, 0.9f).Turned(0, -90, 0).With(Scenery("FarJaw", Jaw)),
        Figure("Bait", new SceneObject("Hover").At(0, 4.2f).Scaled(1.35f).With(
            Halo(8, Curse.WithAlpha(0.6f)).At(0, 1.5f),
            Part("Skull", "Props/Skull/Head", 1),
            Part("Chin", "Props/Skull/Jaw"))),
        Motes(4.5f, 9, Curse));

    /// <summary>
    /// Key times are shares of the 3 s loop. The jaws dip to 4 degrees at 0.62 and slam to 70 at
    /// 0.66, only 0.12 s later, then rebound and settle at the 14 they began with. The skull's leap
    /// peaks at 0.68, just after the slam, so retime both together.
    /// </summary>
    private static AnimationClip Idle()
    {
        (float, float)[] snap = [(0, 14), (0.5f, 18), (0.62f, 4), (0.66f, 70), (0.7f, 56), (0.74f, 64), (0.88f, 14)];
        return AnimationClip.Loop(3)
            .Keys("NearJaw", Roll, snap)
            .Keys("FarJaw", Roll, snap)
            .Keys("Hover", Y, (0, 0), (0.3f, 0.4f), (0.6f, -0.3f), (0.68f, 1.5f), (0.85f, 1.2f), (1, 0))
            .Sway("Hover", Roll, 7, cycles: 2)
            .Sway("Chin", Y, 0.14f, cycles: 12, around: -0.16f);
    }

    /// <summary>Half a hoop on the +x side of its hinge, which runs along z.</summary>
    private static void Jaw(Model model)
    {
        // Shares 0 and 1 are the hinge ends, at z 3.9 and -3.9; 0.5 is the far point, at x 3.9.
        static Vector3 OnHoop(float share) => new Vector3(float.SinPi(share), 0, float.CosPi(share)) * JawRadius;

        model.Rod(Steel, 0.42f, [.. Enumerable.Range(0, 11).Select(step => OnHoop(step / 10f))]);
        // The half step keeps teeth off the hinge: with six, the shares run from 1/12 to 11/12.
        for (int i = 0; i < Teeth; i++)
            model.Turned(Wax, OnHoop((i + 0.5f) / Teeth), [(0.6f, 0), (0, 1.9f)], sides: 5);
    }

    private static void Ground(Model model)
    {
        model.Shadow(11, 11);
        model.Pool("Light/Glow", 0, 0, new(20), Curse.WithAlpha(0.35f));
        model.Turned(Palette.Indigo, Vector3.Zero, [(6.5f, 0), (6.5f, 0.35f), (0, 0.35f)], sides: 24);
        model.Block(Iron, new(0, 0.35f, 0), new(2 * JawRadius + 1.4f, 0.5f, 1.2f), 0.15f);
        model.Drum(Crimson, new(0, 0.6f, 0), 1.5f, 0.45f);
        model.Mirrored(half =>
        {
            half.Put(Bramble, 6.4f, 2.6f);
            half.Put(Bramble, 6.8f, -1.2f, 20, scale: 0.65f);
            half.Put(Ornaments.Candles, 5.8f, -5.2f);
        });
    }

    private static void Bramble(Model model)
    {
        Vector3[] stem =
            [new(0, 0, 0), new(0.8f, 2, 0), new(0.7f, 4.2f, 0), new(-0.3f, 6, 0), new(-1.6f, 6.2f, 0), new(-1.9f, 5, 0)];
        model.Rod(Heather, 0.36f, stem);
        // Both ends of the stem stay bare. The thorns turn from -98 degrees, nearly straight out,
        // to -2, nearly upright, as the stem curls over.
        for (int i = 1; i < stem.Length - 1; i++)
        {
            using (model.At(stem[i], new(0, 0, i * 32 - 130)))
                model.Turned(Crimson, Vector3.Zero, [(0.4f, 0), (0, 1.4f)]);
        }
    }
}
