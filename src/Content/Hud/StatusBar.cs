using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Hud;

/// <summary>
/// The top of the screen: pause, attack and the purse, and under them the hero's health beside the lamp's battery.
/// </summary>
internal sealed class StatusBar
{
    private const float TopRow = 1846;

    public static readonly Vector2 GoldAt = new(650, TopRow);
    public static readonly Vector2 GemAt = new(925, TopRow);

    public readonly SceneObject Root;
    public readonly FadeGroup Group;
    public readonly Button PauseButton;

    /// <summary>Empty labels under the health and beside the sword, where an event's gains and losses float from.</summary>
    public readonly Label HealthSpot, AttackSpot;

    public StatusBar() => Root = new SceneObject("StatusBar").Hidden(out Group).With(
        HurtGlow().Having(out Image hurtGlow),
        IconButton("Pause", "Pause", ButtonColor.Violet, 112).At(82, TopRow).Having(out PauseButton),
        Attack().At(344, TopRow).With(Spot("AttackSpot", out AttackSpot).At(-150, 20)),
        Health(hurtGlow).With(Spot("HealthSpot", out HealthSpot).At(Gauges.TrackOffset, -70)));

    /// <summary>On a layer below the mansion's canvas, so that it does not wash out the battery gauge.</summary>
    private static SceneObject HurtGlow() => Page("HurtGlow").With(
        new Canvas { Order = Theme.Order.Scene - 1 },
        new Image { Sprite = Sprite.Load("Art/Hud/ScreenEdge"), Color = Palette.Harm.WithAlpha(0) });

    private static SceneObject Spot(string name, out Label label) => Text(name, "", Theme.Number, 100, 100).Having(out label);

    private static SceneObject Attack() => Pill("Attack", 200, 76).With(
        Icon("Icon", "Sword", 92).At(-76, 0),
        Text("Amount", "", Theme.Number, 110, 60).At(24, 0).With(new Readout(() => Party.Attack), new JumpOnChange()));

    private static SceneObject Health(Image hurtGlow)
    {
        var track = Gauges.Track("Track", Palette.Ivory);
        var fill = new Template(track.Child("Fill")).Part().Named("Health").Having(out Image image);
        image.Color = Palette.Harm;

        return Gauges.Frame("HealthGauge", Gauges.HealthAt).With(
            track.With(fill, Text("Amount", "", Theme.Number, 300, 60).Having(out Label amount)),
            Gauges.Badge("Heart").As(out var heart),
            new HealthGauge { Fill = image, Loss = track.Get<Slider>(), Amount = amount, Heart = heart, HurtGlow = hurtGlow });
    }
}
