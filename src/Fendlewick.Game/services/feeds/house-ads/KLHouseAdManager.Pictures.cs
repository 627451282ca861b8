/*
 * Offers the whole advert list to the picture fetcher every frame, and passes each picture's
 * arrival on to the listeners of advertImageDownloaded.
 */
namespace Fendlewick.Game;

// Fetches the adverts' pictures.
public partial class PluginInterface
{
    public partial class KLHouseAdManager
    {
        private readonly FeedPictures pictures;

        public KLHouseAdManager() => pictures = new FeedPictures(this, nameof(KLHouseAdManager))
        {
            Downloaded = advert => AdvertImageDownloaded(advert.slotId),
            Failed = error => Log.Error("Image Download error: " + error),
        };

        public event EventAdImage? advertImageDownloaded;

        protected virtual void AdvertImageDownloaded(string slotId) => advertImageDownloaded?.Invoke(slotId);

        protected override void OnFrame()
        {
            // A feed download may replace entries of the list, so no new fetch starts until it
            // ends.
            if (!m_IsDownloadingNewXML) pictures.FetchDue(m_AdvertList);
        }
    }
}
