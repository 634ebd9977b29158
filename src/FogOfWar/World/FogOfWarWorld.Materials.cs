namespace FOW;

// The materials that draw the fog, and their ties to this world.
public sealed partial class FogOfWarWorld
{
    private const string ShaderFamily = "Hidden/FullScreen/FOW";

    private static readonly ShaderProperty EffectStrengthID = "FowEffectStrength";
    private static readonly ShaderProperty numRevealersID = "_NumRevealers";

    /// <summary>Lays the fog over a camera's picture. Made afresh at each initialisation.</summary>
    [field: NotCopied]
    public Material FogOfWarMaterial { get => field ??= new(ShaderFamily + "/SolidColor"); private set; }

    /// <summary>Draws one revealer into the mask that <see cref="FogOfWarMaterial"/> reads.</summary>
    [field: NotCopied]
    internal Material SightMaskMaterial { get => field ??= new(ShaderFamily + "/SightMask"); private set; }

    public FogOfWarAppearance GetFowAppearance() => FogAppearance;

    /// <summary>Rebuilds the world, and so also forgets what was explored.</summary>
    public void SetFowAppearance(FogOfWarAppearance AppearanceMode)
    {
        FogAppearance = AppearanceMode;
        Enabled = false;
        Enabled = true;
    }

    public void SetFogShader()
    {
        FogOfWarMaterial.Shader = Shader.Find(FogAppearance switch
        {
            FogOfWarAppearance.Solid_Color => ShaderFamily + "/SolidColor",
            FogOfWarAppearance.GrayScale => ShaderFamily + "/GrayScale",
            FogOfWarAppearance.Blur => ShaderFamily + "/Blur",
            FogOfWarAppearance.Texture_Sample => ShaderFamily + "/TextureSample",
            FogOfWarAppearance.Outline => ShaderFamily + "/Outline",
            FogOfWarAppearance.None => "Hidden/BlitCopy",
            _ => ShaderFamily,
        });
        InitializeFogProperties(FogOfWarMaterial);
        UpdateMaterialProperties(FogOfWarMaterial);
    }

    /// <summary>Tells a material the plane, and binds the three buffers to it.</summary>
    public void InitializeFogProperties(Material material)
    {
        material.SetKeyword("IS_2D", is2D);
        material.SetKeyword("IS_3D", !is2D);
        material.SetInt("_fowPlane", is2D ? 0 : (int)gamePlane + 1);
        BindBuffers(material);
    }

    public void UpdateAllMaterialProperties()
    {
        foreach (var material in AllMaterials())
            UpdateMaterialProperties(material);
    }

    public void SetNumRevealers()
    {
        // Spelled out, because this runs at every press of the lamp and an enumerator would allocate.
        SetNumRevealers(FogOfWarMaterial);
        SetNumRevealers(FowTextureMaterial);
        foreach (var partialHider in PartialHiders)
            SetNumRevealers(partialHider.HiderMaterial);
    }

    public void SetNumRevealers(Material? material) => material?.SetInt(numRevealersID, _numRevealers);

    private static void BindBuffers(Material material)
    {
        material.SetBuffer("_ActiveCircleIndices", IndicesBuffer);
        material.SetBuffer("_CircleBuffer", CircleBuffer);
        material.SetBuffer("_ConeBuffer", AnglesBuffer);
    }

    private void CreateMaterials()
    {
        FogOfWarMaterial = new Material(ShaderFamily + "/SolidColor");
        SightMaskMaterial = new Material(ShaderFamily + "/SightMask");
        InitializeFogProperties(SightMaskMaterial);
        if (UseMiniMap || SamplesTexture)
            CreateExplorationTexture();

        SetFogShader();
        UpdateAllMaterialProperties();

        // They may have been waiting for a world, or still hold the last one's buffers.
        foreach (var partialHider in PartialHiders)
            partialHider.InitializeMaterial();
    }

    private IEnumerable<Material> AllMaterials() => instance != this
        ? []
        : new[] { FogOfWarMaterial, SightMaskMaterial, FowTextureMaterial }.OfType<Material>()
            .Concat(PartialHiders.Select(partialHider => partialHider.HiderMaterial));
}
