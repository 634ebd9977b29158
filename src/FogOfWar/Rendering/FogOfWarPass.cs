namespace FOW;

/// <summary>Draws the fog over one camera's picture: the revealers go into a mask, and one full-screen blit applies it.</summary>
public sealed class FogOfWarPass : IDisposable
{
    private const string m_PassName = "FOW_Pass";

    private static readonly ShaderProperty CameraToWorld = "_camToWorldMatrix";
    private static readonly ShaderProperty CameraSize = "_cameraSize";
    private static readonly ShaderProperty CameraPosition = "_cameraPosition";
    private static readonly ShaderProperty CameraRotation = "_cameraRotation";
    private static readonly ShaderProperty Mask = "_SightMask";
    private static readonly ShaderProperty Normals = "_CameraNormals";

    private readonly SightMask mask = new();
    private readonly ScratchTextures normals = new();

    private Material NormalsMaterial => field ??= new("Hidden/FullScreen/FOW/Normals");

    public bool EffectEnabled { get; set; } = true;

    /// <summary>An overlay camera draws onto a picture that has its fog already.</summary>
    public bool AppliesTo(Camera camera) => EffectEnabled && !camera.IsOverlay && FogOfWarWorld.instance is { Enabled: true };

    public void Draw(IGpu gpu, in CameraImage image, bool withNormals = false)
    {
        if (FogOfWarWorld.instance is not { } world)
            return;

        SetShaderProperties(image.Camera);
        if (world.SamplesRealtime && world.FogAppearance != FogOfWarAppearance.None)
            world.FogOfWarMaterial.SetTexture(Mask, mask.Draw(gpu, world, image));

        world.FogOfWarMaterial.SetKeyword("USE_NORMALS", withNormals);
        world.FogOfWarMaterial.SetTexture(Normals, withNormals ? DrawNormals(gpu, image) : null);
        gpu.Blit(image.Color, image.Output, world.FogOfWarMaterial);
    }

    public void SetShaderProperties(Camera camera)
    {
        if (FogOfWarWorld.instance is not { } world)
            return;

        if (world.is2D)
        {
            SetFlatView(world.FogOfWarMaterial, camera);
            SetFlatView(world.SightMaskMaterial, camera);
            return;
        }

        world.FogOfWarMaterial.SetMatrix(CameraToWorld, camera.CameraToWorld);

        // A limit that the camera cannot reach is compiled out, and with it the blit's only reason to read the depth.
        world.FogOfWarMaterial.SetKeyword("LIMIT_DISTANCE", world.MaxFogDistance < camera.Far);
    }

    public void Dispose()
    {
        mask.Dispose();
        normals.Dispose();
    }

    public override string ToString() => m_PassName;

    private static void SetFlatView(Material material, Camera camera)
    {
        // Rounded, so that a half turn that comes back from its quaternion a hair over does not jump to -180.
        float roll = MathF.Round((camera.Owner.Rotation.ToEuler().Z + 360) % 360, 3);
        material.SetFloat(CameraSize, camera.OrthographicSize);
        material.SetVector(CameraPosition, new Vector4(camera.Owner.Position, 0));
        material.SetFloat(CameraRotation, roll > 180 ? roll - 360 : roll);
    }

    private RenderTexture DrawNormals(IGpu gpu, in CameraImage image)
    {
        var texture = normals.OfSize(image.Output.Width, image.Output.Height);
        gpu.Blit(null, texture, NormalsMaterial);
        return texture;
    }
}
