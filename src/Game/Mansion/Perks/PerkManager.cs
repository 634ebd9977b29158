using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Mansion;

/// <summary>
/// The overlay that pauses the game and offers two run perks. It lives in a scene of its own, and runs on real time.
/// </summary>
public sealed partial class PerkManager : Component
{
    private const int RerollPrice = 100;
    private const int MaxLevel = 5;
    private const int ClosingMilliseconds = 600;

    [AllowNull] public static PerkManager instance;

    public required FadeGroup perkPanel;

    /// <summary>Its children are the places the cards rest on.</summary>
    public required SceneObject content;

    /// <summary>Holds the cards themselves.</summary>
    public required SceneObject realContent;

    /// <summary>A card: a button with the children "Name", "Desc", "Icon" and "Stars".</summary>
    public required Template prefabPerkUI;

    /// <summary>Where the cards are dealt from.</summary>
    public required SceneObject introPosition;

    public required Button btnReroll;
    public required MiniPerkSO perks;
    public List<MiniPerk> currentPerk = [];

    /// <summary>The overlay stays up for a moment after its one choice.</summary>
    private bool hasChosen;

    private static PlayerData Save => DATA.d.playerData;

    private static bool CanPayForReroll => Save.currency.gold >= RerollPrice;

    /// <summary>Up to <paramref name="count"/> different perks that are still on offer, in random order.</summary>
    public static List<MiniPerk> GetRandomUniqueItems(List<MiniPerk> source, int count)
    {
        var candidates = source.FindAll(IsOnOffer);
        for (int n = candidates.Count; n >= 2; n--)
        {
            int drawn = Rng.Range(0, n);
            (candidates[n - 1], candidates[drawn]) = (candidates[drawn], candidates[n - 1]);
        }

        return [.. candidates.Take(count)];
    }

    /// <summary>Gives every perk of the catalog a save record. They reach the file with the next choice.</summary>
    public void Initialized()
    {
        foreach (var perk in perks.perks.Where(perk => DATA.d.FindMyPerk(perk.perkName) is null))
            Save.myPerks.Add(new() { ID = perk.perkName, maxLevel = MaxLevel, isAbility = perk.isAbility });
    }

    public void LevelUpPanelToggle(bool isShow, bool keepCameraView)
    {
        PauseManager.inst.SetPause(isShow);
        RES.ShowHideCanvasGroup(isShow, perkPanel);
        if (isShow)
            SetupPerkUI(keepCameraView);
        else
            SceneLoader.Unload(SceneNames.Perks);
    }

    public void Reroll()
    {
        if (hasChosen)
            return;

        if (!CanPayForReroll)
        {
            SFXManager.s.Play("Error");
            Notice.notice.NotifUp("Notice!", "You need more coin to reroll!");
            return;
        }

        SFXManager.s.Play("Click");
        Save.ModifyGold(-RerollPrice);
        UICurrencyManager.Instance.RefreshCurrency();
        SetupPerkUI(keepCameraView: false);
    }

    /// <summary>Takes the perk on a card. <paramref name="childStarActive"/> is the star that it earns.</summary>
    public async Step LevelUp(MiniPerk w, SceneObject card, int childStarActive, bool withSound)
    {
        if (hasChosen)
            return;

        hasChosen = true;
        if (withSound)
            SFXManager.s.Play("ChoosePerk");
        Learn(w);
        ShowChosen(card, childStarActive);
        await Delay(ClosingMilliseconds);
        LevelUpPanelToggle(isShow: false, keepCameraView: false);
    }

    protected override void Wake()
    {
        if (!BootGuard.Admits(this))
            return;

        instance = this;
        Initialized();
    }

    private static MyPerk RecordOf(MiniPerk perk) =>
        DATA.d.FindMyPerk(perk.perkName) ?? throw new InvalidOperationException($"{perk.perkName} has no save record.");

    // An ability is learnt once; a stat perk can be taken until it reaches its top level.
    private static bool IsOnOffer(MiniPerk perk) =>
        RecordOf(perk) is var record && (!record.isUnlock || (!record.isAbility && record.level < record.maxLevel));

    private static void Learn(MiniPerk perk)
    {
        var (buffs, record) = (Save.buffStats, RecordOf(perk));
        var (health, attack) = ((int)buffs.buffHP, (int)buffs.buffATK);
        record.level++;
        record.isUnlock = true;
        if (perk is { isAbility: true, ability: { } ability })
            BattleManager.Hero.abilities.Add(ability);

        if (record.ID.Contains("ATK"))
            buffs.buffATK += perk.value;
        else if (record.ID.Contains("HP"))
            buffs.buffHP += perk.value;

        DATA.d.SaveData();
        BattleManager.Hero.ImplementBuffGain((int)buffs.buffHP - health, (int)buffs.buffATK - attack);
    }
}
