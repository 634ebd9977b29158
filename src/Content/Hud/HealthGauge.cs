namespace Gloamhall.Content.Hud;

/// <summary>
/// Shows the hero's health, and makes a bite felt: the screen's edge flashes red, the camera and the gauge jolt, and the
/// part that was lost lingers in white. Near death the heart pounds and the edge keeps glowing.
/// </summary>
public sealed class HealthGauge : Component
{
    private const float LowShare = 0.3f;
    private const float HurtSeconds = 0.5f;
    private const float BeatsPerSecond = 1.6f;
    private const float JoltPixels = 12;

    /// <summary>Shares of the whole gauge per second.</summary>
    private const float DrainRate = 0.5f, RefillRate = 1.2f;

    private static readonly ShakeSettings BiteShake = new(0.22f, 0.35f, 28, 0.6f);

    private (int Health, int Max) shown;
    private Vector3 rest;

    /// <summary>1 at the moment of a bite, and 0 once it has worn off.</summary>
    private float hurt;

    public required Image Fill { get; init; }

    /// <summary>The pale bar behind the fill.</summary>
    public required Slider Loss { get; init; }

    public required Label Amount { get; init; }

    public required SceneObject Heart { get; init; }

    public required Image HurtGlow { get; init; }

    private float Share => shown.Max > 0 ? (float)shown.Health / shown.Max : 1;

    protected override void Wake() => rest = Owner.LocalPosition;

    protected override void LateUpdate()
    {
        if (shown != (Party.Health, Party.MaxHealth))
            NoteChange();

        hurt = Math.Max(hurt - Clock.RealDeltaTime / HurtSeconds, 0);
        ShowFills();
        ShowDistress();
    }

    private void NoteChange()
    {
        if (Party.Health < shown.Health)
        {
            hurt = 1;
            CameraShake.Play(BiteShake);
        }

        shown = (Party.Health, Party.MaxHealth);
        Amount.Text = $"{shown.Health} / {shown.Max}";
    }

    private void ShowFills()
    {
        Fill.FillAmount = Math.Min(Share, Fill.FillAmount + RefillRate * Clock.RealDeltaTime);
        Loss.Value = Math.Max(Fill.FillAmount, Loss.Value - (hurt > 0 ? 0 : DrainRate * Clock.RealDeltaTime));
    }

    private void ShowDistress()
    {
        bool low = Share is > 0 and < LowShare;
        float beat = low ? MathF.Pow((float)Math.Abs(Math.Sin(Clock.Time * BeatsPerSecond * Math.PI)), 4) : 0;

        Heart.LocalScale = new(1 + Math.Max(0.4f * hurt * hurt, 0.2f * beat));
        Owner.LocalPosition = rest + Vectors.Right * (JoltPixels * hurt * MathF.Sin(hurt * 30));
        HurtGlow.Color = HurtGlow.Color.WithAlpha(Math.Max(0.65f * hurt, low ? 0.18f + 0.14f * beat : 0));
    }
}
