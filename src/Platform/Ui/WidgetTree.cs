/*
 * Paints a canvas's objects and finds the one under a press, in opposite orders so that what was
 * painted last is pressed first. Paint draws a node before its children and hands the Look down by
 * value, so a fade or swell reaches descendants but not siblings. HitAt asks the children from
 * last to first and then the node itself. Both skip children that are inactive or carry a canvas
 * of their own.
 */
namespace Gloamhall.Platform.Ui;

/// <summary>The two walks over a canvas's objects: back to front to paint them, front to back to press them.</summary>
internal static class WidgetTree
{
    private const float Invisible = 0.002f;

    public static void Paint(SceneObject root, IPainter painter) => Paint(root, painter, new(Color.White, Matrix4x4.Identity));

    public static SceneObject? HitAt(SceneObject node, Vector2 screenPoint)
    {
        // An enabled group that lets presses through shuts out its whole subtree, children
        // included, whatever its alpha.
        if (node.Find<FadeGroup>() is { Enabled: true, BlocksPresses: false })
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (SharesCanvas(node.Children[i]) && HitAt(node.Children[i], screenPoint) is { } hit)
                return hit;
        }

        return TakesPressAt(node, screenPoint) ? node : null;
    }

    private static void Paint(SceneObject node, IPainter painter, Look look)
    {
        look = LookOf(node, look);
        // Returning here leaves out the children as well.
        if (look.Tint.A < Invisible)
            return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic)
                continue;

            // The warp is multiplied on after LocalToWorld, so it acts in world space and swells
            // descendants about the button's position, not their own.
            painter.Transform = node.LocalToWorld * look.Warp;
            painter.Material = graphic.Material;
            graphic.Paint(painter, look.Tint);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (SharesCanvas(node.Children[i]))
                Paint(node.Children[i], painter, look);
        }
    }

    private static Look LookOf(SceneObject node, Look look)
    {
        // Alphas multiply on the way down: a group at 0.5 inside another at 0.5 paints at 0.25.
        if (node.Find<FadeGroup>() is { Enabled: true } group)
            look.Tint = look.Tint.WithAlpha(look.Tint.A * group.Alpha);
        if (node.Find<Button>() is { Enabled: true } button)
            look = new(look.Tint * button.Shade, Matrix4x4.CreateScale(button.Swell, node.Position) * look.Warp);
        return look;
    }

    private static bool SharesCanvas(SceneObject child) => child.ActiveSelf && child.Find<Canvas>() is null;

    private static bool TakesPressAt(SceneObject node, Vector2 screenPoint)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            // The first enabled widget that stops presses decides for the node; later ones are not
            // asked.
            if (node.Components[i] is Widget { Enabled: true, StopsPresses: true } widget)
                return widget.Box.Contains(screenPoint);
        }

        return false;
    }

    /// <summary>
    /// What groups and buttons do to everything below them. It leaves poses alone, which are the game's to move.
    /// </summary>
    private record struct Look(Color Tint, Matrix4x4 Warp);
}
