/*
 * Begin reads the present alpha as the starting point, so a fade restarted midway carries on
 * without a jump; the target's Transform must be a UiRect, or the cast throws.
 */
namespace Fendlewick.Engine;

/// <summary>Fades a UI rectangle, with everything in it.</summary>
public sealed class AlphaTween : Tweener
{
    private float from, to;

    public static AlphaTween Begin(SceneObject target, float duration, float to, Easing easing = Easing.Linear)
    {
        var tween = Prepare<AlphaTween>(target, duration, easing);
        (tween.from, tween.to) = (((UiRect)target.Transform).Alpha, to);
        tween.Start();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => ((UiRect)Transform).Alpha = Maths.Lerp(from, to, factor);
}
