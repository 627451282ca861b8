/*
 * Runs the banner advert at the bottom or another chosen edge of the screen. Create replaces the
 * banner object and starts loading it, and the network's events then keep bannerLoaded up to date.
 * Show needs a loaded banner and starts a routine that places and reveals it, while Hide acts at
 * once. isShowing outlives the banner object, so a banner made by Reload keeps the shown or hidden
 * state of the one before.
 */
namespace Fendlewick.Game;

public partial class PluginInterface
{
    public sealed partial class SorrelbyAdManager
    {
        /// <summary>The banner, which each menu shows or hides.</summary>
        public sealed class SBBanner(SorrelbyAdManager manager)
        {
            public bool isShowing;
            public bool bannerLoaded;

            private Routine? bannerShow;
            private IBannerAdvert? bannerView;
            private AdvertRequest? bannerRequest;

            /// <summary>
            /// The old banner is released before the field is overwritten, as afterwards nothing
            /// here could unsubscribe or destroy it. The handlers are attached before Load, so that
            /// no result of the request can be missed.
            /// </summary>
            public void Create(string key)
            {
                Log.Info("GoogleAds: Banner");
                Release();
                bannerView = Network.CreateBanner(key, BannerPosition.Bottom);
                bannerView.Loaded += HandleOnBannerLoaded;
                bannerView.FailedToLoad += HandleOnBannerFailedToLoad;
                bannerView.Opening += HandleOnBannerOpened;
                bannerView.Closed += HandleOnBannerClosed;
                bannerRequest = BuildRequest();
                bannerView.Load(bannerRequest);

                // The menu on screen has made room for a banner that was showing, so the new one takes its place.
                if (!isShowing) bannerView.Hide();
                LogRequest("BANNER CREATED", bannerRequest);
            }

            public void Reload() => Create(manager.BannerKey);

            public void Show(BannerPosition position)
            {
                Log.Info("GoogleAds: Banner Show");
                // While a banner is showing the call ends here, so a new position takes effect
                // only after a Hide.
                if (isShowing || !bannerLoaded) return;
                bannerShow?.Stop();
                bannerShow = manager.StartRoutine(IShow(position));
            }

            public void Hide()
            {
                Log.Info("SB_ADS: BANNER HIDE");
                // AdsCreated turns true at the end of the manager's first CreateAdverts, and until
                // then hiding changes nothing, isShowing included.
                if (!isShowing || !AdsCreated) return;
                bannerShow?.Stop();
                bannerShow = null;
                bannerView?.Hide();
                isShowing = false;
            }

            /// <summary>In screen pixels; 0 before there is a banner.</summary>
            public float GetBannerHeight() => bannerView?.SizeInPixels.Y ?? 0;

            /// <inheritdoc cref="GetBannerHeight"/>
            public float GetBannerWidth() => bannerView?.SizeInPixels.X ?? 0;

            public static void HandleOnBannerLeavingApplication() => Log.Info("GoogleAds: Banner Leaving Application");

            /// <summary>
            /// isShowing turns true only here, together with the real reveal, so a request that
            /// finds no loaded banner leaves it false and a later Show can try again.
            /// </summary>
            private IEnumerator<Wait> IShow(BannerPosition position)
            {
                if (bannerLoaded && bannerView is not null)
                {
                    bannerView.Position = position;
                    bannerView.Show();
                    isShowing = true;
                }
                yield return GameConstants.waitForEndOfFrame;
            }

            /// <summary>
            /// Unsubscribing first keeps a late event of the old banner from changing bannerLoaded
            /// for the new one. The field keeps its old reference, which Create overwrites straight
            /// after.
            /// </summary>
            private void Release()
            {
                if (bannerView is null) return;
                bannerView.Loaded -= HandleOnBannerLoaded;
                bannerView.FailedToLoad -= HandleOnBannerFailedToLoad;
                bannerView.Opening -= HandleOnBannerOpened;
                bannerView.Closed -= HandleOnBannerClosed;
                bannerView.Destroy();
            }

            private void HandleOnBannerLoaded()
            {
                Log.Info("GoogleAds: Banner Loaded");
                bannerLoaded = true;
            }

            private void HandleOnBannerFailedToLoad(string message)
            {
                bannerLoaded = false;
                Log.Info("GoogleAds: Banner Failed to Load: " + message);
            }

            private static void HandleOnBannerOpened() => Log.Info("GoogleAds: Banner Opened");

            private void HandleOnBannerClosed()
            {
                bannerLoaded = false;
                Log.Info("GoogleAds: Banner Closed");
            }
        }
    }
}
