using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Widgets;

/// <summary>
/// The one builder of health bars: the bars that float over units, ready to be placed in their templates, and the bar that
/// the rules copy when they make one in code, which a style then sizes and colours.
/// </summary>
internal static class HealthBars
{
    /// <summary>About one virtual pixel at the play camera's distance, so sizes here mean what they do on the HUD.</summary>
    private const float UnitsPerPixel = 0.033f;

    private const float Height = 38;

    public static void Register() => AssetLibrary.AddTemplate(HealthBar.TemplatePath, () => Gauge(150, Palette.Harm));

    public static SceneObject Hero()
    {
        var bar = OverUnit(Gauge(150, Palette.Harm)).Hidden(out _);
        return bar.With(new ShownInFights { Amount = bar.Child("Health/Amount").Get<Label>() });
    }

    public static SceneObject Enemy() => OverUnit(Gauge(230, Palette.Teal));

    private static SceneObject OverUnit(SceneObject gauge) =>
        gauge.Scaled(UnitsPerPixel).With(new Canvas { Space = CanvasSpace.World });

    /// <summary>
    /// The bar's own box is the fill's, so that a bar given a new size by a style keeps its fill, track and number in
    /// step; the track stands out around it.
    /// </summary>
    private static SceneObject Gauge(float width, Color color)
    {
        var health = Meter("Health", width, Height, color, out var fill, out var amount).Having(out Image track);
        var (rim, fillBox) = (health.Get<Box>(), fill.Owner.Get<Box>());
        float inset = (rim.Size.X - fillBox.Size.X) / 2;
        (rim.FillsParent, rim.Inset, fillBox.FillsParent, fillBox.Inset) = (true, -inset, true, inset);

        return Widget("HealthBar", width - 2 * inset, Height - 2 * inset).With(
            health,
            Meter("Shield", width, 30, Palette.Violet, out var shieldFill, out var shieldAmount)
                .At(0, 34).As(out var shield).Off(),
            new HealthBar
            {
                fillImage = fill,
                backgroundImage = track,
                healthText = amount,
                fillResistance = shieldFill,
                resistanceText = shieldAmount,
                resGroup = shield,
                showResistanceText = false,
            });
    }

    private static SceneObject Meter(string name, float width, float height, Color color, out Image fill, out Label amount)
    {
        var meter = Bar(name, width, height, color);
        fill = meter.Child("Fill").Get<Image>();

        // The health bar tweens the fill itself.
        meter.Get<Slider>().Fill = null;
        var number = Text("Amount", "", Theme.Number with { Size = height * 0.8f }, width, height).Having(out amount);
        number.Get<Box>().FillsParent = true;
        return meter.With(number);
    }
}
