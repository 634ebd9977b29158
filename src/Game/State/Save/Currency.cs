namespace Gloamhall.Game.State;

/// <summary>Gold lasts for a run and gems for good. The spent counters hold totals of zero or less.</summary>
public sealed class Currency
{
    public int gold, goldGained, goldSpent;
    public int gem, gemGained, gemSpent;
    public int oil, oilGained, oilSpent;
    public int heart, heartGained, heartSpent;

    public int myGold => gold;

    public int myGem => gem;

    public int myOil => oil;

    public int myHeart => heart;

    public void ModGold(int val) => Change(val, ref gold, ref goldGained, ref goldSpent);

    public void ModGem(int val) => Change(val, ref gem, ref gemGained, ref gemSpent);

    public void ModOil(int val) => Change(val, ref oil, ref oilGained, ref oilSpent);

    public void ModHeart(int val) => Change(val, ref heart, ref heartGained, ref heartSpent);

    // No lower bound: whoever charges a price tests it first.
    private static void Change(int sum, ref int amount, ref int gained, ref int spent)
    {
        amount += sum;
        if (sum >= 1)
            gained += sum;
        else
            spent += sum;
    }
}
