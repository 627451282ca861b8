/*
 * Fades a white overlay in and out over 0.2 seconds each way. Opening activates the overlay before
 * the fade, and closing deactivates it from the fade's completion callback.
 */
namespace Fendlewick.Game;

// The white flash that hides the rebuilding of the track at a revive.
public sealed partial class NMenuManager
{
    private const float FlashTime = 0.2f;

    public SceneObject ResurrectionWhiteBack = null!;

    public static IEnumerator<Wait> TweenAlpha(
        SceneObject target, float startAlpha, float endAlpha, float time, Action? onComplete)
    {
        var (image, alpha, range) = (target.Get<Image>()!, startAlpha, MathF.Abs(endAlpha - startAlpha));
        for (var elapsed = 0f; elapsed < time;)
        {
            // If the run ends, the fade stops without calling onComplete.
            if (!TempData.IsRunUnderWay) yield break;
            // Time counts only during play, though the alpha keeps moving, so onComplete may come
            // well after the end value is reached.
            if (TempData.GameState == GameState.Playing) elapsed += Time.DeltaTime;

            // From 0 to 1 in 0.2 seconds, a frame of 0.02 seconds moves the alpha by 0.1.
            alpha = Maths.MoveTowards(alpha, endAlpha, range * Time.DeltaTime / time);
            image.Color = image.Color.WithAlpha(alpha);
            yield return Wait.EndOfFrame;
        }
        onComplete?.Invoke();
    }

    public void OpenResurrectionWhiteBack()
    {
        ResurrectionWhiteBack.SetActive(true);
        StartRoutine(TweenAlpha(ResurrectionWhiteBack, 0, 1, FlashTime, null));
    }

    public void CloseResurrectionWhiteBack() =>
        StartRoutine(TweenAlpha(ResurrectionWhiteBack, 1, 0, FlashTime, () => ResurrectionWhiteBack.SetActive(false)));
}
