namespace Gloamhall.Platform.Rendering;

/// <summary>Where in the making of a camera's picture a <see cref="ScreenPass"/> comes.</summary>
public enum PassPoint
{
    /// <summary>Once the background, the solid things and the decals are there.</summary>
    AfterOpaques,

    AfterTransparents,
}

/// <param name="Camera">Whose picture it is.</param>
/// <param name="Color">The picture so far.</param>
/// <param name="Depth">Of the solid things, from 0 at the near plane to 1 at the far one. Also "_CameraDepth".</param>
/// <param name="Output">Becomes the picture, so the pass has to fill it.</param>
public readonly record struct CameraImage(Camera Camera, RenderTexture Color, RenderTexture Depth, RenderTexture Output);

/// <summary>
/// Reworks cameras' pictures as a whole. While it is running, wherever in the scene, every camera offers it theirs.
/// </summary>
public abstract class ScreenPass : Component
{
    public static ActiveSet<ScreenPass> Active { get; } = new();

    public virtual PassPoint Point { get; set; }

    public abstract bool AppliesTo(Camera camera);

    /// <summary>Called while the frame is being drawn, so calls on <paramref name="gpu"/> take effect at once.</summary>
    public abstract void Draw(IGpu gpu, in CameraImage image);

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
