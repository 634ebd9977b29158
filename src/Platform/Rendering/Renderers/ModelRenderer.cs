namespace Gloamhall.Platform.Rendering;

/// <summary>Shows a mesh, each of its sub-meshes with the material in the slot of the same number.</summary>
public abstract class ModelRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>From the mesh's space to the world.</summary>
    public virtual Matrix4x4 Placement => Owner.LocalToWorld;

    protected override Material DefaultMaterial => Material.Lit();
}

/// <summary>A mesh that stands where its object does.</summary>
public sealed class MeshRenderer : ModelRenderer;

/// <summary>The body of a modelled character, which goes wherever its animated root bone takes it.</summary>
public sealed class SkinnedMeshRenderer : ModelRenderer
{
    public SceneObject? RootBone { get; set; }

    public override Matrix4x4 Placement => (RootBone ?? Owner).LocalToWorld;
}
