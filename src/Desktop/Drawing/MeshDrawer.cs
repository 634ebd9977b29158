using System.Runtime.InteropServices;
using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Desktop.Drawing;

/// <summary>Draws meshes, each in the light of the point lights that matter most to it.</summary>
internal sealed class MeshDrawer(GlDevice device)
{
    /// <summary>As in Shaders/Vertex/Mesh.vert.</summary>
    private const int MaxLights = 8;

    private static readonly ShaderProperty model = "_Model";
    private static readonly ShaderProperty normalModel = "_NormalModel";
    private static readonly ShaderProperty lightCount = "_LightCount";

    private readonly List<GpuLight> inView = [];
    private readonly List<GpuLight> chosen = [];
    private readonly List<float> weakness = [];

    public void GatherLights(in Viewpoint view)
    {
        inView.Clear();
        foreach (var light in PointLight.Active)
        {
            var position = light.Owner.Position;
            if (light is { Intensity: > 0, Range: > 0 } && view.MaySee(new(position, new(light.Range))))
                inView.Add(new(position, 1 / (light.Range * light.Range), light.Color.ToVector() * light.Intensity));
        }
    }

    /// <summary>Gets all missing art under way before the first mesh has to wait for its own.</summary>
    public void RequestTextures(ReadOnlySpan<DrawItem> items)
    {
        foreach (var item in items)
        {
            if (item.Renderer.Materials[item.Slot].GetTexture(ShaderProperty.MainTexture) is Sprite sprite)
                device.Art.Tiled(sprite);
        }
    }

    public void Draw(ModelRenderer renderer, in DrawItem item, DepthUse depth)
    {
        var placement = renderer.Placement;
        if (renderer.Mesh is not { } mesh || !Matrix4x4.Invert(placement, out var inverse))
            return;

        var lights = LightsFor(item);
        device.SceneValues.SetMatrix(model, placement);
        device.SceneValues.SetMatrix(normalModel, Matrix4x4.Transpose(inverse));
        device.SceneValues.SetInt(lightCount, lights.Length);

        // A mirrored object has its triangles wound the other way.
        var material = renderer.Materials[item.Slot];
        bool cull = !material.TwoSided && placement.GetDeterminant() > 0;
        if (device.Use(material, renderer.Block, null, depth, cull) is not { } program)
            return;

        if (program.LightsLocation >= 0 && !lights.IsEmpty)
            device.Gl.Uniform4(program.LightsLocation, (uint)lights.Length * 2, MemoryMarshal.Cast<GpuLight, float>(lights));
        var part = mesh.SubMeshes[item.Slot];
        device.GeometryOf(mesh).Draw(part.FirstIndex, part.IndexCount);
    }

    private ReadOnlySpan<GpuLight> LightsFor(in DrawItem item)
    {
        chosen.Clear();
        weakness.Clear();
        foreach (var light in inView)
        {
            float falloff = 1 - item.Extent.DistanceSquaredTo(light.Position) * light.PerRangeSquared;
            if (falloff <= 0)
                continue;

            // By range and not by brightness, or a flickering candle would come and go.
            chosen.Add(light);
            weakness.Add(light.PerRangeSquared / (falloff * falloff));
        }

        if (chosen.Count > MaxLights)
            CollectionsMarshal.AsSpan(weakness).Sort(CollectionsMarshal.AsSpan(chosen));
        return CollectionsMarshal.AsSpan(chosen)[..Math.Min(chosen.Count, MaxLights)];
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct GpuLight(Vector3 Position, float PerRangeSquared, Vector4 Color);
}
