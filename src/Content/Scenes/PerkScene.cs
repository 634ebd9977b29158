/*
 * Builds the perk choice as a hidden page with two card slots, a reroll button and a purse, and
 * gives its parts to PerkManager. The cards are not built here: the manager gets PerkCard as a
 * template, the slots as places for cards, an object to hold them and a deck below the screen for
 * them to come from. The purse is given a function and not a number, so it can follow the gold as
 * it is spent.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Scenes;

/// <summary>
/// "UIPerk": two cards, one above the other. The chosen one ends up on the lower slot, near the screen's middle.
/// </summary>
internal static class PerkScene
{
    /// <summary>
    /// Stars on a card. Five take 5 * 64 + 4 * 8 = 352 of the row's 560 pixels; seven would still
    /// fit at 496, but eight would need 568.
    /// </summary>
    private const int Levels = 5;
    /// <summary>
    /// The height also sets the layout: it spaces the slots, and half of it puts the deck's centre
    /// that far below the screen's lower edge, so a waiting card is wholly out of sight.
    /// </summary>
    private const float CardWidth = 920, CardHeight = 320;
    /// <summary>
    /// Height of the lower slot, measured from the screen's centre. The upper one lands at -130 +
    /// 320 + 36 = 226, which leaves 36 pixels between the cards and puts its top edge at 386, just
    /// under the remark.
    /// </summary>
    private const float Middle = -130;

    private static readonly Lettering Remark = Theme.Caption with { Size = 38 };

    /// <summary>
    /// The page must stay ahead of PerkManager in this list. Arguments are evaluated in order, and
    /// building the page is what fills panel, slots, deck, reroll and cards, which the manager's
    /// fields then read.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Perks").With(
            new Canvas { Order = Theme.Order.Perks },
            Page("PerkPanel").Hidden(out var panel).With(
                // Opaque, or a shop's rows would show through the lettering.
                Scrim(Palette.Night),
                Rays(1900, Palette.Violet.WithAlpha(0.6f)).At(0, 50),
                Ribbon("Headline", RibbonColor.Yellow, 900, "Text", "Choose a Perk").At(0, 570).With(new PopIn()),
                Text("Remark", "It stays with you for the rest of this run.", Remark, 900, 60).At(0, 445),
                new SceneObject("Slots").As(out var slots).With(
                    new SceneObject("Upper").At(0, Middle + CardHeight + 36),
                    new SceneObject("Middle").At(0, Middle)),
                new SceneObject("Deck").At(0, -Screen.Center.Y - CardHeight / 2).As(out var deck),
                RerollButton().At(0, -440).Having(out Button reroll),
                Purse().At(0, -570),
                new SceneObject("Cards").As(out var cards)),
            new PerkManager
            {
                perkPanel = panel,
                content = slots,
                realContent = cards,
                introPosition = deck,
                btnReroll = reroll,
                prefabPerkUI = new Template(PerkCard),
                perks = AssetLibrary.Load<MiniPerkSO>(RES.MiniPerksPath),
            }),
    ];

    private static SceneObject RerollButton()
    {
        var button = TextButton("Reroll", "Reroll", ButtonColor.Blue, 580, 140, "Reroll");
        // The caption moves left and shrinks to make room for the price. It now spans -171 to 19,
        // and the tag begins at 52.
        button.Child("Caption").At(-76, 10).Get<Box>().Size = new(190, 84);
        // The coin and the price are laid over the tag, so they have to come after it. The price
        // is left blank here.
        return button.With(
            Pill("Tag", 200, 72).At(152, 10),
            Icon("Coin", "Gold", 70).At(78, 10),
            Text("txtCost", "", Theme.Number, 120, 60).At(176, 10));
    }

    /// <summary>The HUD's own counter is behind the scrim.</summary>
    private static SceneObject Purse() => new SceneObject("Purse").With(
        Text("Caption", "You have", Remark, 200, 56, TextAlign.Right).At(-100, 0),
        Icon("Coin", "Gold", 56).At(44, 0),
        Text("Amount", "", Theme.Number, 160, 56, TextAlign.Left).At(162, 0)
            .With(new Readout(() => DATA.d.playerData.currency.gold)));

    private static SceneObject PerkCard() => Card("PerkCard", CardWidth, CardHeight).With(
        new Button(),
        Highlight("Rim", CardWidth + 20, CardHeight + 20),
        Glow(380, Palette.Amber.WithAlpha(0.45f)).At(-300, 4),
        Picture("Medal", "Art/Ui/Medal", 256, 256).At(-300, 4),
        Icon("Icon", "Star", 150).At(-300, 4).With(new Sway { Period = 2.6f }),
        Text("Name", "", Theme.Title with { Size = 60, Color = Palette.Glow }, 560, 76, TextAlign.Left).At(140, 96),
        Widget("Desc", 560, 110).At(140, 4).With(Text("Text", "", Theme.Body with { Size = 46 }, 560, 110, TextAlign.Left)),
        Widget("Stars", 560, 64).At(140, -90)
            .With(new Stack { Spacing = 8, Align = StackAlign.Start })
            .With(Enumerable.Range(0, Levels).Select(_ => Star())));

    /// <summary>The rules black out a star that has not been earned; its rim keeps it a setting rather than a hole.</summary>
    private static SceneObject Star() => Icon("Star", "Star", 64).With(Picture("Rim", "Art/Hud/StarRim", 64, 64));
}
