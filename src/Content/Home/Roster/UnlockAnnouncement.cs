/*
 * Builds the hidden page for a newly unlocked hero, all within the constructor, and hands out its
 * group and confirm button for other code to show and wire. The figure comes from the HeroPreview
 * passed in, which is also given Introduction to make the name and motto of a hero. The rest is
 * decoration that runs by itself.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Home;

/// <summary>The fanfare for a new hero, who is the one on the turntable at that moment.</summary>
internal sealed class UnlockAnnouncement
{
    public readonly SceneObject Root;
    public readonly FadeGroup Group;
    public readonly Button Confirm;

    public UnlockAnnouncement(HeroPreview preview) => Root = Page("panelUnlockHero").Hidden(out Group).With(
        Scrim(Palette.Night),
        Glow(1500, Palette.Violet).At(0, 120),
        Rays(1400, Palette.Amber.WithAlpha(0.55f)).At(0, 120),
        Twinkle(-350, 380, 70),
        Twinkle(370, 290, 90),
        Twinkle(-390, -20, 54),
        Twinkle(330, -90, 62),
        Twinkle(240, 500, 44),
        preview.Window().At(0, 110).With(new PopIn()),
        Ribbon("Header", RibbonColor.Yellow, 900, "Title", "New Hero!").At(0, 660).With(new PopIn { Lag = 0.1f }),
        preview.PerHero(Introduction).At(0, -450).With(new PopIn { Lag = 0.3f }),
        TextButton("btnConfirmUnlock", "HOORAY!", ButtonColor.Amber, 500, 160).At(0, -740).Having(out Confirm));

    private static SceneObject Introduction(Hero hero) => new SceneObject(hero.heroName).With(
        Text("Name", hero.heroName, Theme.Title with { Size = 96, Color = Palette.Glow }, 900, 120),
        Divider(520).At(0, -72),
        Text("Motto", HeroProfile.Of(hero).Motto, Theme.Body, 960, 60).At(0, -128));

    /// <summary>
    /// The period grows with the size, so neighbours drift out of step and big ones pulse more
    /// slowly: 90 gives 2, and 54 gives 1.2.
    /// </summary>
    private static SceneObject Twinkle(float x, float y, float size) =>
        Picture("Twinkle", "Art/Ui/Twinkle", size, size, Palette.Glow).At(x, y)
            .With(new Pulse { Amount = 0.4f, Period = size / 45 });
}
