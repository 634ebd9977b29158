namespace Gloamhall.Platform.Ui;

public enum FillKind
{
    None,

    /// <summary>Fills from the left.</summary>
    Horizontal,

    /// <summary>Fills from the bottom.</summary>
    Vertical,
}

/// <summary>
/// A sprite stretched over the box, or with none a plain rectangle. A sprite with a border keeps its corners' shape.
/// </summary>
public sealed class Image : Graphic
{
    private static readonly Tweenable<Image, float> Filling =
        new("fill", image => image.FillAmount, (image, amount) => image.FillAmount = amount, float.Lerp);

    public Sprite? Sprite { get; set; }

    public FillKind Fill { get; set; }

    /// <summary>
    /// The share that a filled image shows. A sliced one gets shorter, keeping both ends; any other is cut off.
    /// </summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>How large a sliced sprite's border is drawn.</summary>
    public float BorderScale { get; set; } = 1;

    private Vector2 ShownShare => new(Fill == FillKind.Horizontal ? FillAmount : 1, Fill == FillKind.Vertical ? FillAmount : 1);

    public Tween FillTo(float amount, float seconds) => Filling.To(this, amount, seconds);

    protected internal override void Paint(IPainter painter, Color tint)
    {
        var (whole, share, color) = (Box.Rect, ShownShare, Color * tint);
        var shown = new Rect(whole.X, whole.Y, whole.Width * share.X, whole.Height * share.Y);
        if (color.A <= 0 || shown.Width <= 0 || shown.Height <= 0)
            return;

        if (Sprite is { HasBorder: true })
            painter.DrawSliced(Sprite, shown, color, BorderScale);
        else
            painter.Draw(Sprite, shown, new Rect(0, 0, share.X, share.Y), color);
    }
}
