namespace FOW;

/// <summary>
/// The fog for one camera alone, in place of a <see cref="FogOfWarRenderFeature"/>. It is laid over the finished picture,
/// and so dims sprites and glows too.
/// </summary>
public sealed class FOWImageEffect : ScreenPass
{
    /// <summary>Left unset, it is the camera on the same object.</summary>
    public Camera? cam;

    public override PassPoint Point { get; set; } = PassPoint.AfterTransparents;

    [field: NotCopied]
    private FogOfWarPass Pass => field ??= new FogOfWarPass();

    public void SetCamera() => cam ??= Owner.Find<Camera>();

    public override bool AppliesTo(Camera camera) => camera == cam && FogOfWarWorld.instance is { Enabled: true };

    public override void Draw(IGpu gpu, in CameraImage image) => Pass.Draw(gpu, image);

    protected override void Wake() => SetCamera();

    protected override void OnDestroyed() => Pass.Dispose();
}
