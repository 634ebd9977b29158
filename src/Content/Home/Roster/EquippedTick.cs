namespace Gloamhall.Content.Home;

/// <summary>Ticks the equipped hero's card, whichever one is selected. A card bears its hero's name.</summary>
internal sealed class EquippedTick : Component
{
    public required SceneObject Tick { get; init; }

    protected override void LateUpdate() => Tick.SetActive(DATA.d.GetMyHero?.ID == Owner.Name);
}
