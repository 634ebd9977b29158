namespace Gloamhall.Content.Widgets;

/// <summary>Makes a label swell for a moment when its text changes, to draw the eye to a new number.</summary>
internal sealed class JumpOnChange : Component
{
    private const float Seconds = 0.35f;
    private const float Swell = 0.35f;

    private string? shown;
    private float secondsLeft;

    private Label Label => Owner.Get<Label>();

    // Whatever it says on its first frame is no news.
    protected override void OnEnabled() => shown = null;

    protected override void LateUpdate()
    {
        bool changed = shown is not null && shown != Label.Text;
        shown = Label.Text;
        secondsLeft = changed ? Seconds : Math.Max(secondsLeft - Clock.RealDeltaTime, 0);
        Owner.LocalScale = new(1 + Swell * Ease.InQuad.Apply(secondsLeft / Seconds));
    }
}
