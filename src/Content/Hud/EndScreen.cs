/*
 * Builds both outcomes of a floor and the buttons below them in one modal. Win and Lose start
 * switched off, and share Frame, Remark and Candle, so they differ mainly in colour, words and
 * figures. The constructor hands out the group and the two buttons for other code to wire.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Hud;

/// <summary>The end of a floor. The rules switch on "Win" or "Lose", and choose which buttons of "Group" are offered.</summary>
internal sealed class EndScreen
{
    /// <summary>
    /// Raises the candle together with the rays and glow behind it: at 70 the candle is centred at
    /// 210 and the light at 180. The ghosts have places of their own and don't follow.
    /// </summary>
    private const float CandleHeight = 70;

    public readonly SceneObject Root;
    public readonly FadeGroup Group;
    public readonly Button Home, Restart;

    /// <summary>
    /// Two buttons of 372 and a gap of 24 take 768 of the 780 units, so a wider button or a third
    /// one needs a wider group.
    /// </summary>
    public EndScreen() => Root = Modal("GameOver").Having(out Group).With(
        Win().Off(),
        Lose().Off(),
        Widget("Group", 780, 150).At(0, -440).With(
            new Stack { Spacing = 24 },
            TextButton("Home", "Home", ButtonColor.Violet, 372, 150, "Home").Having(out Home).With(new PopIn { Lag = 0.4f }),
            TextButton("Restart", "Restart", ButtonColor.Amber, 372, 150, "Restart").Having(out Restart)
                .With(new PopIn { Lag = 0.5f })));

    /// <summary>
    /// The rays lie outside the frame because they are far larger than it, and the confetti box
    /// spans the screen so that its fountains start at the screen's edges.
    /// </summary>
    private static SceneObject Win() => new SceneObject("Win").With(
        Rays(2000, Palette.Amber.WithAlpha(0.4f)).At(0, 200),
        Frame(RibbonColor.Yellow, "Floor Cleared!", "You found the stair!").With(
            Remark("The ghosts have gone quiet, but Gloamhall has more floors to light."),
            Rays(640, Palette.Glow.WithAlpha(0.55f)).At(0, CandleHeight + 110),
            Glow(640, Palette.Amber.WithAlpha(0.7f)).At(0, CandleHeight + 110),
            Candle("GuideCheering").With(new Bob { Period = 0.9f, Reach = new(0, 14, 0) }, new Sway { Period = 1.8f })),
        Widget("Confetti", Screen.Width, Screen.Height).With(new Confetti()));

    private static SceneObject Lose() => new SceneObject("Lose").With(
        Frame(RibbonColor.Red, "Lights Out!", "The ghosts got you.").With(
            Remark("Hold the lamp on the nearest ghost, and let go now and then to recharge."),
            Glow(640, Palette.Teal.WithAlpha(0.45f)).At(0, CandleHeight + 110),
            Candle("GuideSnuffed"),
            Ghost(-270, 290, 170, phase: 0),
            Ghost(265, 340, 130, phase: 0.4f),
            Ghost(305, 130, 96, phase: 0.7f)));

    /// <summary>
    /// The result is returned open for more children: each outcome adds its remark and figures with
    /// another With.
    /// </summary>
    private static SceneObject Frame(RibbonColor color, string title, string verdict) => Panel("Frame", 920, 1160).With(
        new PopIn(),
        Ribbon("Headline", color, 780, "Text", title).At(0, 560).With(new PopIn { Lag = 0.12f }),
        Text("Verdict", verdict, Theme.Heading with { Color = Palette.Glow }, 780, 80).At(0, -110),
        Divider(520).At(0, -170));

    private static SceneObject Remark(string text) => Text("Remark", text, Theme.Body, 740, 130).At(0, -258);

    private static SceneObject Candle(string mood) =>
        Picture("Candle", $"Art/Hud/{mood}", 420, 454).At(0, CandleHeight + 140).With(new PopIn { Lag = 0.2f });

    /// <summary>
    /// One phase sets both the rhythm and the entrance. The phases 0, 0.4 and 0.7 give lags of
    /// 0.35, 0.55 and 0.7, so the ghosts turn up one by one and don't bob in unison.
    /// </summary>
    private static SceneObject Ghost(float x, float y, float size, float phase) => Icon("Ghost", "Ghost", size).At(x, y).With(
        new PopIn { Lag = 0.35f + phase / 2 },
        new Bob { Phase = phase, Period = 2.4f, Reach = new(4, 18, 0) },
        new Sway { Phase = phase, Period = 3.1f, Degrees = 8 });
}
