/*
 * Turns event choices into the texts, icons and visible rows of a panel. A caller first uses Deal
 * to pair choices with rows, then passes each pair to FillIntro or FillOffer and binds the buttons
 * itself. Rows are reused between events, so whatever one choice hides, another has to show again.
 * Children are found by name, so the panels must keep the names used here.
 */
namespace Gloamhall.Game.Mansion;

/// <summary>Writes an event's choices into the rows of its panels.</summary>
internal static class EventRows
{
    /// <summary>Shows one row of the panel's "Group" for each choice, as far as the rows go, and hides the rest.</summary>
    public static List<(SceneObject Row, EventChoice Choice)> Deal(SceneObject panel, List<EventChoice> choices)
    {
        var rows = panel.Child("Group").Children;
        if (choices.Count > rows.Count)
            Log.Warning($"{panel.Name} has {rows.Count} rows for {choices.Count} choices; the rest are dropped.");
        for (int i = 0; i < rows.Count; i++)
            rows[i].SetActive(i < choices.Count);
        // Zip stops at the shorter list: three rows and five choices give three pairs, three rows
        // and two choices give two.
        return [.. rows.Zip(choices)];
    }

    public static void FillIntro(SceneObject row, EventChoice choice)
    {
        // Such a choice buys nothing, so its row shows only a name.
        bool leadsOn = choice.leaveEvent || choice.goToContentEvent;
        row.Child("Cost").SetActive(!leadsOn);
        row.Child("JustLeave").SetActive(leadsOn);
        if (leadsOn)
        {
            row.SetText("JustLeave/txtName", choice.nama);
            return;
        }

        row.SetText("Cost/txtName", choice.nama);
        row.SetText("Cost/txtCost", choice.noCost ? GainText(choice) : $"{GainText(choice)} for {CostText(choice)}");
        row.SetSprite("Cost/typeIcon", choice.icon);
        row.Child("Cost/typeIcon").SetActive(true);
    }

    public static void FillOffer(SceneObject row, EventChoice choice, string description, ItemIconSO icons)
    {
        row.SetText("txtName", choice.nama);
        row.SetText("txtDesc", description);
        row.SetSprite("bg/Icon", choice.icon);
        foreach (string priceTag in (ReadOnlySpan<string>)["typeIcon", "txtCost", "bg_1"])
            row.Child(priceTag).SetActive(!choice.noCost);
        if (choice.noCost)
            return;

        row.SetSprite("typeIcon", icons.GetSpriteIcon(choice.typeCost));
        row.SetText("txtCost", CostText(choice));
    }

    /// <summary>
    /// The sign comes from isMinus alone, so the value is expected to be positive. Percentages are
    /// stored as fractions: 0.15 with isMinus set reads -15% in red, followed by the name of the
    /// type.
    /// </summary>
    public static string GainText(EventChoice choice)
    {
        var (color, sign) = choice.isMinus ? ("red", '-') : ("green", '+');
        return $"<color={color}>{sign}{Amount(choice.value, choice.isPercentage)}</color> {choice.type}";
    }

    public static string CostText(EventChoice choice) => $"{Amount(choice.valueCost, choice.isPercentageCost)} {choice.typeCost}";

    // Seven digits hide a float's rounding: 0.15 shows as 15%.
    private static string Amount(float value, bool isPercentage) => isPercentage ? $"{value * 100:G7}%" : $"{value:G7}";
}
