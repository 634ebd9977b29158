namespace Gloamhall.Game.State;

/// <summary>The heroes. The first is the one a new player starts with.</summary>
public sealed class HeroSO : DataAsset
{
    public List<Hero> heroes = [];

    public Hero? GetHeroByName(string name) => heroes.Find(hero => hero.heroName == name);

    public override void OnValidate()
    {
        if (heroes.Count == 0)
            throw new InvalidDataException("There are no heroes; the first is the one a new player starts with.");
        RefuseNulls(heroes, "`heroes`");
        if (heroes.Find(hero => hero.cost < 0) is { } cheap)
            throw new InvalidDataException($"{cheap.heroName} costs {cheap.cost} gems; an upgrade cannot pay the player.");
    }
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
