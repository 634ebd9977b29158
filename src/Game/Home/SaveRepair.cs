namespace Gloamhall.Game.Home;

/// <summary>Brings a save in line with the catalogs, which may have changed since it was written, or with itself.</summary>
internal static class SaveRepair
{
    /// <summary>Records are made at this level and only ever raised.</summary>
    private const int FirstLevel = 1;

    private static PlayerData Save => DATA.d.playerData;

    /// <summary>
    /// Keeps one record per hero, gives every hero a record and leaves exactly one of them equipped, so that the stage,
    /// the roster and the floor all read the same hero. Saves if it had to change anything.
    /// </summary>
    /// <remarks>
    /// Names are matched exactly, as everywhere else. A record of a name that the catalog lacks ("wren" for "Wren", or a
    /// retired hero) is kept as it is, for a later catalog to find, but is never equipped.
    /// </remarks>
    public static void CompleteHeroRecords(HeroSO catalog)
    {
        // The records as the player left them: a merge would move a later equipped record up to its hero's first.
        string[] equippedInOrder = [.. Save.myHero.Where(record => record.isEquipped).Select(record => record.ID)];
        bool changed = MergeDuplicateHeroes();
        changed |= RaiseLevelsBelowTheFirst();
        changed |= RaiseNegativeAmounts();
        changed |= AddMissingHeroes(catalog);
        changed |= EquipOneHero(catalog, equippedInOrder);
        if (changed)
            DATA.d.SaveData();
    }

    /// <summary>
    /// Folds every later record of a hero into its first: the highest level, and unlocked if any of them was.
    /// The hero keeps the place of its first record, which is where every lookup by name finds it.
    /// </summary>
    private static bool MergeDuplicateHeroes()
    {
        var heroes = Save.myHero;
        var firsts = new Dictionary<string, MyHero>(heroes.Count, StringComparer.Ordinal);
        var kept = new List<MyHero>(heroes.Count);
        foreach (var record in heroes)
        {
            if (firsts.TryGetValue(record.ID, out var first))
            {
                first.level = Math.Max(first.level, record.level);
                first.isUnlock |= record.isUnlock;
            }
            else
            {
                firsts.Add(record.ID, record);
                kept.Add(record);
            }
        }

        if (kept.Count == heroes.Count)
            return false;

        Save.myHero = kept;
        return true;
    }

    /// <summary>A level below the first would make the upgrade's price smaller than the hero's cost, or a payment.</summary>
    private static bool RaiseLevelsBelowTheFirst()
    {
        bool changed = false;
        foreach (var record in Save.myHero)
        {
            if (record.level >= FirstLevel)
                continue;

            record.level = FirstLevel;
            changed = true;
        }

        return changed;
    }

    /// <summary>
    /// A purse below nothing, as an edited save can hold, would show as a debt and pass every test of a price the wrong
    /// way round. The spent counters are totals of zero or less, and stay as they are.
    /// </summary>
    private static bool RaiseNegativeAmounts()
    {
        var purse = Save.currency;
        var raised = new List<string>(4);
        Raise(ref purse.gold, "gold", raised);
        Raise(ref purse.gem, "gems", raised);
        Raise(ref purse.oil, "oil", raised);
        Raise(ref purse.heart, "hearts", raised);
        if (raised.Count == 0)
            return false;

        Log.AlertWarning($"The save held less than nothing of {string.Join(" and ", raised)}, which is raised to 0.");
        return true;
    }

    private static void Raise(ref int amount, string name, List<string> raised)
    {
        if (amount >= 0)
            return;
        raised.Add($"{name} ({amount})");
        amount = 0;
    }

    /// <summary>A hero that a content update brought is added locked, and the starting hero unlocked.</summary>
    private static bool AddMissingHeroes(HeroSO catalog)
    {
        bool changed = false;
        foreach (var (index, hero) in catalog.heroes.Index())
        {
            if (DATA.d.FindMyHero(hero.heroName) is not null)
                continue;

            Save.myHero.Add(new() { ID = hero.heroName, isUnlock = index == 0, level = FirstLevel });
            changed = true;
        }

        return changed;
    }

    /// <summary>
    /// Keeps the hero of the first equipped record, in the save's order, that the player can have chosen: one of the
    /// catalog's, and unlocked. Failing that, the starting hero is equipped, and unlocked.
    /// </summary>
    /// <param name="equippedInOrder">The names on the equipped records, in the save's order before any merge.</param>
    private static bool EquipOneHero(HeroSO catalog, string[] equippedInOrder)
    {
        bool changed = false;
        var equipped = equippedInOrder
            .Select(name => DATA.d.FindMyHero(name))
            .FirstOrDefault(record => record is { isUnlock: true } && catalog.GetHeroByName(record.ID) is not null);
        if (equipped is null)
        {
            equipped = DATA.d.FindMyHero(catalog.heroes[0].heroName)!;
            changed = !equipped.isUnlock;
            equipped.isUnlock = true;
        }

        changed |= Save.myHero.Exists(record => record.isEquipped != (record == equipped));
        DATA.d.EquipThisHero(equipped.ID);
        return changed;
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
