namespace FOW;

// The exploration texture: the world's bounds seen from above, with the fog that is left in alpha. It exists only in a
// world that samples it or shows a minimap. All drawing is queued for the end of the frame.
public sealed partial class FogOfWarWorld
{
    private static readonly ShaderProperty DeltaTimeID = "_deltaTime";

    [field: NotCopied]
    public RenderTexture? FOW_RT { get; private set; }

    /// <summary>Last frame's texture, from which the fog regrows.</summary>
    [field: NotCopied]
    public RenderTexture? FOW_TEMP_RT { get; private set; }

    [field: NotCopied]
    public Material? FowTextureMaterial { get; private set; }

    public RenderTexture? GetFOWRT() => FOW_RT;

    /// <summary>Makes the texture anew, at the current resolution.</summary>
    public void InitFOWRT()
    {
        FOW_RT?.Dispose();
        FOW_TEMP_RT?.Dispose();
        FOW_RT = NewExplorationTexture();
        FOW_TEMP_RT = UseRegrow ? NewExplorationTexture() : null;
        ClearFowTexture();
        UpdateAllMaterialProperties();
        if (!UseMiniMap || UIImage is null)
            return;

        // The texture's alpha is the fog itself, so the colour's own alpha goes to the image.
        UIImage.Texture = FOW_RT;
        UIImage.Color = UIImage.Color.WithAlpha(MiniMapColor.A);
    }

    public void ClearFowTexture()
    {
        var unexplored = new Color(0, 0, 0, 1 - InitialFogExplorationValue);
        if (FOW_RT is not null)
            Gpu.Queue.Clear(FOW_RT, unexplored);
        if (FOW_TEMP_RT is not null)
            Gpu.Queue.Clear(FOW_TEMP_RT, unexplored);
    }

    public void ClearRegrowTexture() => ClearFowTexture();

    /// <summary>The texture as a PNG file. This waits for the GPU.</summary>
    public byte[] GetFowTextureSaveData() => Gpu.Read(RequireExplorationTexture()).ToPng();

    /// <summary>Takes a saved picture of any size. Bytes that are not a PNG file are reported and change nothing.</summary>
    public void LoadFowTextureData(byte[] save)
    {
        var texture = RequireExplorationTexture();
        try
        {
            var picture = PixelTexture.FromPng(save);
            ClearFowTexture();
            Gpu.Queue.Blit(picture, texture);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"The saved fog cannot be loaded: {error.Message}");
        }
    }

    private RenderTexture NewExplorationTexture() => new(FowResX, FowResY, TextureFormat.RgbaHalf);

    private RenderTexture RequireExplorationTexture() =>
        FOW_RT ?? throw new InvalidOperationException("This fog world keeps no exploration texture.");

    private void CreateExplorationTexture()
    {
        FowTextureMaterial = new Material(ShaderFamily + "/FOW_RT");
        FowTextureMaterial.SetKeyword("IGNORE_HEIGHT", true);
        BindBuffers(FowTextureMaterial);
        InitFOWRT();
    }

    private void UpdateExplorationTexture()
    {
        if (FOW_RT is null || FowTextureMaterial is null)
            return;

        if (UseRegrow)
            Gpu.Queue.Blit(FOW_RT, FOW_TEMP_RT ??= NewExplorationTexture());
        FowTextureMaterial.SetFloat(DeltaTimeID, Clock.DeltaTime);
        Gpu.Queue.Blit(UseRegrow ? FOW_TEMP_RT : null, FOW_RT, FowTextureMaterial);
    }

    private void ReleaseExplorationTexture()
    {
        if (UIImage is not null && UIImage.Texture == FOW_RT)
            UIImage.Texture = null;
        FOW_RT?.Dispose();
        FOW_TEMP_RT?.Dispose();
        FOW_RT = FOW_TEMP_RT = null;
        FowTextureMaterial = null;
    }
}
