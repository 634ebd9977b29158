/*
 * Builds the bar once and exposes the level labels and slider for other code to fill, while the
 * currency counters are left to CurrencyCounters.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Home;

/// <summary>The account level and the currencies. It stays in sight above the hero panel, where the gems are spent.</summary>
internal sealed class TopBar
{
    /// <summary>
    /// The shared centre line of the row. The medal, 132 high, keeps 84 - 66 = 18 units clear of
    /// the top edge.
    /// </summary>
    private const float Y = Screen.Height - 84;

    public readonly SceneObject Root;
    public readonly Label Level;
    public readonly Label Exp;
    public readonly Slider LevelBar;

    public TopBar(Canvas canvas) => Root = new SceneObject("TopBar").With(
        Bar("sliderLevel", 320, 68, Palette.Teal).At(270, Y).Having(out LevelBar).With(
            Text("txtExp", "", Theme.Number with { Size = 38 }, 180, 48).Having(out Exp),
            Icon("Icon", "Exp", 68).At(140, 0)),
        Picture("Medal", "Art/Ui/Medal", 132, 132).At(84, Y).With(
            Text("Caption", "LV", Theme.Caption with { Size = 22, Color = Palette.Glow }, 60, 28).At(0, 24),
            Text("txtLevel", "", Theme.Heading with { Size = 48 }, 70, 58).At(0, -9).Having(out Level).With(new JumpOnChange())),
        CurrencyCounters.Build(canvas, goldAt: new(634, Y), gemAt: new(928, Y)));
}
