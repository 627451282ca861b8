/*
 * Keeps one full-screen advert ready and replaces it after use. Show starts a routine that polls
 * adFinished each frame; the closing event sets that flag, and the routine then asks Load for a
 * new advert. A failed load takes the other way through Load, which requests the same advert
 * object again after a pause. Both ways first wait until there is a connection.
 */
namespace Fendlewick.Game;

public partial class PluginInterface
{
    public sealed partial class SorrelbyAdManager
    {
        /// <summary>The advert between runs. Each is shown once and then replaced.</summary>
        public sealed class SBInterstitial(SorrelbyAdManager manager)
        {
            private const float RetrySeconds = 7;

            private IFullScreenAdvert? interstitial;
            private AdvertRequest interRequest = null!;
            private bool adFinished;
            /// <summary>
            /// True from Show until the closing event. Create returns early while it is set, so the
            /// advert on screen is not destroyed.
            /// </summary>
            private bool isShowing;

            /// <summary>Releases the interstitial that it replaces. One on screen is left alone: its closing replaces it.</summary>
            public void Create(string key)
            {
                if (isShowing) return;
                Log.Info("GoogleAds: Inter");
                if (interstitial is not null) Release(interstitial);
                interstitial = Network.CreateInterstitial(key);
                interRequest = BuildRequest();
                LogRequest("INTERSTITIAL CREATED", interRequest);
                interstitial.Load(interRequest);
                interstitial.Loaded += HandleOnInterLoaded;
                interstitial.FailedToLoad += HandleOnInterFailedToLoad;
                interstitial.Opening += HandleOnInterOpened;
                interstitial.Closed += HandleOnInterClosed;
            }

            public bool IsReady() => interstitial is { IsLoaded: true };

            /// <summary>Does nothing unless one has loaded.</summary>
            public void Show()
            {
                if (interstitial is not { IsLoaded: true }) return;
                (adFinished, isShowing) = (false, true);
                // adFinished must be false before this starts: left true by the previous advert,
                // it would end the wait at once and ask for a replacement too early.
                manager.StartRoutine(WaitForFinish());
                interstitial.Show();
            }

            /// <summary>
            /// Each failure leads here and each retry can fail again, so attempts go on without a
            /// limit, spaced by RetrySeconds plus any time spent offline.
            /// </summary>
            private void GetNewAd() => manager.StartRoutine(Load(replace: false));

            private IEnumerator<Wait> WaitForFinish()
            {
                while (!adFinished) yield return GameConstants.waitForEndOfFrame;
                manager.StartRoutine(Load(replace: true));
            }

            /// <summary>
            /// With replace true, a used advert makes way for a new object 2 seconds after a
            /// connection is found. With replace false, the existing object repeats its request
            /// after 7 seconds, keeping the extras it was built with.
            /// </summary>
            private IEnumerator<Wait> Load(bool replace)
            {
                while (!InternetConnectionHandler.HasInternet) yield return GameConstants.waitFor10Seconds;
                if (interstitial is null) yield break;

                if (replace)
                {
                    yield return GameConstants.waitFor2Seconds;
                    Create(manager.VideoInterstitialKey);
                }
                else
                {
                    yield return Wait.RealSeconds(RetrySeconds);
                    interstitial.Load(interRequest);
                }
            }

            /// <summary>
            /// Mirrors the subscriptions in Create, so a handler added there must be removed here
            /// too. Otherwise a discarded advert that fails late could start a retry for its
            /// successor.
            /// </summary>
            private void Release(IAdvert used)
            {
                used.Loaded -= HandleOnInterLoaded;
                used.FailedToLoad -= HandleOnInterFailedToLoad;
                used.Opening -= HandleOnInterOpened;
                used.Closed -= HandleOnInterClosed;
                used.Destroy();
            }

            private void HandleOnInterLoaded() => LogRequest("INTERSTITIAL LOADED", interRequest);

            private void HandleOnInterFailedToLoad(string message)
            {
                Log.Info("GoogleAds: Interstital Failed to Load: " + message);
                GetNewAd();
            }

            private static void HandleOnInterOpened() => Log.Info("GoogleAds: Interstital Opened");

            /// <summary>
            /// Both flags change together: adFinished lets WaitForFinish go on to the replacement,
            /// and isShowing must be false by then or Create would refuse to make it.
            /// </summary>
            private void HandleOnInterClosed()
            {
                Log.Info("GoogleAds: Interstital Closed");
                (adFinished, isShowing) = (true, false);
            }
        }
    }
}
