namespace Gloamhall.Content.Widgets;

/// <summary>
/// Shows the hero's health bar during a fight, and for a moment after its number changes. Between fights it would only
/// hide the arrow and the prop behind the hero's head.
/// </summary>
internal sealed class ShownInFights : Component
{
    private const float LingerSeconds = 1.2f;
    private const float FadeSeconds = 0.25f;

    private string? shown;
    private float secondsLeft;

    public required Label Amount { get; init; }

    private FadeGroup Group => Owner.Get<FadeGroup>();

    private static bool IsFighting => BattleManager.inst.IsLive() && BattleManager.inst.enemies.Count > 0;

    protected override void LateUpdate()
    {
        bool changed = !string.IsNullOrEmpty(shown) && shown != Amount.Text;
        shown = Amount.Text;
        secondsLeft = IsFighting || changed ? LingerSeconds : secondsLeft - Clock.DeltaTime;
        Group.Alpha += (secondsLeft > 0 ? 1 : -1) * Clock.DeltaTime / FadeSeconds;
    }
}
