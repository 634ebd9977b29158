namespace Gloamhall.Platform.Ui;

/// <summary>A widget that paints something.</summary>
public abstract class Graphic : Widget
{
    private static readonly Tweenable<Graphic, Color> Recolor =
        new("color", g => g.Color, (g, color) => g.Color = color, Color.Lerp);

    private static readonly Tweenable<Graphic, float> Fade =
        new("color", g => g.Color.A, (g, alpha) => g.Color = g.Color.WithAlpha(alpha), float.Lerp);

    public Color Color { get; set; } = Color.White;

    /// <summary>None for plain alpha blending.</summary>
    public Material? Material { get; set; }

    /// <summary>Off unless asked for, so that decoration never swallows a tap meant for the room behind it.</summary>
    public bool TakesPresses { get; set; }

    internal override bool StopsPresses => TakesPresses;

    public Tween ColorTo(Color color, float seconds) => Recolor.To(this, color, seconds);

    public Tween FadeTo(float alpha, float seconds) => Fade.To(this, alpha, seconds);

    /// <param name="painter">Set up for the object's own space and this graphic's material.</param>
    /// <param name="tint">What the groups and buttons above multiply every colour by.</param>
    protected internal abstract void Paint(IPainter painter, Color tint);
}
