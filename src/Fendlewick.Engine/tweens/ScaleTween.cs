/*
 * Begin captures the present local scale and OnUpdate blends it toward the target.
 */
namespace Fendlewick.Engine;

/// <summary>Takes an object from its present size to a local scale.</summary>
public sealed class ScaleTween : Tweener
{
    private Vector3 from, to;

    public static ScaleTween Begin(SceneObject target, float duration, Vector3 to, Easing easing = Easing.Linear)
    {
        var tween = Prepare<ScaleTween>(target, duration, easing);
        (tween.from, tween.to) = (target.Transform.LocalScale, to);
        tween.Start();
        return tween;
    }

    /// <summary>
    /// Tweener passes exactly 1 on the last update, so the scale does not stop short.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => Transform.LocalScale = Maths.Lerp(from, to, factor);
}
