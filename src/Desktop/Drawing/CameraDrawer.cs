/*
 * Draws what one camera sees onto a plate: visible items are gathered and sorted, then drawn stage
 * by stage, with screen passes after the decals and after the transparents. The steps share one
 * list, filled first and emptied last. Meshes are drawn at once, while painted quads wait in the
 * painter's batch until the next mesh or the end of the stage.
 */
using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Desktop.Drawing;

/// <summary>Makes one camera's picture, stage by stage.</summary>
internal sealed class CameraDrawer(GlDevice device, Painter painter)
{
    private const float ShrunkenBelow = 0.7f;

    private readonly DrawList visible = new();
    private readonly MeshDrawer meshes = new(device);

    public bool SmoothEdges { get; set; } = true;

    public void Draw(Camera camera, Plate plate)
    {
        var view = new Viewpoint(camera);
        SceneUniforms.Describe(view, device.SceneValues);
        visible.Gather(view);
        meshes.RequestTextures(visible.All);
        painter.Begin(view.ViewProjection, plate.Color);

        DrawSolids(view, plate);
        Draw(DrawStage.Decal, DepthUse.Test, view);
        RunPasses(PassPoint.AfterOpaques, camera, plate);
        Draw(DrawStage.Transparent, DepthUse.Test, view);
        RunPasses(PassPoint.AfterTransparents, camera, plate);
        Draw(DrawStage.Overlay, DepthUse.None, view);
        visible.Clear();
    }

    private void DrawSolids(in Viewpoint view, Plate plate)
    {
        var camera = view.Camera;
        bool multisample = WorthMultisampling(camera);
        if (multisample)
            plate.BindMultisampled();
        else
            plate.Bind();

        // An overlay keeps the colour already on the plate but starts with fresh depth, so nearer
        // things from earlier cameras cannot hide it.
        device.ClearDepth();
        if (!camera.IsOverlay)
            device.ClearColor(camera.Background.Shaded(camera.Background.A));
        Draw(DrawStage.Opaque, DepthUse.TestAndWrite, view);
        if (multisample)
            plate.Resolve();
    }

    /// <summary>
    /// Reads the gathered list, so Gather has to come first. Overlays are left out because Resolve
    /// replaces the plate's colour, and with it the picture underneath.
    /// </summary>
    private bool WorthMultisampling(Camera camera)
    {
        // A texture is sized in virtual pixels, so a small window shrinks it and smooths its edges that way.
        bool shownShrunken = camera.Target is not null && device.Art.ScreenScale < ShrunkenBelow;
        return SmoothEdges && !camera.IsOverlay && !shownShrunken && !visible.In(DrawStage.Opaque).IsEmpty;
    }

    private void Draw(DrawStage stage, DepthUse depth, in Viewpoint view)
    {
        foreach (var item in visible.In(stage))
        {
            if (item.Renderer is PaintedRenderer painted)
            {
                painter.Paint(painted, item.Feet, view);
                continue;
            }

            // Quads batched so far come earlier in the sorted order, so they go out before this
            // mesh.
            painter.Flush(depth);
            meshes.Draw((ModelRenderer)item.Renderer, item.Slot, depth);
        }

        painter.Flush(depth);
    }

    private void RunPasses(PassPoint point, Camera camera, Plate plate)
    {
        foreach (var pass in ScreenPass.Active)
        {
            if (pass.Point != point || !pass.AppliesTo(camera))
                continue;

            // This swaps the plate's colour buffers, so a pass that throws must still leave a
            // picture in the output: the blit hands on the old one.
            var image = plate.BeginPass(camera);
            device.SceneValues.SetTexture(SceneUniforms.CameraDepth, image.Depth);
            try
            {
                pass.Draw(device, image);
            }
            catch (Exception error)
            {
                Log.Error(error);
                device.Blit(image.Color, image.Output);
            }

            // Bind makes this depth a drawing target again, so it is first withdrawn as a texture.
            device.SceneValues.SetTexture(SceneUniforms.CameraDepth, null);
            plate.Bind();
        }
    }
}
