using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Widgets;

/// <summary>
/// Opens a scene out of the dark. It stays shut for the first moments, while the roster parks its panel or the rooms are
/// being filled.
/// </summary>
/// <param name="closedSeconds">How long the scene needs to put itself in order.</param>
/// <param name="isBusy">While this holds, the curtain stays shut and the seconds do not count.</param>
internal sealed class Curtain(float closedSeconds, Func<bool>? isBusy) : Component
{
    private const float OpeningSeconds = 0.3f;

    private float age;

    private FadeGroup Group => Owner.Get<FadeGroup>();

    public static SceneObject Build(float closedSeconds, Func<bool>? isBusy = null) => new SceneObject("CurtainCanvas").With(
        new Canvas { Order = Theme.Order.Fader },
        Page("Curtain").With(
            new FadeGroup { BlocksPresses = false }, new Image { Color = Palette.Night }, new Curtain(closedSeconds, isBusy)));

    protected override void Update()
    {
        if (isBusy?.Invoke() != true)
            age += Clock.RealDeltaTime;
        Group.Alpha = 1 - Ease.InOutSine.Apply((age - closedSeconds) / OpeningSeconds);
        Enabled = Group.Alpha > 0;
    }
}
