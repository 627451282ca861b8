namespace Fendlewick.Game;

/// <summary>
/// Gets a feed's pictures, from the cache or else from the network. A few are fetched at once, so that one which hangs holds
/// up no other, and one that fails is asked for again only after a wait that doubles each time, so that a picture which can
/// never be had costs its tile and nothing more.
/// </summary>
public sealed class FeedPictures(Component host, string owner)
{
    private const int MaxAtOnce = 4;
    private const float FirstRetrySeconds = 5;
    private const float LongestRetrySeconds = 300;

    private readonly HashSet<KLHouseAd> fetching = [];
    private readonly Dictionary<KLHouseAd, (float Delay, float Due)> retries = [];

    /// <summary>Before a picture is asked of the network.</summary>
    public Action<KLHouseAd>? Downloading { get; init; }

    /// <summary>A picture has come from the network.</summary>
    public Action<KLHouseAd>? Downloaded { get; init; }

    /// <summary>Why a picture could not be downloaded.</summary>
    public Action<string>? Failed { get; init; }

    /// <summary>A routine that gives each advert its cached picture, if there is one, and then announces it.</summary>
    public IEnumerator<Wait> LoadCached(KLHouseAd[] adverts, Action<string> announce)
    {
        foreach (var advert in adverts)
        {
            yield return host.StartRoutine(FeedCache.GetLocalImage(advert, owner));
            announce(advert.slotId);
        }
    }

    /// <summary>Starts on the pictures that are missing and due, those due longest first, as long as there is room.</summary>
    public void FetchDue(List<KLHouseAd> adverts)
    {
        while (fetching.Count < MaxAtOnce && NextDue(adverts) is { } advert)
        {
            fetching.Add(advert);
            host.StartRoutine(Fetch(advert));
        }
    }

    // A loop rather than a sort, as the house-ad feed asks every frame.
    private KLHouseAd? NextDue(List<KLHouseAd> adverts)
    {
        var (next, earliest) = (default(KLHouseAd), float.MaxValue);
        foreach (var advert in adverts)
        {
            if (advert is not { active: true, image: null } || fetching.Contains(advert)) continue;
            var due = retries.GetValueOrDefault(advert).Due;
            if (due < earliest) (next, earliest) = (advert, due);
        }
        return earliest <= Time.RealSinceStart ? next : null;
    }

    private IEnumerator<Wait> Fetch(KLHouseAd advert)
    {
        yield return host.StartRoutine(FeedCache.GetLocalImage(advert, owner));
        if (advert.image is null)
        {
            Downloading?.Invoke(advert);
            yield return host.StartRoutine(FeedCache.DownloadImage(advert, error => PutOff(advert, error)));
            if (advert.image is not null) Downloaded?.Invoke(advert);
        }
        if (advert.image is not null) retries.Remove(advert);
        fetching.Remove(advert);
    }

    private void PutOff(KLHouseAd advert, string error)
    {
        Failed?.Invoke(error);
        var delay = Math.Clamp(retries.GetValueOrDefault(advert).Delay * 2, FirstRetrySeconds, LongestRetrySeconds);
        retries[advert] = (delay, Time.RealSinceStart + delay);
    }
}
