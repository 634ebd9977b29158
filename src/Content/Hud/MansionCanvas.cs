using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Hud;

/// <summary>The widgets that a scene with a lamp needs before any HUD has loaded.</summary>
public static class MansionCanvas
{
    public static SceneObject Build(out Slider flashSlider, out SceneObject itemPanel) => new SceneObject("Canvas").With(
        new Canvas { Order = Theme.Order.Scene },
        new EventSystem(),
        new SceneObject("TopBar").With(new FadeGroup(), new ShownWithHud(), TopShade(), BatteryGauge(out flashSlider)),
        ItemBanner().As(out itemPanel),
        TouchCursor());

    /// <summary>Keeps the gauges and counters readable over a bright wall.</summary>
    private static SceneObject TopShade() =>
        Picture("Shade", "Art/Hud/Shade", Screen.Width, 340, Palette.Night.WithAlpha(0.85f))
            .At(Screen.Center.X, Screen.Height - 170);

    private static SceneObject BatteryGauge(out Slider slider) => Gauges.Frame("BatteryGauge", Gauges.BatteryAt).With(
        Gauges.Track("FlashSlider", Palette.Amber).Having(out slider),
        Gauges.Badge("Battery").Having(out Image badge),
        Text("Advice", "Let go to recharge!", Theme.Number with { Size = 38, Color = Palette.Glow }, 420, 50)
            .At(Gauges.TrackOffset, -66).Having(out Label advice),
        new BatteryWarning { Gauge = slider, Badge = badge, Advice = advice });

    // The pickups write to the first two children, so the card is the object's own picture.
    private static SceneObject ItemBanner() => Card("ItemPanel", 780, 150).At(Screen.Center.X, 1530).Off().With(
        new SpringUp(),
        Icon("Icon", "Lamp", 170).At(-300, 14).With(new Sway { Period = 1.2f, Degrees = 6 }),
        Text("Text", "", Theme.Heading with { Color = Palette.Glow }, 550, 90).At(75, 4),
        Highlight("Rim", 800, 170));

    /// <summary>It waits at no size, and off screen, until the creative mode wants it.</summary>
    public static SceneObject TouchCursor() => new SceneObject("TouchCursor").At(Screen.Center.X, 4000).Scaled(0).With(
        new Canvas { Order = Theme.Order.Fader - 1 },
        new Box(150, 180) { Pivot = Sprite.Load("Art/Ui/Hand").Pivot },
        new Image { Sprite = Sprite.Load("Art/Ui/Hand") });
}
