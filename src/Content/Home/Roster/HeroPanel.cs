/*
 * Lays out the hero gallery and hands its row, drag area and buttons to the fields as the tree is
 * built. HeroPreview supplies the turntable's picture and keeps the nameplate in step with the
 * hero on show. Nothing here reacts to presses; that is left to whoever holds the fields.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Home;

/// <summary>The gallery that slides over Home: one hero on the turntable, the cards of all, and what can be done.</summary>
internal sealed class HeroPanel
{
    /// <summary>How many cards fit at full size. A longer roster shrinks its row.</summary>
    private const float CardsAcross = 3;

    public readonly SceneObject Root;
    public readonly SceneObject Cards;
    /// <summary>
    /// The preview picture's own box, so a drag counts where the hero is seen.
    /// </summary>
    public readonly Box DragArea;
    public readonly Button Back;
    public readonly Button Upgrade;
    public readonly Button Equip;

    /// <summary>
    /// The row's scale is a float division: three heroes give 1, four give 0.75, and fewer than
    /// three are held at 1. Three cards of 310 with gaps of 30 take 990 of the 1000 across.
    /// </summary>
    public HeroPanel(HeroPreview preview, int heroCount) => Root = Page("panelHero").With(
        new Image { Sprite = Sprite.Load("Art/Home/Gallery"), TakesPresses = true },
        preview.Window().At(0, 205).Having(out DragArea),
        TurningHint().At(0, -100),
        preview.PerHero(Nameplate),
        Widget("Cards", 1000, HeroCard.Height).At(0, -545)
            .Scaled(Math.Min(1, CardsAcross / heroCount)).With(new Stack { Spacing = 30 }).As(out Cards),
        IconButton("btnBack", "Home", ButtonColor.Violet, 150).At(-425, -825).Having(out Back),
        TextButton("btnUpgrade", "UPGRADE", ButtonColor.Blue, 450, 150, icon: "Upgrade").At(-100, -825).Having(out Upgrade),
        TextButton("btnChoose", "EQUIP", ButtonColor.Amber, 350, 150, icon: "Check").At(325, -825).Having(out Equip));

    /// <summary>
    /// PerHero calls this once for each hero in the catalog. Health is read from the prefab at that
    /// moment and stays as it is, whereas the star's chip begins blank and HeroLevelTag fills it
    /// once the hero has a saved record.
    /// </summary>
    private static SceneObject Nameplate(Hero hero) => new SceneObject(hero.heroName).With(
        Ribbon("Ribbon", RibbonColor.Violet, 680, "Name", hero.heroName).At(0, 710),
        Text("Motto", HeroProfile.Of(hero).Motto, Theme.Body, 960, 60).At(0, -325),
        Chip("Heart", $"{hero.prefabHero.Root.Get<Unit>().maxHealth}").At(-385, 540),
        Chip("Star", "").At(395, 540).With(new HeroLevelTag { HeroName = hero.heroName }));

    private static SceneObject Chip(string icon, string value) => Pill(icon, 220, 76).With(
        Icon("Icon", icon, 88).At(-88, 2),
        Text("Value", value, Theme.Number, 130, 56).At(24, 0));

    /// <summary>
    /// The left arrow is the right one mirrored, and opposite reaches over the same period make the
    /// two swing apart and together.
    /// </summary>
    private static SceneObject TurningHint() => new SceneObject("TurningHint").With(
        Arrow().At(-345, 0).Scaled(-1, 1, 1).With(new Bob { Reach = new(-10, 0, 0), Period = 1.4f }),
        Arrow().At(345, 0).With(new Bob { Reach = new(10, 0, 0), Period = 1.4f }),
        Text("Text", "Drag to turn", Theme.Caption, 400, 44).At(0, -158));

    private static SceneObject Arrow() => Picture("Arrow", "Art/Home/TurnArrow", 120, 100);
}
