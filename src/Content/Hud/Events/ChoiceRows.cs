using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Hud;

/// <summary>The rows of the event sheets. The rules find every part by its name, and fill it in.</summary>
internal static class ChoiceRows
{
    public const float Width = 920;

    private static readonly Lettering Name = Theme.Heading with { Size = 44, Outline = 4.5f };
    private static readonly Lettering Gain = Theme.Number with { Size = 40 };

    /// <summary>Either a gift with its icon and amount, or a plain way on.</summary>
    public static SceneObject Intro(Func<EventChoice?> choice) => Card("Choice", Width, 132).With(
        new Button(),
        new SceneObject("Cost").With(
            Icon("typeIcon", "Heart", 88).At(-382, 4),
            Text("txtName", "", Name with { Size = 42 }, 740, 52, TextAlign.Left).At(50, 25),
            Text("txtCost", "", Gain with { Size = 35 }, 740, 44, TextAlign.Left).At(50, -20).Having(out Label price)),
        new SceneObject("JustLeave").With(
            Icon("Arrow", "Play", 56).At(-382, 4),
            Text("txtName", "", Name, 740, 70, TextAlign.Left).At(50, 4)),
        new PriceWarning(choice, price));

    /// <summary>The price tag covers the arrow, so only a free offer shows one.</summary>
    public static SceneObject Offer(Func<EventChoice?> choice) => Goods(146, Gain, gainHeight: 50)
        .With(new Button(), Icon("Arrow", "Play", 50).At(380, 4))
        .With(PriceTag(out var price))
        .With(new PriceWarning(choice, price));

    /// <summary>Only to be read: the sheet's own button takes the pet.</summary>
    public static SceneObject Pet() =>
        Goods(200, Gain, gainHeight: 100).With(new Button { Enabled = false }).With(PriceTag(out _));

    private static SceneObject Goods(float height, Lettering gain, float gainHeight)
    {
        float socket = height - 26;
        float left = -Width / 2 + socket + 44;
        float textWidth = 170 - left;
        return Card("Offer", Width, height).With(
            Picture("bg", "Art/Ui/Socket", socket, socket).At(-Width / 2 + socket / 2 + 24, 3)
                .With(Icon("Icon", "Potion", socket * 0.72f)),
            Text("txtName", "", Name, textWidth, 56, TextAlign.Left).At(left + textWidth / 2, gainHeight / 2 + 2),
            Text("txtDesc", "", gain, textWidth, gainHeight, TextAlign.Left).At(left + textWidth / 2, -24));
    }

    private static SceneObject[] PriceTag(out Label price) =>
    [
        Pill("bg_1", 240, 76).At(314, 4),
        Icon("typeIcon", "Gold", 76).At(214, 4),
        Text("txtCost", "", Gain with { Size = 36 }, 166, 56).At(338, 4).Having(out price),
    ];
}
