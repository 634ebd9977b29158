namespace FOW;

/// <summary>Puts the fog into the picture of every camera, for as long as there is a world. One is enough for a scene.</summary>
public sealed class FogOfWarRenderFeature : ScreenPass
{
    /// <summary>Unless set otherwise the fog comes after the solid things, and leaves sprites and glows undimmed.</summary>
    public PassPoint renderPassEvent { get => Point; set => Point = value; }

    /// <summary>Asks the renderer for normals. It keeps none, and the shaders that want them work them out from depth.</summary>
    public bool EnableNormals;

    [field: NotCopied]
    public FogOfWarPass fowPass => field ??= new FogOfWarPass();

    public override bool AppliesTo(Camera camera) => fowPass.AppliesTo(camera);

    public override void Draw(IGpu gpu, in CameraImage image) => fowPass.Draw(gpu, image);

    protected override void OnDestroyed() => fowPass.Dispose();
}
