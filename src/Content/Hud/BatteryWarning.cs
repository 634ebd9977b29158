/*
 * Reads the gauge after the frame's updates and derives the badge, the fill colour and the advice
 * from its share and from whether it rose.
 */
namespace Gloamhall.Content.Hud;

/// <summary>Turns the battery gauge red and restless when the charge runs low, and says what to do about it.</summary>
internal sealed class BatteryWarning : Component
{
    private const float LowShare = 0.25f;
    private const float BlinksPerSecond = 2.5f;
    private const float FadeRate = 6;

    private readonly Sprite charged = Sprite.Load("Art/Icons/Battery"), drained = Sprite.Load("Art/Icons/BatteryLow");

    private float lastCharge;
    private float adviceAlpha;

    public required Slider Gauge { get; init; }

    public required Image Badge { get; init; }

    public required Label Advice { get; init; }

    protected override void LateUpdate()
    {
        bool low = Gauge.Share < LowShare;
        // Charging means that the value rose since the last frame, so the old value must be
        // compared before it is overwritten. A full or steady gauge doesn't count.
        bool charging = Gauge.Value > lastCharge;
        lastCharge = Gauge.Value;

        // Shifts the sine from -1..1 to 0..1, so the badge only ever grows from its normal size.
        float blink = (float)(1 + Math.Sin(Clock.Time * BlinksPerSecond * Math.Tau)) / 2;
        Badge.Sprite = low ? drained : charged;
        Badge.Owner.LocalScale = new(1 + blink * (low ? 0.22f : charging ? 0.05f : 0));
        Gauge.Fill?.Color = Color.Lerp(low ? Palette.Harm : Palette.Amber, Palette.Glow, blink * (low || charging ? 0.45f : 0));

        // At 6 per second the advice fades fully in or out in a sixth of a second.
        adviceAlpha = Math.Clamp(adviceAlpha + (low && !charging ? FadeRate : -FadeRate) * Clock.DeltaTime, 0, 1);
        Advice.Color = Advice.Color.WithAlpha(adviceAlpha);
    }
}
