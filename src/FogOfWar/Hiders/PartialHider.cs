namespace FOW;

/// <summary>
/// Hands the fog's settings and buffers to a material whose own shader hides the unseen parts of an object, such as
/// "Fog/PartialHider". Without a world it waits, and the next world to initialise sets it up.
/// </summary>
public sealed class PartialHider(Material mat)
{
    public Material HiderMaterial { get; } = mat;

    /// <summary>Every world makes new buffers, so the material is set up exactly if it holds the current ones.</summary>
    private bool _initialized => HiderMaterial.GetBuffer("_CircleBuffer") == FogOfWarWorld.CircleBuffer;

    public void Register()
    {
        if (!FogOfWarWorld.PartialHiders.Contains(this))
            FogOfWarWorld.PartialHiders.Add(this);
        if (!_initialized)
            InitializeMaterial();

        // Revealers may have come and gone while it was away.
        FogOfWarWorld.instance?.SetNumRevealers(HiderMaterial);
    }

    public void InitializeMaterial()
    {
        if (FogOfWarWorld.instance is not { } world)
            return;

        world.InitializeFogProperties(HiderMaterial);
        world.UpdateMaterialProperties(HiderMaterial);
        world.SetNumRevealers(HiderMaterial);
    }

    public void Deregister() => FogOfWarWorld.PartialHiders.Remove(this);
}
