using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Desktop.Drawing;

/// <summary>Draws meshes, a material slot at a time.</summary>
internal sealed class MeshDrawer(GlDevice device)
{
    private static readonly ShaderProperty Model = "_Model";
    private static readonly ShaderProperty NormalModel = "_NormalModel";

    /// <summary>Gets all missing art under way before the first mesh has to wait for its own.</summary>
    public void RequestTextures(ReadOnlySpan<DrawItem> items)
    {
        foreach (var item in items)
        {
            if (item.Renderer.Materials[item.Slot].GetTexture(ShaderProperty.MainTexture) is Sprite sprite)
                device.Art.Tiled(sprite);
        }
    }

    public void Draw(ModelRenderer renderer, int slot, DepthUse depth)
    {
        var placement = renderer.Placement;
        if (renderer.Mesh is not { } mesh || !Matrix4x4.Invert(placement, out var inverse))
            return;

        device.SceneValues.SetMatrix(Model, placement);
        device.SceneValues.SetMatrix(NormalModel, Matrix4x4.Transpose(inverse));

        var material = renderer.Materials[slot];
        var part = mesh.SubMeshes[slot];
        if (device.Use(material, renderer.Block, null, depth, HiddenFaces(material, placement), GlGeometry.MeshLayout))
            device.GeometryOf(mesh).Draw(part.FirstIndex, part.IndexCount);
    }

    /// <summary>A mirrored object has its triangles wound the other way.</summary>
    private static TriangleFace? HiddenFaces(Material material, in Matrix4x4 placement) =>
        material.TwoSided ? null : placement.GetDeterminant() > 0 ? TriangleFace.Back : TriangleFace.Front;
}
