/*
 * Each method builds a new headline and hands it to the caller, keeping nothing.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Hud;

/// <summary>Headlines that cross the room for a moment and take no presses.</summary>
internal static class Banners
{
    /// <summary>
    /// The fade group that hides the page is discarded here, so whoever shows it has to get the
    /// group from the returned object.
    /// </summary>
    public static SceneObject AlreadyHere() => Page("AlreadyHere").Hidden(out _).With(
        Ribbon("Headline", RibbonColor.Violet, 860, "Text", "Already explored").At(0, 400).With(
            Picture("Footprints", "Art/Hud/Footprints", 120, 120).At(0, 128)));

    public static SceneObject Failed() => Modal("Failed").With(
        Widget("Headline", 760, 500).With(
            new PopIn(),
            Icon("Skull", "Skull", 260).At(0, 150).With(new Sway()),
            Ribbon("Ribbon", RibbonColor.Red, 760, "Text", "Failed!").At(0, -60)));
}
