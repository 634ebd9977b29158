namespace Gloamhall.Content.Rooms;

/// <summary>
/// Stops a room's contents being drawn while the roof is on. Only renderers are touched: the rules find ghosts and loot
/// by their objects being active.
/// </summary>
internal sealed class UnderRoof : Cutaway
{
    private const float SeenFrom = RoofLid.ShutAt - 5;

    private readonly List<Renderer> hidden = [];

    protected override float Measure() => Nearness(Owner.Position, 0, SeenFrom) > 0 ? 1 : 0f;

    protected override void OnDisabled() => Show(1);

    protected override void Show(float amount)
    {
        if (amount == 0)
        {
            Owner.CollectInChildren(hidden, includeInactive: true);
            hidden.RemoveAll(static renderer => !renderer.Enabled);
        }

        // By the list, because loot may have left this object since it was hidden.
        foreach (var renderer in hidden)
            renderer.Enabled = amount > 0;
        if (amount > 0)
            hidden.Clear();
    }
}
