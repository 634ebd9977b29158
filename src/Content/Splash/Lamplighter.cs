namespace Gloamhall.Content.Splash;

/// <summary>
/// Dresses the boot object's tweens on the logo: it carries the lantern along the edge of the fill, and fades the splash
/// away as the logo shrinks. Sits on the splash's fade group.
/// </summary>
internal sealed class Lamplighter : Component
{
    /// <summary>The share of the logo's width over which the lantern comes and goes.</summary>
    private const float LanternFade = 0.08f;

    // The last shrink passes through these sizes; the punch before it stays above them.
    private const float FadeBeginsAtSize = 0.89f;
    private const float FadeEndsAtSize = 0.8f;

    public required Image Logo { get; init; }

    public required SceneObject UnlitLogo { get; init; }

    public required FadeGroup Lantern { get; init; }

    private FadeGroup Splash => Owner.Get<FadeGroup>();

    protected override void Wake()
    {
        (Logo.Fill, Logo.FillAmount) = (FillKind.Horizontal, 0);
    }

    protected override void LateUpdate()
    {
        float lit = Logo.FillAmount;
        Lantern.Owner.LocalPosition = new((lit - 0.5f) * Logo.Box.Size.X, 0, 0);
        Lantern.Alpha = Math.Min(lit, 1 - lit) / LanternFade;
        UnlitLogo.SetActive(lit < 1);
        Splash.Alpha = (Logo.Owner.LocalScale.X - FadeEndsAtSize) / (FadeBeginsAtSize - FadeEndsAtSize);
    }
}
