/*
 * Turns the rewarded video's events into the flags and calls that drive its routines. Closing and
 * earning only set flags: WaitForFinish polls the first, and IWaitForReward, started after the
 * closing, polls the second. The two failures act directly, by asking for another load and, for a
 * failed showing, by running the fail action.
 */
namespace Fendlewick.Game;

// What the SDK reports about the rewarded video.
public partial class PluginInterface
{
    public sealed partial class SorrelbyAdManager
    {
        public sealed partial class SBRewarded
        {
            private void Subscribe(IRewardedAdvert advert)
            {
                advert.Loaded += HandleAdLoaded;
                advert.FailedToLoad += HandleAdFailedToLoad;
                advert.Opening += HandleAdOpening;
                advert.FailedToShow += HandleAdFailedToShow;
                advert.EarnedReward += HandleUserEarnedReward;
                advert.Closed += HandleAdClosed;
            }

            // The reward stays subscribed: the next video is requested at the closing, and the reward may come after that.
            private void Unsubscribe(IRewardedAdvert advert)
            {
                advert.Loaded -= HandleAdLoaded;
                advert.FailedToLoad -= HandleAdFailedToLoad;
                advert.Opening -= HandleAdOpening;
                advert.FailedToShow -= HandleAdFailedToShow;
                advert.Closed -= HandleAdClosed;
            }

            /// <summary>
            /// For a video whose reward is settled or that was never shown, since it also drops the
            /// reward handler that Unsubscribe leaves attached.
            /// </summary>
            private void Release(IRewardedAdvert advert)
            {
                Unsubscribe(advert);
                advert.EarnedReward -= HandleUserEarnedReward;
                advert.Destroy();
            }

            private void HandleAdLoaded() => LogRequest("REWARDED LOADED", rewardedAdRequest);

            private void HandleAdFailedToLoad(string message)
            {
                Log.Info("HandleRewardedAdFailedToLoad event received with message: " + message);
                // This load waits 5 seconds first and runs on the manager itself rather than on
                // the menu's host.
                Load(afterFailure: true);
            }

            private void HandleAdOpening()
            {
                Log.Info("HandleRewardedAdOpening event received");
                RewardedAdOpening?.Invoke();
            }

            /// <summary>
            /// isPlaying is cleared before Load because Create returns early while it is set, and
            /// no new video would be made.
            /// </summary>
            private void HandleAdFailedToShow()
            {
                Log.Info("HandleRewardedAdFailedToShow event received");
                isPlaying = false;
                VideoFailed();
                Load();
            }

            private void HandleAdClosed()
            {
                Log.Info("HandleRewardedAdClosed event received");
                (isPlaying, adFinished) = (false, true);
            }

            /// <summary>
            /// The amount and type are only logged; what is paid depends on the RewardType given to
            /// Show. The flag is read for up to 10 frames after the closing.
            /// </summary>
            private void HandleUserEarnedReward(int amount, string type)
            {
                Log.Info($"HandleRewardedAdRewarded event received for {amount} {type}");
                earnedRewarded = true;
            }
        }
    }
}
