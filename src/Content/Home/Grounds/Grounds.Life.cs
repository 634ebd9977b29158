/*
 * Makes the moving pieces that Build hangs in the painting: sky, candlelight, mist and creatures,
 * and the sparks beside the stage. Positions are screen pixels that Place turns into world units,
 * while reaches and scales are already in the scene's own measure. The Plane given to a piece
 * decides what covers it. Motion comes from components that run by themselves; only the sparks
 * wait to be played, by StageEntrance.
 */
using static Gloamhall.Content.Effects.EffectParts;

namespace Gloamhall.Content.Home;

// Everything in the painting that moves.
internal static partial class Grounds
{
    private static readonly Vector2[] Stars =
        [new(96, 210), new(985, 190), new(300, 500), new(150, 560), new(1010, 500), new(430, 590)];

    /// <summary>
    /// These spots belong to the painted mansion, so they have to be moved along with its art.
    /// </summary>
    private static readonly Vector2[] LitWindows =
    [
        new(242, 915), new(242, 1064), new(352, 950), new(416, 1068), new(374, 836), new(540, 650),
        new(540, 778), new(664, 950), new(728, 950), new(664, 1068), new(840, 972),
    ];

    private static SceneObject NightSky() => new SceneObject("NightSky")
        .With(Stars.Select(Star))
        .With(Cloud(860, 770, scale: 0.9f, seconds: 46), Cloud(210, 600, scale: 0.7f, seconds: 61));

    /// <summary>
    /// Select passes the index, which stretches the period from 2.2 for the first star to 2.2 + 5 *
    /// 0.37 = 4.05 for the last, so the stars do not pulse in unison.
    /// </summary>
    private static SceneObject Star(Vector2 at, int index) =>
        Cutout("Ui/Twinkle", Plane.Heavens, Palette.Ivory).At(Place(at.X, at.Y)).Scaled(0.36f)
            .With(new Pulse { Amount = 0.55f, Period = 2.2f + index * 0.37f });

    private static SceneObject Cloud(float x, float y, float scale, float seconds) =>
        Cutout("Home/Cloud", Plane.Clouds, Color.White.WithAlpha(0.8f)).At(Place(x, y)).Scaled(scale)
            .With(new Bob { Reach = new(1.1f, 0, 0), Period = seconds });

    /// <summary>
    /// Window glows are drawn just over the mansion but under the trees, so a branch can cover
    /// them. The lantern glows lie over the garden as well.
    /// </summary>
    private static SceneObject Candlelight() => new SceneObject("Candlelight")
        .With(LitWindows.Select(at => Flame(at.X, at.Y, 1.3f, Plane.Windows)))
        .With(
            Flame(250, 1140, 2.6f, Plane.Lanterns),
            Flame(830, 1140, 2.6f, Plane.Lanterns),
            Flame(176, 1462, 1.9f, Plane.Lanterns),
            Flame(930, 1480, 1.6f, Plane.Lanterns));

    private static SceneObject Flame(float x, float y, float scale, Plane plane)
    {
        // Candleflame takes the color it finds on waking as full strength and scales its alpha by
        // 0.4 to 1. An alpha of 0.6 is therefore the peak, and the glow wavers between 0.24 and
        // 0.6. A color set later would be overwritten at the next update.
        var glow = Cutout("Ui/Glow", plane, Palette.Amber.WithAlpha(0.6f)).Having(out SpriteRenderer light);
        light.Material = Material.SpriteAdditive;
        return glow.At(Place(x, y)).Scaled(scale).With(new Candleflame());
    }

    /// <summary>
    /// The banks lie on different planes to give depth: the last is drawn in front of the hero, the
    /// others behind. Their unequal periods keep them from drifting as one sheet.
    /// </summary>
    private static SceneObject Mist() => new SceneObject("Mist").With(
        Bank(300, 1190, Plane.Trees, seconds: 23),
        Bank(820, 1290, Plane.Mist, seconds: 17),
        Bank(200, 1350, Plane.Mist, seconds: 29),
        Bank(700, 1600, Plane.Foreground, seconds: 21));

