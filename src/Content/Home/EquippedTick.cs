namespace Gloamhall.Content.Home;

/// <summary>Ticks the card of the hero who will be played, whichever card is being looked at. A card bears its hero's name.</summary>
internal sealed class EquippedTick : Component
{
    public required SceneObject Tick { get; init; }

    protected override void LateUpdate() => Tick.SetActive(DATA.d.GetMyHero?.ID == Owner.Name);
}
