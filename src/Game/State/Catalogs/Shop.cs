namespace Gloamhall.Game.State;

/// <summary>The older form of a shop, from before shops became room events.</summary>
public sealed class Shop
{
    public string namaShop = "";
    public List<Item> items = [];
}

public sealed class Item
{
    public string nameItem = "";
    public string description = "";
    public bool isPercentage;
    public float valueStats;
    public TypeCost typeCost;
    public int cost;

    public enum TypeCost
    {
        Gold,
        Gem,
        Soul,
    }
}
