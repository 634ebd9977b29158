using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gloamhall.Desktop.Drawing;

/// <summary>One thing to draw: one slot of a mesh, or a painted renderer with the point that it stands on.</summary>
internal readonly record struct DrawItem(Renderer Renderer, int Slot = 0, Vector3 Feet = default);

/// <summary>What one camera can see, in the order it has to be drawn.</summary>
internal sealed class DrawList
{
    /// <summary>Depths are compared in steps of this size, so that rounding errors do not shuffle things in one plane.</summary>
    private const float DepthStep = 1f / 32;

    private readonly List<DrawItem> items = new(512);
    private readonly List<SortKey> keys = new(512);

    public ReadOnlySpan<DrawItem> All => CollectionsMarshal.AsSpan(items);

    public void Gather(in Viewpoint view)
    {
        Clear();
        foreach (var renderer in Renderer.Active)
        {
            if ((view.Camera.CullingMask & (1 << renderer.Owner.Layer)) == 0)
                continue;
            if (renderer is ModelRenderer { Mesh: { } mesh } model)
                Add(model, mesh, view);
            else if (renderer is PaintedRenderer painted)
                Add(painted, view);
        }

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));
    }

    public ReadOnlySpan<DrawItem> In(DrawStage stage) => All[CountBefore(stage)..CountBefore(stage + 1)];

    public void Clear()
    {
        items.Clear();
        keys.Clear();
    }

    private void Add(ModelRenderer model, Mesh mesh, in Viewpoint view)
    {
        var placement = model.Placement;
        var whole = mesh.Extent.Placed(placement);
        if (!view.MaySee(whole))
            return;

        for (int slot = 0; slot < Math.Min(mesh.SubMeshes.Length, model.Materials.Count); slot++)
        {
            var extent = mesh.ExtentOf(slot).Placed(placement);
            if (mesh.SubMeshes[slot].IndexCount == 0 || !view.MaySee(extent))
                continue;

            // Solids go nearest first, so that what they hide is never shaded. One mesh's blended slots keep their order.
            var stage = model.Materials[slot].Stage;
            float depth = stage == DrawStage.Opaque ? view.DepthOf(extent.Center) : -view.DepthOf(whole.Center);
            items.Add(new(model, slot));
            keys.Add(new(stage, model.Order, Steps(depth), 0, 0, keys.Count));
        }
    }

    private void Add(PaintedRenderer painted, in Viewpoint view)
    {
        float reach = painted.Reach;
        if (float.IsFinite(reach) && !view.MaySee(new(painted.Owner.Position, new(reach))))
            return;

        var group = painted.Group;
        var feet = (group?.Owner ?? painted.Owner).Position;
        int depth = Steps(-view.DepthOf(feet));
        items.Add(new(painted, Feet: feet));
        keys.Add(group is null
            ? new(painted.Stage, painted.Order, depth, 0, 0, keys.Count)
            : new(painted.Stage, group.Order, depth, RuntimeHelpers.GetHashCode(group), painted.Order, keys.Count));
    }

    private int CountBefore(DrawStage stage)
    {
        int count = 0;
        while (count < keys.Count && keys[count].Stage < stage)
            count++;
        return count;
    }

    private static int Steps(float depth) => (int)MathF.Round(depth / DepthStep);

    /// <summary>Compared field by field, in this order.</summary>
    private readonly record struct SortKey(DrawStage Stage, int Order, int Depth, int Group, int OrderInGroup, int Arrival)
        : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) => Fields.CompareTo(other.Fields);

        private (int, int, int, int, int, int) Fields => ((int)Stage, Order, Depth, Group, OrderInGroup, Arrival);
    }
}
