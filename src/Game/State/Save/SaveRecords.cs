namespace Gloamhall.Game.State;

public sealed class MyHero
{
    /// <summary>The catalog hero's name.</summary>
    public string ID = "";

    public bool isUnlock;
    public bool isEquipped;
    public int level;
}

public sealed class MyPerk
{
    /// <summary>The catalog perk's name.</summary>
    public string ID = "";

    /// <summary>Chosen at least once in this run.</summary>
    public bool isUnlock;

    public int level;
    public int maxLevel;
    public bool isAbility;
}

public sealed class MyMap
{
    public string ID = "";
    public bool isUnlock;
}

/// <summary>What this run's perks add to the hero.</summary>
public sealed class BuffStats
{
    public float buffHP;
    public float buffATK;
    public float buffDamage;
    public float buffATKSPD;
}
