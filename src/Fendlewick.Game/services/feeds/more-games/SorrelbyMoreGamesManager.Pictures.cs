/*
 * Follows the page's pictures: OnFrame works out whether all have come, which ends the routine
 * that keeps asking for them, and CountFailure thins out the error log.
 */
namespace Fendlewick.Game;

// Fetches the tiles' pictures.
public partial class SorrelbyMoreGamesManager
{
    private const int QuietFailures = 10;

    private readonly FeedPictures pictures;
    private bool gotImages;
    private int imgDownloadAttempts;

    public SorrelbyMoreGamesManager() => pictures = new FeedPictures(this, "SBMGManager: SBMGManager")
    {
        Downloading = advert => Log.Info("SBMGManager: Download Images = " + advert.adURL),
        Failed = CountFailure,
    };

    public event EventAdImage? advertImageDownloaded;

    /// <summary>
    /// TrueForAll holds for an empty list, so without the count the routine could end before there
    /// was a feed.
    /// </summary>
    protected override void OnFrame() => gotImages = adverts.Count > 0 && adverts.TrueForAll(advert => advert.image is not null);

    protected virtual void AdvertImageDownloaded(string slotId) => advertImageDownloaded?.Invoke(slotId);

    private void CountFailure(string error)
    {
        Log.Info($"SBMGManager: imgDownloadAttempts = {imgDownloadAttempts}");
        // Ten failures pass as information; the eleventh is logged as an error and starts the
        // count again.
        if (++imgDownloadAttempts <= QuietFailures) return;

        Log.Error("SBMGManager: Image Download Error: " + error);
        imgDownloadAttempts = 0;
    }
}
