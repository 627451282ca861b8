namespace Fendlewick.Game;

public partial class PluginInterface
{
    public sealed partial class SorrelbyAdManager
    {
        /// <summary>The rewarded video: showing it, confirming its reward and loading the next.</summary>
        public sealed partial class SBRewarded(SorrelbyAdManager manager)
        {
            // An SDK may report the reward a little after the closing.
            private const int RewardChecks = 10;

            public Action? RewardedAdOpening;
            public Action? RewardedAdClosing;

            private IRewardedAdvert? rewardedAd;

            // The video last shown, kept until its reward is settled, as the SDK may report it after the next one is made.
            private IRewardedAdvert? shownAd;
            private AdvertRequest rewardedAdRequest = null!;
            private Routine? m_ILoadRewardedAdvert;
            private Routine? m_IWaitForReward;
            private Action? rewardedAdCompleteCallback;
            private Action? rewardedAdFailedCallback;
            private bool earnedRewarded;
            private bool adFinished;
            private bool isPlaying;

            // The loading scene has no menu manager yet.
            private Component RoutineHost => NMenuManager.Manager.Exists() ? NMenuManager.Manager : manager;

            public void Create(string key)
            {
                // Forgetting a video that is playing would lose its reward; its closing brings a new one anyway.
                if (isPlaying) return;

                if (rewardedAd is not null && rewardedAd != shownAd) Release(rewardedAd);
                else if (rewardedAd is not null) Unsubscribe(rewardedAd);
                rewardedAd = Network.CreateRewarded(key);
                Subscribe(rewardedAd);
                rewardedAdRequest = BuildRequest();
                rewardedAd.Load(rewardedAdRequest);
            }

            public bool IsReady() => rewardedAd is { IsLoaded: true };

            /// <summary>
            /// Exactly one of the two actions runs, and the first only for a video that was watched to its end.
            /// </summary>
            public void Show(RewardType rewardType, Action? onComplete, Action? onFail)
            {
                ReleaseShown();
                (rewardedAdCompleteCallback, rewardedAdFailedCallback) = (onComplete, onFail);
                earnedRewarded = adFinished = false;
                VideoRewardHelper.Instance.lastVideoRewardType = rewardType;
                if (rewardedAd is not { IsLoaded: true })
                {
                    VideoFailed();
                    return;
                }

                (isPlaying, shownAd) = (true, rewardedAd);
                rewardedAd.Show();
                manager.StartRoutine(WaitForFinish());
            }

            public void Load() => Load(afterFailure: false);

            public void WaitForReward()
            {
                m_IWaitForReward?.Stop();
                m_IWaitForReward = RoutineHost.StartRoutine(IWaitForReward());
            }

            public void VideoComplete() => rewardedAdCompleteCallback?.Invoke();

            public void VideoFailed() => rewardedAdFailedCallback?.Invoke();

            private void Load(bool afterFailure)
            {
                m_ILoadRewardedAdvert?.Stop();
                m_ILoadRewardedAdvert = (afterFailure ? manager : RoutineHost).StartRoutine(ILoad(afterFailure));
            }

            private IEnumerator<Wait> ILoad(bool afterFailure)
            {
                if (afterFailure) yield return GameConstants.waitFor5Seconds;
                while (!InternetConnectionHandler.HasInternet) yield return GameConstants.waitFor1Second;
                Create(manager.RewardedKey);
            }

            private IEnumerator<Wait> WaitForFinish()
            {
                while (!adFinished) yield return GameConstants.waitForEndOfFrame;
                WaitForReward();
                Load();
                RewardedAdClosing?.Invoke();
            }

            private IEnumerator<Wait> IWaitForReward()
            {
                for (var check = 0; check < RewardChecks; check++)
                {
                    yield return GameConstants.waitForEndOfFrame;
                    if (!earnedRewarded) continue;

                    VideoComplete();
                    earnedRewarded = false;
                    ReleaseShown();
                    yield break;
                }
                VideoFailed();
                ReleaseShown();
            }

            private void ReleaseShown()
            {
                if (shownAd is not null && shownAd != rewardedAd) Release(shownAd);
                shownAd = null;
            }
        }
    }
}
