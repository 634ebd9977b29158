using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.State;

/// <summary>
/// The save holder. It lives from the boot scene to the end of the process and owns the player's record.
/// There is no autosave: whoever changes the record calls <see cref="SaveData"/>.
/// </summary>
public sealed partial class DATA : Component
{
    public const string PLAYER_PREF_GEMDISCOVER = "GEM_DISCOVER_PLAYER_PREFS";

    private const string LevelCurve = "LevelConf/LevelConfSO";

    [AllowNull] public static DATA d;

    public PlayerData playerData = new();
    public bool isAlreadyLoad;

    /// <summary>The equipped hero's record.</summary>
    public MyHero? GetMyHero => playerData.myHero.Find(hero => hero.isEquipped);

    public void EquipThisHero(string ID)
    {
        foreach (var hero in playerData.myHero)
            hero.isEquipped = hero.ID == ID;
    }

    public MyHero? FindMyHero(string ID) => playerData.myHero.Find(hero => hero.ID == ID);

    public MyPerk? FindMyPerk(string ID) => playerData.myPerks.Find(perk => perk.ID == ID);

    public MyMap? FindMyMap(string ID) => playerData.myMap.Find(map => map.ID == ID);

    public bool ThisMapUnlockOrLock(string ID) => FindMyMap(ID)?.isUnlock ?? false;

    public bool ThisPerkUnlockOrLock(string ID)
    {
        Log.Info($"mmyperk {playerData.myPerks.Count}");
        return FindMyPerk(ID)?.isUnlock ?? false;
    }

    protected override void Wake()
    {
        isAlreadyLoad = false;
        if (!SoleInstance.Claim(this, ref d))
            return;

        LoadData();
        confSO = AssetLibrary.Load<LevelConfSO>(LevelCurve);
    }

    // Late, so that nothing of the old scene runs on a wiped record before Home has loaded.
    protected override void LateUpdate() => ReadDevelopmentKeys();
}
