namespace Gloamhall.Platform.Ui;

/// <summary>
/// A value between two limits, shown from left to right. One that is not interactable is a gauge, and takes no presses.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    private float min;
    private float max = 1;
    private float amount;

    public float Min
    {
        get => min;
        set => Set(value, max, amount);
    }

    public float Max
    {
        get => max;
        set => Set(min, value, amount);
    }

    public float Value
    {
        get => amount;
        set => Set(min, max, value);
    }

    /// <summary>Where the value lies between the limits, from 0 to 1.</summary>
    public float Share => max > min ? (amount - min) / (max - min) : 0;

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    public Signal<float> Changed { get; } = new();

    internal override bool StopsPresses => Interactable;

    public void OnDragBegin(Vector2 screenPoint) => OnClick(screenPoint);

    public void OnDrag(Vector2 screenPoint, Vector2 delta) => OnClick(screenPoint);

    protected override void Use(Vector2 screenPoint) => Value = float.Lerp(min, max, Box.ShareAt(screenPoint).X);

    protected override void OnEnabled() => Show();

    private void Set(float newMin, float newMax, float wanted)
    {
        float before = amount;
        (min, max, amount) = (newMin, newMax, Math.Max(newMin, Math.Min(wanted, newMax)));
        if (IsRunning)
            Show();
        if (amount != before)
            Changed.Raise(amount);
    }

    private void Show()
    {
        if (Fill is not null)
            (Fill.Fill, Fill.FillAmount) = (FillKind.Horizontal, Share);
    }
}
