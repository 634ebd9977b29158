/*
 * Builds the upgrade dialog in its constructor and exposes the labels and buttons that other code
 * fills and wires. The name, stats and price labels start empty. Portraits go through the shared
 * HeroPreview, which receives Portrait as the way to make one for a hero, and each carries its own
 * level tag and star burst.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Home;

/// <summary>What a hero's level is worth, and the price of the next.</summary>
internal sealed class UpgradeDialog
{
    // The roster writes attack and health as two lines of one label; their size sets the distance between the rows.
    private static readonly Lettering Stats = Theme.Title with { Size = 76, Outline = 5 };
    /// <summary>
    /// Two centred lines have their middles half a line above and below the label's centre, hence
    /// the division by 2. Static fields are initialised in written order, so this must stay below
    /// Stats.
    /// </summary>
    private static readonly float RowOffset = Stats.Size * Font.LineHeight / 2;

    public readonly SceneObject Root;
    public readonly FadeGroup Group;
    public readonly Label HeroName;
    public readonly Label BaseStats;
    public readonly Label RaisedStats;
    public readonly Label Price;
    public readonly Button Confirm;
    public readonly Button Close;

    /// <summary>
    /// The captions and the stat labels share the columns -90 and 215. The well is centred on the
    /// dialog, so the same x lines up in both; move a caption and its label together.
    /// </summary>
    public UpgradeDialog(HeroPreview preview) => Root = Modal("panelUpgrade").Having(out Group).With(
        Panel("Dialog", 880, 1120).At(0, -40).With(
            new PopIn(),
            Rays(620, Palette.Amber.WithAlpha(0.4f)).At(0, 270),
            preview.PerHero(Portrait).At(0, 280),
            Ribbon("Header", RibbonColor.Blue, 660, "txtName", "").At(0, 535).Having(out HeroName),
            Text("Base", "BASE", Theme.Caption, 220, 44).At(-90, 10),
            Text("Raised", "AT THIS LEVEL", Theme.Caption with { Color = Palette.Mint }, 300, 44).At(215, 10),
            Well("Stats", 740, 240).At(0, -140).With(
                Row("Sword").At(0, RowOffset),
                Row("Heart").At(0, -RowOffset),
                Text("txtStats", "", Stats, 200, 200).At(-90, 0).Having(out BaseStats),
                Text("txtStatsAfterBuff", "", Stats with { Color = Palette.Mint }, 200, 200).At(215, 0).Having(out RaisedStats)
                    .With(new JumpOnChange())),
            TextButton("btnConfirmUpgrade", "", ButtonColor.Green, 640, 160).At(0, -395).Having(out Confirm).With(
                Text("Name", "UPGRADE", Theme.Heading, 290, 80).At(-130, 11),
                Pill("Price", 210, 80).At(175, 11).With(
                    Icon("Icon", "Gem", 88).At(-84, 0),
                    Text("txtCostUpgrade", "", Theme.Number, 128, 60).At(22, 0).Having(out Price))),
            IconButton("btnCloseUpgrade", "Close", ButtonColor.Red, 120).At(410, 530).Having(out Close)));

    /// <summary>
    /// Arguments are evaluated from left to right, so Stars has to come before the pill, whose
    /// level tag takes the emitter as its Cheer.
    /// </summary>
    private static SceneObject Portrait(Hero hero) => Picture(hero.heroName, "Art/Ui/Socket", 320, 320).With(
        Widget("Portrait", 282, 282).At(0, 8).With(new Image { Sprite = hero.iconHero }),
        Stars().Having(out RewardEmitter stars),
        Pill("Level", 220, 76).At(0, -160).With(
            Text("Value", "", Theme.Number with { Color = Palette.Glow }, 170, 56).With(new JumpOnChange()),
            new HeroLevelTag { HeroName = hero.heroName, Cheer = stars }));

    private static SceneObject Stars() => Widget("Stars", 0, 0).With(new RewardEmitter
    {
        Sprite = Sprite.Load("Art/Icons/Star"),
        TrailColor = Palette.Glow,
        Count = 16,
        Spread = 400,
        Duration = 0.9f,
    });

    /// <summary>
    /// The arrow at 62 stands midway between the stat columns: (-90 + 215) / 2 = 62.5.
    /// </summary>
    private static SceneObject Row(string icon) => new SceneObject(icon).With(
        Icon("Icon", icon, 82).At(-285, 0),
        Icon("Arrow", "Play", 44).At(62, 0));
}
