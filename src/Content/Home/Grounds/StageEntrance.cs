namespace Gloamhall.Content.Home;

/// <summary>Sits on the stage, and springs a newly equipped hero up from it in a shower of sparks.</summary>
internal sealed class StageEntrance : Component
{
    /// <summary>The hero panel is still sliding out of the way.</summary>
    private const float Lag = 0.12f;

    private const float Seconds = 0.4f;
    private const float FirstSize = 0.5f;

    private Vector3 fullSize;
    private string? heroShown;

    public required ParticleEmitter Sparks { get; init; }

    protected override void Wake() => fullSize = Owner.LocalScale;

    protected override void LateUpdate()
    {
        if (Owner.Children is not [var hero, ..] || hero.Name == heroShown)
            return;

        if (heroShown is not null)
        {
            Owner.LocalScale = fullSize * FirstSize;
            Owner.ScaleTo(fullSize, Seconds).After(Lag).Eased(Ease.OutBack).OnStart(Sparks.Play);
        }

        heroShown = hero.Name;
    }
}
