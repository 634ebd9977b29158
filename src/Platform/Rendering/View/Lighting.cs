namespace Gloamhall.Platform.Rendering;

/// <summary>The light that falls on every lit mesh. Where several are running, the one enabled last counts.</summary>
public sealed class Lighting : Component
{
    private static readonly Lighting Neutral = new();
    private static readonly List<Lighting> running = [];

    public static Lighting Current => running.Count > 0 ? running[^1] : Neutral;

    /// <summary>From above.</summary>
    public Color Ambient { get; set; } = new(0.6f, 0.6f, 0.6f);

    /// <summary>From below; an upright face gets half of each.</summary>
    public Color GroundAmbient { get; set; } = new(0.4f, 0.4f, 0.4f);

    public Color KeyColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>The way the key light travels.</summary>
    public Vector3 KeyDirection { get; set; } = new(0.35f, -0.8f, 0.5f);

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
