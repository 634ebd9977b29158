namespace Gloamhall.Content.Hud;

/// <summary>
/// Reddens the price on a row that the player cannot pay for, and makes the row shake its head when it is tried.
/// </summary>
/// <param name="choice">What the row stands for at the moment.</param>
/// <param name="price">The row's price label.</param>
internal sealed class PriceWarning(Func<EventChoice?> choice, Label price) : Component
{
    private const float ShakeSeconds = 0.4f;
    private const float ShakePixels = 20;
    private const float Shakes = 3;

    private float shakeLeft;

    private bool IsTooDear => choice() is { } offer && !DungeonSystem.CanAfford(offer);

    // Wired listeners run first, so this sees the purse as it was before the purchase.
    protected override void Wake() => Owner.Get<Button>().Clicked.Wire(() => shakeLeft = IsTooDear ? 1 : 0);

    protected override void LateUpdate()
    {
        price.Color = IsTooDear ? Theme.Loss : Palette.Ivory;
        shakeLeft = Math.Max(shakeLeft - Clock.RealDeltaTime / ShakeSeconds, 0);
        float swing = shakeLeft * MathF.Sin(shakeLeft * Shakes * MathF.Tau);
        Owner.LocalPosition = Owner.LocalPosition with { X = ShakePixels * swing };
    }
}
