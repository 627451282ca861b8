/*
 * Selects the curve in Tweener.Ease; Linear, the default, leaves progress unchanged.
 */
namespace Fendlewick.Engine;

public enum Easing
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
}
