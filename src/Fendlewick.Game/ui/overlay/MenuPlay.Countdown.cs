/*
 * Counts down on a single label, then sets the run going again. WaitForPauseResume starts one
 * AnimateNumber for each sprite, clears the pause flag and calls ResumeRun, which restores the
 * game state and the sound. ResumeRun does not touch the flag, so its callers must see to it.
 */
namespace Fendlewick.Game;

// The 3, 2, 1 that resumes a paused run.
public sealed partial class MenuPlay
{
    private const float NumberGrowTime = 0.6f;
    private const float NumberFadeTime = 0.18f;

    public Image ResumeCountdownLabel = null!;

    /// <summary>The "1" first.</summary>
    public List<Sprite> countDownSprites = [];

    public IEnumerator<Wait> WaitForPauseResume()
    {
        HidePauseButton();
        ResumeCountdownLabel.SceneObject.SetActive(true);
        // Runs backwards because the list starts with "1": three sprites are shown at indices 2, 1
        // and 0.
        for (var i = countDownSprites.Count - 1; i >= 0; i--)
        {
            var animation = StartRoutine(AnimateNumber(countDownSprites[i]));
            yield return GameConstants.waitForPoint7Seconds;
            // The numbers share one label, so a fade still running would dim the next one.
            animation.Stop();
        }

        // NMenuManager.PauseRun does nothing while this flag is set, so focus lost during the
        // count pauses the run only after it has resumed.
        TempData.IsPaused = false;
        ResumeRun();
    }

    private IEnumerator<Wait> AnimateNumber(Sprite number)
    {
        var label = ResumeCountdownLabel;
        (label.Sprite, label.Color, label.Transform.LocalScale) = (number, label.Color.WithAlpha(1), Vector3.Zero);
        KLUtility.TweenScaleEaseInOut(label.SceneObject, NumberGrowTime, Vector3.One);
        yield return GameConstants.waitForHalfSecond;
        while (label.Color.A > 0)
        {
            // Fades from 1 to 0 in about 0.18 seconds at any frame rate. MoveTowards stops exactly
            // at 0, which ends the loop.
            label.Color = label.Color.WithAlpha(Maths.MoveTowards(label.Color.A, 0, Time.DeltaTime / NumberFadeTime));
            yield return Wait.NextFrame;
        }
    }

    private void ResumeRun()
    {
        GameAudioController.PlayCountdownGo();
        ResumeCountdownLabel.SceneObject.SetActive(false);
        ShowPauseOnceUnderWay();
        TempData.GameState = GameState.Playing;
        AudioManager.Manager.ResumeAll();
        csTorvash.Instance.PauseObstacleAudio(false);
    }
}
