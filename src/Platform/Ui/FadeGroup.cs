namespace Gloamhall.Platform.Ui;

/// <summary>Fades everything on and below its object as one, and decides whether any of it can be pressed.</summary>
public sealed class FadeGroup : Component
{
    private static readonly Tweenable<FadeGroup, float> Fade =
        new("alpha", g => g.Alpha, (g, alpha) => g.Alpha = alpha, float.Lerp);

    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>While off, the controls below still stop presses but do not act on them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, presses go through the whole group. Alpha has no say in this.</summary>
    public bool BlocksPresses { get; set; } = true;

    public Tween FadeTo(float alpha, float seconds) => Fade.To(this, alpha, seconds);
}
