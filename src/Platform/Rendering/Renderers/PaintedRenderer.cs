namespace Gloamhall.Platform.Rendering;

/// <summary>Something in the world that is made of quads, painted afresh for every camera in every frame.</summary>
public abstract class PaintedRenderer : Renderer
{
    [NotCopied] private SpriteGroup? group;

    /// <summary>The group it is sorted with: the nearest one above it when it was enabled.</summary>
    public SpriteGroup? Group => group.IsLive() ? group : null;

    /// <summary>Quads never write depth, so the earliest they are drawn is as decals.</summary>
    public virtual DrawStage Stage => Material.Stage == DrawStage.Opaque ? DrawStage.Decal : Material.Stage;

    /// <summary>How far from its object it paints, in units. A camera that sees none of that does not ask it to.</summary>
    public virtual float Reach => float.PositiveInfinity;

    protected override Material DefaultMaterial => Material.Sprite;

    /// <summary>The painter starts in world space, with this renderer's material and property block.</summary>
    public abstract void Paint(IPainter painter, Camera camera);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        group = Owner.FindInParents<SpriteGroup>();
    }
}
