namespace Gloamhall.Platform.Rendering;

/// <summary>Something that cameras show for as long as it is running.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = [];

    [NotCopied] private bool ownsMaterials;

    [NotCopied] private PropertyBlock? block;

    public static ActiveSet<Renderer> Active { get; } = new();

    /// <summary>
    /// The material slots. The materials are shared with other renderers: change only <see cref="OwnMaterials"/>.
    /// </summary>
    public IReadOnlyList<Material> Materials
    {
        get => materials.Length > 0 ? materials : materials = [DefaultMaterial];
        set => (materials, ownsMaterials) = ([.. value], false);
    }

    /// <summary>The first slot.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. materials.Skip(1)];
    }

    /// <summary>
    /// Among blended things, higher is drawn later; equals are drawn farthest first. See <see cref="SpriteGroup"/>.
    /// </summary>
    public int Order { get; set; }

    /// <summary>The values laid over the materials', if there are any.</summary>
    public PropertyBlock? Block => block is { IsEmpty: false } ? block : null;

    protected abstract Material DefaultMaterial { get; }

    /// <summary>Gives this renderer copies of its materials, the first time, and returns them.</summary>
    public IReadOnlyList<Material> OwnMaterials()
    {
        if (!ownsMaterials)
            (materials, ownsMaterials) = ([.. Materials.Select(material => material.Clone())], true);
        return materials;
    }

    public void GetPropertyBlock(PropertyBlock into)
    {
        if (block is null)
            into.Clear();
        else
            into.CopyFrom(block);
    }

    public void SetPropertyBlock(PropertyBlock values) => (block ??= new()).CopyFrom(values);

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
