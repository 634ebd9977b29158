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

    // No lower bound: whoever charges a price tests it first. The sums stop at the ends of an int, so that a purse that an
    // edited save filled to the brim is not wrapped round into a debt by the next reward.
    private static void Change(int sum, ref int amount, ref int gained, ref int spent)
    {
        amount = Saturated((long)amount + sum);
        if (sum >= 1)
            gained = Saturated((long)gained + sum);
        else
            spent = Saturated((long)spent + sum);
    }

    private static int Saturated(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
}
