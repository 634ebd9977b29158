/*
 * Gives each listed material one PartialHider and keeps it, so that disabling takes out of the
 * world's list the same instance that enabling put in.
 */
namespace FOW;

/// <summary>Keeps materials registered as <see cref="PartialHider"/>s for as long as it is enabled.</summary>
public sealed class PartialHiderRegisterer : Component
{
    public Material[] MaterialsToInitialize = [];

    [field: NotCopied]
    private Dictionary<Material, PartialHider> InitializedMaterials => field ??= [];

    public void RegisterMaterials()
    {
        foreach (var material in MaterialsToInitialize)
            HiderFor(material).Register();
    }

    /// <summary>
    /// Goes by the array as it stands: call this before replacing the array while enabled, or
    /// dropped materials stay registered.
    /// </summary>
    public void DeRegisterMaterials()
    {
        foreach (var material in MaterialsToInitialize)
            HiderFor(material).Deregister();
    }

    protected override void OnEnabled() => RegisterMaterials();

    protected override void OnDisabled() => DeRegisterMaterials();

    private PartialHider HiderFor(Material material) =>
        InitializedMaterials.TryGetValue(material, out var hider) ? hider : InitializedMaterials[material] = new(material);
}
