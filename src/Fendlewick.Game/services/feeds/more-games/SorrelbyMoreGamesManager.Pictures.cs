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

    private static Texture? GetLocalImage(KLHouseAd advert) => FeedCache.GetLocalImage(advert, "SBMGManager: SBMGManager");

    protected virtual void AdvertImageDownloaded(string slotId) => advertImageDownloaded?.Invoke(slotId);

    private void LoadCachedPictures()
    {
        foreach (var advert in adverts)
        {
            advert.image ??= GetLocalImage(advert);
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
        advert.image = GetLocalImage(advert);
        if (advert.image is not null) yield break;

        isDownloadingImg = true;
        Log.Info("SBMGManager: Download Images = " + advert.adURL);
        yield return StartRoutine(FeedCache.DownloadImage(advert, CountFailure));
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
