namespace Fendlewick.Game;

// Fetches the adverts' pictures, one at a time.
public partial class PluginInterface
{
    public partial class KLHouseAdManager
    {
        private const float FirstRetrySeconds = 5;
        private const float LongestRetrySeconds = 300;

        private readonly Dictionary<KLHouseAd, (float Delay, float Due)> retries = [];
        private bool m_IsDownloadingImage;

        public event EventAdImage? advertImageDownloaded;

        protected virtual void AdvertImageDownloaded(string slotId) => advertImageDownloaded?.Invoke(slotId);

        protected override void OnFrame()
        {
            if (m_IsDownloadingNewXML || m_IsDownloadingImage) return;
            if (NextWithoutPicture() is { } advert) StartRoutine(DownloadImageForAdvert(advert));
        }

        private Routine GetLocalImage(KLHouseAd advert) =>
            StartRoutine(FeedCache.GetLocalImage(advert, nameof(KLHouseAdManager)));

        // The one that has been due longest, so that pictures which fail slowly cannot keep the others waiting for ever.
        private KLHouseAd? NextWithoutPicture()
        {
            var (next, earliest) = (default(KLHouseAd), float.MaxValue);
            foreach (var advert in m_AdvertList)
            {
                if (advert is not { active: true, image: null }) continue;
                var due = retries.GetValueOrDefault(advert).Due;
                if (due < earliest) (next, earliest) = (advert, due);
            }
            return earliest <= Time.RealSinceStart ? next : null;
        }

        private IEnumerator<Wait> LoadCachedPictures()
        {
            // A copy, as a download may add to the list meanwhile.
            foreach (var advert in m_AdvertList.ToArray())
            {
                yield return GetLocalImage(advert);
                AdvertImageDownloaded(advert.slotId);
            }
        }

        private IEnumerator<Wait> DownloadImageForAdvert(KLHouseAd advert)
        {
            m_IsDownloadingImage = true;
            yield return GetLocalImage(advert);
            if (advert.image is null)
            {
                yield return StartRoutine(FeedCache.DownloadImage(advert, error => PutOff(advert, error)));
                if (advert.image is not null) AdvertImageDownloaded(advert.slotId);
            }
            m_IsDownloadingImage = false;
        }

        private void PutOff(KLHouseAd advert, string error)
        {
            Log.Error("Image Download error: " + error);
            var delay = Math.Clamp(retries.GetValueOrDefault(advert).Delay * 2, FirstRetrySeconds, LongestRetrySeconds);
            retries[advert] = (delay, Time.RealSinceStart + delay);
        }
    }
}
