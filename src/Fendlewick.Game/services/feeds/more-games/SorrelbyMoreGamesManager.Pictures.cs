namespace Fendlewick.Game;

// Fetches the tiles' pictures, one at a time.
public partial class SorrelbyMoreGamesManager
{
    private const int QuietFailures = 10;

    private bool isDownloadingImg;
    private bool gotImages;
    private int imgDownloadAttempts;

    public event EventAdImage? advertImageDownloaded;

    protected override void OnFrame() => gotImages = adverts.Count > 0 && adverts.TrueForAll(advert => advert.image is not null);

    protected virtual void AdvertImageDownloaded(string slotId) => advertImageDownloaded?.Invoke(slotId);

    private Routine GetLocalImage(KLHouseAd advert) => StartRoutine(FeedCache.GetLocalImage(advert, "SBMGManager: SBMGManager"));

    private IEnumerator<Wait> LoadCachedPictures()
    {
        foreach (var advert in adverts)
        {
            yield return GetLocalImage(advert);
            AdvertImageDownloaded(advert.slotId);
        }
    }

    private void FetchMissingPictures()
    {
        foreach (var advert in adverts) StartRoutine(DownloadImageForAdvert(advert));
    }

    private IEnumerator<Wait> DownloadImageForAdvert(KLHouseAd advert)
    {
        if (isDownloadingImg || advert is not { active: true, image: null }) yield break;

        isDownloadingImg = true;
        yield return GetLocalImage(advert);
        if (advert.image is null)
        {
            Log.Info("SBMGManager: Download Images = " + advert.adURL);
            yield return StartRoutine(FeedCache.DownloadImage(advert, CountFailure));
        }
        isDownloadingImg = false;
    }

    private void CountFailure(string error)
    {
        Log.Info($"SBMGManager: imgDownloadAttempts = {imgDownloadAttempts}");
        if (++imgDownloadAttempts <= QuietFailures) return;

        Log.Error("SBMGManager: Image Download Error: " + error);
        imgDownloadAttempts = 0;
    }
}
