/*
 * Selects the curve in Easing.Apply, where Linear takes the default case.
 */
namespace Gloamhall.Platform.Tweening;

public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutQuart,
    InBack,
    OutBack,
    OutBounce,
}
