/*
 * Shows curHero's base stats beside those at its current level, with the price of the next
 * upgrade, and sells that upgrade. OpenUpgradePanel fills the panel and hands the record to the
 * confirm button; UpgradeHero checks, charges and saves, then opens the panel again for the new
 * figures.
 */
namespace Gloamhall.Game.Home;

public sealed partial class HeroManager
{
    // What each level adds, as a share of the base value.
    private const float AttackPerLevel = 0.05f;
    private const float HealthPerLevel = 0.1f;
    private const float PricePerLevel = 0.1f;

    public void OpenUpgradePanel()
    {
        SFXManager.s.Play("Click");
        RES.ShowHideCanvasGroup(true, panelUpgrade);

        var record = RecordOf(curHero);
        var unit = curHero.prefabHero.Root.Get<Unit>();
        int attack = Rounding.ToNearest(Grown(unit.attackDamage, record.level, AttackPerLevel));
        int health = Rounding.ToNearest(Grown(unit.maxHealth, record.level, HealthPerLevel));
        txtName.Text = curHero.heroName;
        txtStats.Text = $"{unit.attackDamage}\n{unit.maxHealth}";
        txtStatsAfterBuff.Text = $"{attack}\n{health}";
        txtCostUpgrade.Text = $"{Price(record)}";

        buttonConfirmUpgrade.Clicked.Rebind(() => UpgradeHero(record));
        BindToClose(buttonCloseUpgrade, panelUpgrade);
    }

    public void UpgradeHero(MyHero myHero)
    {
        SFXManager.s.Play("Click");
        // Stops the increment below from overflowing into a negative level, which would make the
        // price negative too.
        if (myHero.level == int.MaxValue)
        {
            Notice.notice.NotifUp("Notice!", "This hero is at the highest level already!");
            return;
        }

        // Worked out before the level rises, so the charge matches the panel; afterwards it would
        // be the following upgrade's price.
        int price = Price(myHero);
        if (DATA.d.playerData.currency.gem < price)
        {
            Notice.notice.NotifUp("Notice!", "You don't have enough gems to upgrade this hero!");
            return;
        }

        SFXManager.s.Play("Upgrade");
        myHero.level++;
        DATA.d.playerData.ModifyGem(-price);
        DATA.d.SaveData();
        UICurrencyManager.Instance.RefreshCurrency();
        OpenUpgradePanel();
    }

    /// <summary>
    /// Level 1 already counts as one step: a base of 100 at 0.05 per level gives 105 at level 1 and
    /// 115 at level 3.
    /// </summary>
    private static float Grown(int baseValue, int level, float perLevel) => baseValue + baseValue * (level * perLevel);

    /// <summary>The gems that the next upgrade charges, as the panel shows them.</summary>
    private int Price(MyHero record) => Rounding.ToNearest(Grown(curHero.cost, record.level, PricePerLevel));
}
