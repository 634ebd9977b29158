namespace Gloamhall.Platform.Rendering;

/// <summary>A glow on the lit meshes around it. It is worked out at their vertices and casts no shadows.</summary>
public sealed class PointLight : Component
{
    public static ActiveSet<PointLight> Active { get; } = new();

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which it has faded to nothing, in units.</summary>
    public float Range { get; set; } = 10;

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
