using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Widgets;

/// <summary>The bar that floats over a unit, ready to be placed in its template.</summary>
internal static class HealthBars
{
    /// <summary>About one virtual pixel at the play camera's distance, so sizes here mean what they do on the HUD.</summary>
    private const float UnitsPerPixel = 0.033f;

    public static SceneObject Hero()
    {
        var bar = Build(150, Palette.Harm).Hidden(out _);
        return bar.With(new ShownInFights { Amount = bar.Child("Health/Amount").Get<Label>() });
    }

    public static SceneObject Enemy() => Build(230, Palette.Teal);

    private static SceneObject Build(float width, Color color) => Widget("HealthBar", width, 38).Scaled(UnitsPerPixel).With(
        new Canvas { Space = CanvasSpace.World },
        Meter("Health", width, 38, color, out var fill, out var amount).Having(out Image track),
        Meter("Shield", width, 30, Palette.Violet, out var shieldFill, out var shieldAmount).At(0, 34).As(out var shield).Off(),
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

    private static SceneObject Meter(string name, float width, float height, Color color, out Image fill, out Label amount)
    {
        var meter = Bar(name, width, height, color);
        fill = meter.Child("Fill").Get<Image>();

        // The health bar tweens the fill itself.
        meter.Get<Slider>().Fill = null;
        return meter.With(Text("Amount", "", Theme.Number with { Size = height * 0.8f }, width, height).Having(out amount));
    }
}
