using System.Text.Json;

namespace Fendlewick.Game;

// Gets the feed: from the cache if it is there, and otherwise by one request a start.
public partial class SorrelbyMoreGamesManager
{
    private const string CacheFile = "moreGames.json";

    private SBHouseAd[] m_AdList = [];
    private string adString = "";
    private bool downloadedJson;
    private bool cacheExists;
    private bool isDownloadingNew;
    private bool settingUp;
    private bool hasAskedInVain;
    private string whyNot = "";

    /// <summary>
    /// The page holds a feed, from the cache or the publisher, or its one request of the run has failed; from then on the game
    /// counts as online. Neither a feed that cannot be had nor a picture can cost more than the page or a tile.
    /// </summary>
    public bool IsFeedSettled => downloadedJson || hasAskedInVain;

    public void GetMoreGames(bool force)
    {
        LoadFromCache();
        if (force) StartRoutine(DownloadFromServer());
    }

    private static SBHouseAd[]? Parse(string text)
    {
        try
        {
            if (!JsonTree.Parse(text)["slots"].IsArray) return null;
            var entries = MGJsonHelper.FromJson<SBHouseAd>(text);
            return entries.Length <= FeedCache.MaxAdverts && entries.All(entry => entry is not null) ? entries : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerator<Wait> PeriodicallyTryGettingJSON()
    {
        Log.Info($"SBMGManager: gotAds = {downloadedJson}");
        Log.Info($"SBMGManager: gotImages = {gotImages}");

        // The cache needs no network.
        if (!InternetConnectionHandler.HasInternet) GetMoreGames(force: false);
        while (!gotImages)
        {
            if (downloadedJson) pictures.FetchDue(adverts);
            else if (InternetConnectionHandler.HasInternet && !settingUp) GetMoreGames(force: true);
            yield return GameConstants.waitFor1Second;
        }
    }

    private bool TryHold(string text)
    {
        if (Parse(text) is not { } entries) return false;
        (adString, m_AdList, downloadedJson) = (text, entries, true);
        return true;
    }

    private void LoadFromCache()
    {
        if (downloadedJson) return;
        if (!TryHold(FeedCache.ReadText(CacheFile)))
        {
            Log.Info("SBMGManager: JSON Cache Not Found");
            return;
        }

        cacheExists = true;
        Log.Info("SBMGManager: CACHED BRO!");
        SetUp();
        StartRoutine(pictures.LoadCached([.. adverts], AdvertImageDownloaded));
    }

    private IEnumerator<Wait> DownloadFromServer()
    {
        if (cacheExists) yield break;
        Log.Info("SBMGManager: YO DOWNLOAD FROM SERVER BRO!");
        if (isDownloadingNew || downloadedJson) yield break;
        isDownloadingNew = true;
        yield return GameConstants.waitFor2Seconds;

        Log.Info($"SBMGManager: settingUp = {settingUp}");
        if (!settingUp)
        {
            settingUp = true;
            yield return StartRoutine(DownloadJSON(Publisher.MoreGamesFeed));
            hasAskedInVain = !downloadedJson;
        }

        if (adString == "") Log.Error($"SBMGManager: JSON Source was empty! From link: {Publisher.MoreGamesFeed} ({whyNot})");
        else if (!cacheExists) SetUp();
        isDownloadingNew = false;
    }

    private IEnumerator<Wait> DownloadJSON(string fileName)
    {
        if (fileName == "")
        {
            Log.Error("SBMGManager: Json download string was empty");
            yield break;
        }

        var request = FeedCache.RequestFeed(fileName);
        yield return request;
        if (request.Failed || !TryHold(request.Text))
        {
            whyNot = request.Error ?? "The answer is no more-games feed.";
            yield break;
        }

        Log.Info("JSON = " + adString);
        FeedCache.WriteText(CacheFile, adString);
    }
}
