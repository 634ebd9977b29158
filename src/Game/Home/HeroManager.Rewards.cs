/*
 * Start launches both parts: CheckUnlockHero walks the catalog and announces each hero whose level
 * has been reached, and GetGemExpHero pays for a win after a short wait.
 */
namespace Gloamhall.Game.Home;

// What Home hands out as it opens: heroes that the account level has earned, and the reward for a win.
public sealed partial class HeroManager
{
    private const int AnnouncementMilliseconds = 400;
    private const int WinGems = 10;
    private const int WinExp = 3;

    public async Step CheckUnlockHero()
    {
        foreach (var hero in heroSO.heroes)
        {
            var record = RecordOf(hero);
            // Reaching the level exactly is enough: with an unlockLevel of 5, level 4 is skipped
            // and level 5 unlocks.
            if (record.isUnlock || DATA.d.playerData.currentLevel < hero.unlockLevel)
                continue;

            // Marked and saved before the wait, so leaving Home during an announcement neither
            // loses the unlock nor repeats it.
            record.isUnlock = true;
            DATA.d.SaveData();
            RES.ShowHideCanvasGroup(true, panelUnlockHero);
            Check3D(record.ID);
            await Delay(AnnouncementMilliseconds);

            SFXManager.s.Play("UnlockHero");
            groupCharacter.Find(record.ID)?.FindInChildren<AnimationController>()?.CrossFadeByShare("UnlockAnim", 0.1f);
        }
    }

    public IEnumerator<Wait> GetGemExpHero()
    {
        yield return Wait.Seconds(0.2f);

        var counters = UICurrencyManager.Instance;
        counters.FlyGems(centerPos);
        counters.FlyExp(centerPos, HomeManager.Inst.sliderLevel.Owner.Position);
        DATA.d.playerData.ModifyGem(WinGems);
        DATA.d.AddExp(WinExp);
        DATA.d.SaveData();
        counters.RefreshCurrency();
    }
}
