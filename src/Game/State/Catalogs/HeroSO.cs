namespace Gloamhall.Game.State;

/// <summary>The heroes. The first is the one a new player starts with.</summary>
public sealed class HeroSO : DataAsset
{
    public List<Hero> heroes = [];

    public Hero? GetHeroByName(string name) => heroes.Find(hero => hero.heroName == name);
}

public sealed class Hero : IShared
{
    /// <summary>Also the key of the hero's save record, and the name of its card and preview model.</summary>
    public string heroName = "";

    public required Template prefabHero;
    public Sprite? iconHero;

    /// <summary>The account level at which the hero joins.</summary>
    public int unlockLevel;

    /// <summary>The base of the upgrade price, in gems.</summary>
    public int cost;
}
