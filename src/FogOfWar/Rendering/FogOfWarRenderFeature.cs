namespace FOW;

/// <summary>Puts the fog into the picture of every camera, for as long as there is a world. One is enough for a scene.</summary>
public sealed class FogOfWarRenderFeature : ScreenPass
{
    /// <summary>Unless set otherwise the fog comes after the solid things, and leaves sprites and glows undimmed.</summary>
    public PassPoint renderPassEvent { get => Point; set => Point = value; }

    /// <summary>
    /// Gives the fog's shader the picture's normals, at the cost of one more blit. Without them a triplanar fog texture
    /// guesses which way a surface faces, and frays along silhouettes.
    /// </summary>
    public bool EnableNormals;

    [field: NotCopied]
    public FogOfWarPass fowPass => field ??= new FogOfWarPass();

    public override bool AppliesTo(Camera camera) => fowPass.AppliesTo(camera);

    public override void Draw(IGpu gpu, in CameraImage image) => fowPass.Draw(gpu, image, EnableNormals);

    protected override void OnDestroyed() => fowPass.Dispose();
}
