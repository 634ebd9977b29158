/*
 * Builds the whole pause modal in the constructor, where each Having fills a field on the way, so
 * the group and all three buttons are set once it returns. PopIn looks up to the modal's fade
 * group and replays its spring each time that group's alpha leaves zero. The buttons get no action
 * here.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Hud;

/// <summary>The pause, and the ways out of it.</summary>
internal sealed class PausePanel
{
    private const float ButtonWidth = 560;

    public readonly SceneObject Root;
    public readonly FadeGroup Group;
    public readonly Button Resume, Restart, Home;

    public PausePanel() => Root = Modal("PausePanel").Having(out Group).With(
        Panel("Frame", 780, 960).With(
            new PopIn(),
            Ribbon("Headline", RibbonColor.Violet, 620, "Text", "Paused").At(0, 460),
            Glow(460, Palette.Violet).At(0, 250),
            Icon("Moon", "Rest", 220).At(0, 250).With(new Sway { Period = 4, Degrees = 6 }),
            TextButton("Resume", "Resume", ButtonColor.Green, ButtonWidth, 150, "Play").At(0, 20).Having(out Resume),
            TextButton("Restart", "Restart", ButtonColor.Blue, ButtonWidth, 136, "Restart").At(0, -150).Having(out Restart),
            TextButton("Home", "Home", ButtonColor.Violet, ButtonWidth, 136, "Home").At(0, -312).Having(out Home)));
}
