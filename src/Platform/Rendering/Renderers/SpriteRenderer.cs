namespace Gloamhall.Platform.Rendering;

/// <summary>Shows a sprite in its object's xy plane, the right way round from -z and mirrored from behind.</summary>
public sealed class SpriteRenderer : PaintedRenderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public override float Reach
    {
        get
        {
            if (Sprite is not { Bounds: var bounds })
                return 0;
            ref readonly var pose = ref Owner.LocalToWorld;
            return pose.X.Length() * Math.Max(-bounds.X, bounds.Right) + pose.Y.Length() * Math.Max(-bounds.Y, bounds.Top);
        }
    }

    public override void Paint(IPainter painter, Camera camera)
    {
        if (Sprite is null)
            return;

        painter.Transform = Owner.LocalToWorld;
        painter.Draw(Sprite, Sprite.Bounds, Color);
    }
}
