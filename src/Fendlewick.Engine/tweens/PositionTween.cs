/*
 * Begin takes the starting point from the object's present local position, and OnUpdate blends
 * from there to the target with the eased factor Tweener passes in.
 */
namespace Fendlewick.Engine;

/// <summary>Moves an object from where it is to a local position.</summary>
public sealed class PositionTween : Tweener
{
    private Vector3 from, to;

    public static PositionTween Begin(SceneObject target, float duration, Vector3 to, Easing easing = Easing.Linear)
    {
        var tween = Prepare<PositionTween>(target, duration, easing);
        (tween.from, tween.to) = (target.Transform.LocalPosition, to);
        // Both ends must be set before this, since a duration of zero or less applies the final
        // position at once.
        tween.Start();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Transform.LocalPosition = Maths.Lerp(from, to, factor);
}
