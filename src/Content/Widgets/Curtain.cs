using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Widgets;

/// <summary>
/// Opens a scene out of the dark. It stays shut until the scene's entry is over (<see cref="SceneEntry"/>), and for some
/// moments after, while the roster parks its panel or the rooms are filled.
/// </summary>
/// <param name="closedSeconds">How long the scene needs, once entered, to put itself in order.</param>
internal sealed class Curtain(float closedSeconds) : Component
{
    private const float OpeningSeconds = 0.3f;

    private float age;

    private FadeGroup Group => Owner.Get<FadeGroup>();

    public static SceneObject Build(float closedSeconds) => new SceneObject("CurtainCanvas").With(
        new Canvas { Order = Theme.Order.Fader },
        Page("Curtain").With(new FadeGroup { BlocksPresses = false }, new Image { Color = Palette.Night }, new Curtain(closedSeconds)));

    protected override void Update()
    {
        if (Owner.Scene?.Entry.IsOver != false)
            age += Clock.RealDeltaTime;
        Group.Alpha = 1 - Ease.InOutSine.Apply((age - closedSeconds) / OpeningSeconds);
        Enabled = Group.Alpha > 0;
    }
}
