namespace Gloamhall.Game.State;

// Panel fades and headline animations. They run on real time, so they also work in a pause.
public static partial class RES
{
    public const float PanelFadeSeconds = 0.2f;

    private const float HeadlineOffstage = 1000;
    private const float HeadlineDrift = 20;

    /// <summary>The standard panel fade. The panel takes or ignores presses from the first moment on.</summary>
    public static void ShowHideCanvasGroup(bool isShow, FadeGroup canvasGroup)
    {
        canvasGroup.FadeTo(isShow ? 1 : 0, PanelFadeSeconds).Unscaled();
        canvasGroup.Interactable = canvasGroup.BlocksPresses = isShow;
    }

    /// <summary>The headline slides in from the right and shakes; then it settles, or drifts out to the left.</summary>
    public static IEnumerator<Wait> AnimateIntroEvent(FadeGroup canvasGroup, float delay, bool disableHide)
    {
        var headline = canvasGroup.Owner.Child("Headline");

        // Its place is wherever the last showing was going to leave it. That may hide the panel, so it comes first.
        Tweens.Complete(headline);
        ShowHideCanvasGroup(true, canvasGroup);
        var place = headline.Position;
        headline.Position = place with { X = HeadlineOffstage };
        if (delay > 0)
            yield return Wait.Seconds(delay);

        var drift = Vectors.Right * HeadlineDrift;
        var slide = Tweens.Sequence()
            .Then(headline.MoveTo(place + drift, 0.2f))
            .Then(ShakeHeadline(headline))
            .Then(headline.MoveTo(disableHide ? place : place - drift, 1.1f));
        if (!disableHide)
        {
            slide.Then(headline.MoveTo(place with { X = -HeadlineOffstage }, 0.2f))
                .OnComplete(() => ShowHideCanvasGroup(false, canvasGroup));
        }

        slide.Unscaled();
    }

    public static IEnumerator<Wait> AnimateIntroEventScalePunch(FadeGroup canvasGroup, float delay)
    {
        ShowHideCanvasGroup(true, canvasGroup);
        var headline = canvasGroup.Owner.Child("Headline");
        headline.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(delay);

        Tweens.Sequence()
            .Then(headline.ScaleTo(1, 0.3f))
            .Then(ShakeHeadline(headline))
            .Unscaled()
            .OnComplete(() => ShowHideCanvasGroup(false, canvasGroup));
    }

    /// <summary>Pops in every child of a panel but the one at index <paramref name="exception"/>.</summary>
    public static IEnumerator<Wait> AnimatePanelBasic(FadeGroup cg, float delay, int exception)
    {
        var children = cg.Owner.Children.Select(child => (child, child.LocalScale)).ToList();
        foreach (var child in cg.Owner.Children.Where((_, index) => index != exception))
            child.LocalScale = Vector3.Zero;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        foreach (var (child, scale) in children)
            child.ScaleTo(scale, 0.2f).Eased(Ease.OutBack).Unscaled();
    }

    private static Tween ShakeHeadline(SceneObject headline) => headline.ShakeScale(0.4f, strength: -0.3f, fadeOut: false);
}
