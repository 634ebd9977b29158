namespace Gloamhall.Content.Motion;

/// <summary>Springs a widget up to full size whenever the fade group above it begins to show.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.32f;
    private const float FirstSize = 0.7f;

    private Vector3 fullSize;
    private float secondsShown;

    /// <summary>Seconds to hang back, so that a row of widgets arrives one by one.</summary>
    public float Lag { get; init; }

    private FadeGroup Group => Owner.GetInParents<FadeGroup>();

    protected override void Wake() => fullSize = Owner.LocalScale;

    protected override void LateUpdate()
    {
        secondsShown = Group.Alpha > 0 ? secondsShown + Clock.RealDeltaTime : 0;
        float progress = Ease.OutBack.Apply((secondsShown - Lag) / Seconds);
        Owner.LocalScale = fullSize * float.Lerp(Lag > 0 ? 0 : FirstSize, 1, progress);
    }
}
