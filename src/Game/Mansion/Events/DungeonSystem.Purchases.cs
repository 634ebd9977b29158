using Stat = Gloamhall.Game.State.EventChoice.Type;

namespace Gloamhall.Game.Mansion;

// Paying for a choice and receiving what it gives. Amounts are truncated toward zero where they meet a stat.
public sealed partial class DungeonSystem
{
    private static PlayerData Save => DATA.d.playerData;

    /// <summary>The cost as a negative amount. <paramref name="currentValue"/> is what a percentage is taken of.</summary>
    public static float CalculateCost(EventChoice ec, int currentValue) =>
        ec.isPercentageCost ? currentValue * -ec.valueCost : -(int)ec.valueCost;

    /// <summary>The gain, negative for a loss. <paramref name="currentValue"/> is what a percentage is taken of.</summary>
    public static float CalculateBuff(EventChoice ec, int currentValue) =>
        (ec.isMinus ? -1 : 1) * (ec.isPercentage ? ec.value * currentValue : (int)ec.value);

    public IEnumerator<Wait> Buy(Dungeon dungeon, EventChoice ec)
    {
        if (!CanAfford(ec))
        {
            SFXManager.s.Play("Error");
            awaitingChoice = true;
            yield break;
        }

        SFXManager.s.Play("Click");
        Settle(ec, BattleManager.Hero);
        if (ec.type == Stat.AddSkill)
        {
            SceneLoader.LoadAdditive(SceneNames.Perks);
            yield return Wait.Seconds(0.2f);
            PerkManager.instance.LevelUpPanelToggle(isShow: true, keepCameraView: true);
        }

        DATA.d.SaveData();
        if (RES.GetEventData(dungeon.eventLabirin) is { isShop: true })
        {
            awaitingChoice = true;
            yield break;
        }

        // Game time, so an open perk overlay holds this until a card is chosen.
        yield return Wait.Seconds(0.1f);
        CloseEvent();
    }

    /// <summary>Gold and gems have no base to take a percentage of, so only flat amounts move them.</summary>
    public static bool CanAfford(EventChoice ec) => ec.noCost || ec.isPercentageCost || ec.typeCost switch
    {
        Stat.Gold => Save.currency.gold >= (int)ec.valueCost,
        Stat.Gem => Save.currency.gem >= (int)ec.valueCost,
        _ => true,
    };

    private static void Settle(EventChoice ec, Unit hero)
    {
        if (!ec.noCost)
            Charge(ec, hero);
        Grant(ec, hero);
        hero.UpdateHealthBar();
        UICurrencyManager.Instance.SetupCurrency();
    }

    private static void Charge(EventChoice ec, Unit hero) => Change(ec.typeCost, hero, of => (int)CalculateCost(ec, of));

    private static void Grant(EventChoice ec, Unit hero)
    {
        Change(ec.type, hero, of => (int)CalculateBuff(ec, of));
        switch (ec.type)
        {
            case Stat.Hp or Stat.MaxHp:
                ShowStatChange((int)CalculateBuff(ec, hero.maxHealth), Hud.playerHealthText);
                break;
            case Stat.Atk:
                ShowStatChange((int)CalculateBuff(ec, hero.attackDamage), Hud.playerAttackText);
                break;
            case Stat.Gold:
                UICurrencyManager.Instance.FlyGold(Hud.posZeroPanel);
                break;
            case Stat.Gem:
                UICurrencyManager.Instance.FlyGems(Hud.posZeroPanel);
                break;
        }

        if (OrbOf(ec.type) is var (template, element))
            BattleManager.inst.player.ForEach(unit => GiveOrb(unit, template, element));
    }

    /// <summary>
    /// Changes one stat or currency. No event kills the hero, leaves it without attack, or takes more than the purse holds.
    /// </summary>
    /// <param name="stat">What changes.</param>
    /// <param name="hero">Whose stat it is.</param>
    /// <param name="amount">The change, given the value that a percentage would be taken of.</param>
    private static void Change(Stat stat, Unit hero, Func<int, int> amount)
    {
        switch (stat)
        {
            case Stat.Hp:
                hero.currentHealth = Moved(hero.currentHealth, amount(hero.maxHealth), 1, hero.maxHealth);
                break;
            case Stat.MaxHp:
                hero.maxHealth = Moved(hero.maxHealth, amount(hero.maxHealth), 1);
                hero.currentHealth = Moved(hero.currentHealth, amount(hero.currentHealth), 1, hero.maxHealth);
                break;
            case Stat.Atk:
                hero.attackDamage = Moved(hero.attackDamage, amount(hero.attackDamage), 1);
                break;
            case Stat.Gold:
                Save.ModifyGold(Moved(Save.currency.gold, amount(0), 0) - Save.currency.gold);
                break;
            case Stat.Gem:
                Save.ModifyGem(Moved(Save.currency.gem, amount(0), 0) - Save.currency.gem);
                break;
        }
    }

    /// <summary>
    /// <paramref name="value"/> moved by <paramref name="change"/>, a loss stopping at <paramref name="floor"/> and a gain at
    /// <paramref name="ceiling"/>. A value already past a bound is never moved further the wrong way: a loss from a purse that
    /// an old save left below zero takes nothing rather than paying, and a gain never lowers.
    /// </summary>
    private static int Moved(int value, int change, int floor, int ceiling = int.MaxValue)
    {
        long moved = (long)value + change;
        return (int)(change < 0 ? Math.Max(moved, Math.Min(value, floor)) : Math.Min(moved, Math.Max(value, ceiling)));
    }

    private static void ShowStatChange(int change, Label place)
    {
        var hub = CharacterManager.inst;
        var template = change < 0 ? hub.damageNumberDebuff : hub.damageNumberBuff;
        RES.SpawnScreenDamageNumber(template, place.Owner.Get<Box>(), change < 0 ? $"-{-change}" : $"+{change}");
    }
}
