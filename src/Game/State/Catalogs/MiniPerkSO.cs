namespace Gloamhall.Game.State;

/// <summary>The run perks.</summary>
public sealed class MiniPerkSO : DataAsset
{
    public List<MiniPerk> perks = [];

    public override void OnValidate() => RefuseNulls(perks, "`perks`");

    public MiniPerk? FindMiniPerk(string id)
    {
        var perk = perks.Find(candidate => candidate.perkName == id);
        if (perk is null)
            Log.Info("Perk not found.");
        return perk;
    }
}

public sealed class MiniPerk
{
    /// <summary>Also the key of its save record. "ATK" or "HP" in the name says which stat <see cref="value"/> raises.</summary>
    public string perkName = "";

    public string description = "";
    public Sprite? icon;
    public int cost;
    public float value;
    public bool isAbility;
    public Ability? ability;

    public void DisplayInfo() => Log.Info($"Perk: {perkName}, Cost: {cost}, Description: {description}");
}