    private static SceneObject Bank(float x, float y, Plane plane, float seconds) =>
        Cutout("Home/Mist", plane, Color.White.WithAlpha(0.6f)).At(Place(x, y))
            .With(new Bob { Reach = new(1.6f, 0, 0), Period = seconds });

    /// <summary>
    /// Bats and ghost are drawn before the mansion, so they vanish wherever its painting is opaque
    /// and show only against the sky.
    /// </summary>
    private static SceneObject Creatures() => new SceneObject("Creatures").With(
        Bat(760, 560, scale: 0.7f, seconds: 11),
        Bat(700, 640, scale: 0.5f, seconds: 8),
        Bat(330, 560, scale: 0.55f, seconds: 14),
        Cutout("Icons/Ghost", Plane.BehindMansion, Color.White.WithAlpha(0.9f)).At(Place(756, 790)).Scaled(0.72f)
            .With(new Bob { Reach = new(0.1f, 0.62f, 0), Period = 9 }, new Sway { Degrees = 8, Period = 2.6f }),
        Fireflies().At(Place(540, 1380)));

    /// <summary>Two swings, one twice as fast as the other, make a figure of eight.</summary>
    private static SceneObject Bat(float x, float y, float scale, float seconds) => new SceneObject("Bat").At(Place(x, y)).With(
        new Bob { Reach = new(1.9f, 0, 0), Period = seconds },
        Cutout("Home/BatBody", Plane.BehindMansion).Scaled(scale).With(
            new Bob { Reach = new(0, 0.45f, 0), Period = seconds / 2 },
            new SceneObject("Right").With(Wing()),
            new SceneObject("Left").Scaled(-1, 1, 1).With(Wing())));

    /// <summary>
    /// Both wings are built alike. The left one hangs in a holder scaled by -1 across, which
    /// mirrors its sway too, so the pair beats symmetrically.
    /// </summary>
    private static SceneObject Wing() =>
        Cutout("Home/BatWing", Plane.BehindMansion).With(new Sway { Degrees = 34, Period = 0.34f });

    /// <summary>
    /// Alpha starts and ends at 0, so no firefly pops in or out, and the dip to 0.35 between two
    /// peaks makes each one blink twice in its life.
    /// </summary>
    private static SceneObject Fireflies() => Emitter("Fireflies", new()
    {
        Sprite = Sprite.Load("Art/Ui/Glow"),
        Additive = true,
        Order = (int)Plane.Foreground,
        Loops = true,
        Duration = 4,
        Burst = 10,
        Rate = 4,
        Shape = EmitterShape.Box(new(10.5f, 5.5f, 0)),
        Life = (3, 5),
        Speed = (0.1f, 0.35f),
        Drift = new(0.08f, 0.1f, 0),
        Size = (0.22f, 0.42f),
        Color = Palette.Amber,
        OtherColor = Color.Hex("#b8f060"),
        AlphaOverLife = [0, 1, 0.35f, 1, 0],
    });

    /// <summary>
    /// Stays idle on waking, because StageEntrance plays it when a newly equipped hero springs up.
    /// It does not loop, so each play throws one burst, drawn in front of the hero.
    /// </summary>
    private static SceneObject Sparks() => Emitter("Sparks", new()
    {
        Sprite = Sprite.Load("Art/Ui/Twinkle"),
        Order = (int)Plane.Foreground,
        PlayOnWake = false,
        Burst = 36,
        Shape = EmitterShape.Shell(1),
        Life = (0.6f, 1.1f),
        Speed = (5, 11),
        Drag = 3.5f,
        Gravity = 2,
        Size = (0.3f, 0.7f),
        SizeOverLife = [1, 1, 0],
        Color = Palette.Glow,
        OtherColor = Palette.Amber,
    });
}
