namespace Gloamhall.Game.Home;

/// <summary>Brings a save in line with the catalogs, which may have changed since it was written.</summary>
internal static class SaveRepair
{
    private static PlayerData Save => DATA.d.playerData;

    /// <summary>
    /// Gives every hero a record and makes sure that one of them is equipped. Saves if it had to change anything.
    /// </summary>
    public static void CompleteHeroRecords(HeroSO catalog)
    {
        bool changed = false;
        foreach (var (index, hero) in catalog.heroes.Index())
        {
            if (DATA.d.FindMyHero(hero.heroName) is not null)
                continue;

            Save.myHero.Add(new() { ID = hero.heroName, isUnlock = index == 0, isEquipped = index == 0, level = 1 });
            changed = true;
        }

        if (DATA.d.GetMyHero is not { } equipped || catalog.GetHeroByName(equipped.ID) is null)
        {
            DATA.d.EquipThisHero(catalog.heroes[0].heroName);
            DATA.d.GetMyHero?.isUnlock = true;
            changed = true;
        }

        if (changed)
            DATA.d.SaveData();
    }

    /// <summary>Falls back to the first map, or the first floor, when the saved one cannot be built.</summary>
    public static void ReturnToAPlayableFloor()
    {
        try
        {
            if (RES.MapSO() is null || !RES.HasShells(Save.playerMap, 0))
                Save.playerMap = 0;
            if (RES.SavedFloor() is null || !RES.HasShells(Save.playerMap, Save.playerFloor))
                Save.playerFloor = 0;
        }
        catch (AssetException)
        {
            // A catalog of the run that cannot be read leaves the save as it is. Home still stands, and the run that
            // meets the broken file names it.
        }
    }
}
