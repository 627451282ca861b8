/*
 * Begin captures the present local rotation and OnUpdate blends it toward the target; a second
 * call on the same object rewinds its existing tween instead of adding another.
 */
namespace Fendlewick.Engine;

/// <summary>Turns an object from its present heading to a local rotation.</summary>
public sealed class RotationTween : Tweener
{
    private Quaternion from, to;

    public static RotationTween Begin(SceneObject target, float duration, Quaternion to, Easing easing = Easing.Linear)
    {
        var tween = Prepare<RotationTween>(target, duration, easing);
        (tween.from, tween.to) = (target.Transform.LocalRotation, to);
        tween.Start();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Transform.LocalRotation = Maths.Lerp(from, to, factor);
}
