namespace Gloamhall.Game.Home;

/// <summary>Brings a save in line with the catalogs, which may have changed since it was written.</summary>
internal static class SaveRepair
{
    private static PlayerData Save => DATA.d.playerData;

    /// <summary>
    /// Keeps one record per hero, gives every hero a record and makes sure that one of them is equipped. Saves if it had
    /// to change anything.
    /// </summary>
    public static void CompleteHeroRecords(HeroSO catalog)
    {
        bool changed = DropDuplicateHeroes();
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

    /// <summary>
    /// Keeps the first record of each hero, and equips it if any of its duplicates was equipped: Home finds a hero by its
    /// first record, and the stage by the first equipped one, so the two must be the same.
    /// </summary>
    private static bool DropDuplicateHeroes()
    {
        var heroes = Save.myHero;
        int before = heroes.Count;
        for (int i = heroes.Count - 1; i > 0; i--)
        {
            var first = heroes.Find(record => record.ID == heroes[i].ID)!;
            if (first == heroes[i])
                continue;

            first.isEquipped |= heroes[i].isEquipped;
            heroes.RemoveAt(i);
        }

        return heroes.Count != before;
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
