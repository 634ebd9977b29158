using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Widgets;

/// <summary>The floating numbers: those over units stay under the HUD, those on its gauges go above it.</summary>
internal static class Numbers
{
    private const int OverUnits = Theme.Order.Scene - 1;
    private const int OverGauges = Theme.Order.Hud + 1;

    /// <summary>The gauges are at the top of the screen, so their numbers sink, but not as far as the next gauge.</summary>
    private static readonly Vector2 OffTheGauge = new(0, -50);

    public static void Register()
    {
        Add("Damage", Palette.Ivory, 64, OverUnits, () => new() { Lifetime = 0.7f, Scatter = 50 });
        Add("Critical", Palette.Amber, 92, OverUnits, () => new() { Drift = new(0, 160), Scatter = 60 });
        Add("Heal", Palette.Mint, 64, OverUnits, () => new() { Lifetime = 1.1f });
        Add("Callout", Palette.Ivory, 80, OverUnits, () => new() { Lifetime = 1.6f, Drift = new(0, 90) });
        Add("Buff", Palette.Mint, 76, OverGauges, () => new() { Lifetime = 1.6f, Drift = OffTheGauge });
        Add("Debuff", Theme.Loss, 76, OverGauges, () => new() { Lifetime = 1.6f, Drift = OffTheGauge });
    }

    private static void Add(string name, Color color, float size, int order, Func<FloatingText> motion) =>
        AssetLibrary.AddTemplate($"Numbers/{name}", () =>
            Text(name, "", new Lettering(size, color, Outline: size / 8), 900, 2 * size)
                .With(new Canvas { Order = order }, motion()));
}
