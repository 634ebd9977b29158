namespace Gloamhall.Game.Mansion;

/// <summary>Loot. Its template wires <see cref="Apply"/> to its click, and puts it in a holder of its own.</summary>
public abstract class ItemBase : Component
{
    private const int BannerMilliseconds = 1500;

    /// <summary>The size of the upgrade.</summary>
    public float value = 20;

    public Sprite? icon;

    /// <summary>One press reaches an item by two roads, and it can be tapped again as it flies; it counts once.</summary>
    protected bool IsApplied { get; private set; }

    public virtual void Apply()
    {
        IsApplied = true;
        BattleManager.inst.DelClearStage(ParentNull);
    }

    /// <summary>Takes the item's holder out of its room, so that it stays when the room's contents are put away.</summary>
    public void ParentNull() => Owner.Parent?.SetParent(null);

    public async Step HideShow()
    {
        var banner = BattleManager.inst.itemPanel;
        banner.SetActive(true);
        await Delay(BannerMilliseconds);
        banner.SetActive(false);
        lampLighter.ReleaseLoot();
    }

    protected override void Start() => BattleManager.inst.AddClearStage(ParentNull);

    protected override void OnDestroyed() => BattleManager.inst?.DelClearStage(ParentNull);

    protected void Announce(string text)
    {
        var banner = BattleManager.inst.itemPanel;
        banner.Children[0].Get<Image>().Sprite = icon;
        banner.Children[1].Get<Label>().Text = text;
        HideShow();
    }
}
