/*
 * Builds the splash as one tree and hands the lit logo and the tagline out to the caller. The same
 * drawing is laid down twice, dim and then bright; Lamplighter comes last because it needs both
 * and the lantern, and it reads the bright one's fill to move the light.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Splash;

/// <summary>The title hangs unlit in the night sky, and a lantern passes along it and lights it.</summary>
internal static class SplashScreen
{
    /// <summary>
    /// Also the length of the lantern's path, since Lamplighter multiplies by this box's width: a
    /// fill of 0.25 puts it at -0.25 * 980 = -245.
    /// </summary>
    private const float LogoWidth = 980;
    private const float LogoHeight = 392;

    private static readonly Color Unlit = Color.Hex("#3a3070").WithAlpha(0.55f);

    /// <summary>The night stands outside the splash group, so that it stays until the fader has covered it.</summary>
    public static SceneObject Build(out SceneObject logo, out SceneObject tagline) => new SceneObject("SplashCanvas").With(
        new Canvas(),
        new ReadAhead { Art = ["Art/Home/Sky", "Art/Home/Mansion", "Art/Home/Garden", "Art/Home/Gallery"] },
        Page("Night").With(Picture("Sky", "Art/Home/Dusk", Screen.Width, Screen.Height)),
        Page("Splash").At(Screen.Center.X, Screen.Center.Y + 170).With(
            new FadeGroup(),
            Logo("Unlit", Unlit).As(out var unlitLogo),
            Logo("Logo", Color.White).Having(out Image lettering).As(out logo),
            Tagline().At(0, -220).Off().As(out tagline),
            Lantern().Hidden(out var lantern),
            new Lamplighter { Logo = lettering, UnlitLogo = unlitLogo, Lantern = lantern }));

    private static SceneObject Logo(string name, Color tint) => Picture(name, "Art/Ui/Logo", LogoWidth, LogoHeight, tint);

    private static SceneObject Tagline() => new SceneObject("Tagline").With(
        Divider(560).At(0, 56),
        Text("Text", "Bring a light.", Theme.Heading with { Color = Palette.Glow }, 800, 80));

    /// <summary>
    /// The lamp hangs 80 below the swaying handle, so it swings from near its top; at rest its
    /// middle is at 70 - 80 = -10.
    /// </summary>
    private static SceneObject Lantern() => new SceneObject("Lantern").With(
        Glow(760, Palette.Amber.WithAlpha(0.55f)),
        Glow(340, Palette.Glow),
        new SceneObject("Handle").At(0, 70).With(new Sway { Degrees = 12, Period = 0.8f }, Icon("Lamp", "Lamp", 190).At(0, -80)));
}
