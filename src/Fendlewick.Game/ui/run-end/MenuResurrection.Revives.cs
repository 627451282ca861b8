/*
 * Carries out a revive, paid for with gems or with a video. Both ways end in Revive, which closes
 * the offer, counts the revive, brings the runner back and then runs the action it was given,
 * PayGems or CountVideo. m_Showing lets only one acceptance through, and watchingVideo holds the
 * countdown while a video plays.
 */
namespace Fendlewick.Game;

// The two ways to take the offer: for gems, and for a video.
public sealed partial class MenuResurrection
{
    public void ButtonSaveMeOnClick()
    {
        if (SaveData.Gems >= resurrectionCost) StartRoutine(Revive(PayGems));
    }

    public void WatchVidPressed()
    {
        if (!m_Showing || watchingVideo) return;
        var video = PluginInterface.AdsInstance.Rewarded;
        if (VideoRewardHelper.MayOfferVideo && video.IsReady())
        {
            // Held until the video answers, however long that takes: the countdown must not end the run under it.
            SetWatching(true);
            GameAudioController.StopSaveMeCountdown();
            video.Show(RewardType.Resurrection, VideoWatched, VideoFailed);
        }
        else if (!KLMsgBox.IsShowingDialog())
        {
            KLMsgBox.Show("Video Advert", "No Video Available");
        }
    }

    public void VideoWatched()
    {
        var reward = VideoRewardHelper.Instance!.lastVideoRewardType;
        if (reward != RewardType.Resurrection) return;

        Log.Info($"Video Watched: {reward}");
        SetWatching(false);
        StartRoutine(Revive(CountVideo));
    }

    /// <summary>
    /// With the hold released, CountdownMenu carries on from the time already counted.
    /// </summary>
    public void VideoFailed() => SetWatching(false);

    private static IEnumerator<Wait> ReturnToOverlay()
    {
        yield return GameConstants.waitForEndOfFrame;
        Menus.DisplayPlayMenu();
    }

    private IEnumerator<Wait> Revive(Action settle)
    {
        while (KLMsgBox.IsShowingDialog()) yield return Wait.NextFrame;
        // The wait may last many frames, and another press may have settled the offer meanwhile.
        // The first to pass clears m_Showing, so two quick presses pay once.
        if (!m_Showing) yield break;

        CloseOffer();
        // Doubles the next paid price, 1, 2, 4 and so on, for video revives too. PayGems still
        // takes the price shown, as resurrectionCost was fixed when the offer was laid out.
        TempData.BoughtResurrectionsThisRun++;
        Runner.OnMenuResurrect();
        settle();
    }

    private void PayGems()
    {
        SaveData.Gems -= resurrectionCost;
        SaveData.CompletedResTutorial = true;
        SaveData.SaveAll();
        Menus.PopMenu();
    }

    private void CountVideo()
    {
        TempData.ResurrectionsThisRun++;
        TempData.FreeResurrectionsThisRun++;
        StartRoutine(ReturnToOverlay());
    }

    private void SetWatching(bool watching)
    {
        watchingVideo = watching;
        adBlocker.SetActive(watching);
    }
}
