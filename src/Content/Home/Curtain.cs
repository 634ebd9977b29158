using Gloamhall.Content.Widgets;
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Home;

/// <summary>
/// Home opens out of the dark. The roster parks its panel only after a tenth of a second, and this is what hides it
/// until then.
/// </summary>
internal sealed class Curtain : Component
{
    private const float ClosedSeconds = 0.12f;
    private const float OpeningSeconds = 0.3f;

    private float age;
    private FadeGroup group;

    public static SceneObject Build() => new SceneObject("CurtainCanvas").With(
        new Canvas { Order = Theme.Order.Fader },
        Page("Curtain").With(new FadeGroup { BlocksPresses = false }, new Image { Color = Palette.Night }, new Curtain()));

    protected override void Wake() => group = Owner.Get<FadeGroup>();

    protected override void Update()
    {
        age += Clock.DeltaTime;
        group.Alpha = 1 - Ease.InOutSine.Apply((age - ClosedSeconds) / OpeningSeconds);
        Enabled = group.Alpha > 0;
    }
}
