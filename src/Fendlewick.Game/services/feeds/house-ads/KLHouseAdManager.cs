using System.Globalization;
using System.Text;

namespace Fendlewick.Game;

public partial class PluginInterface
{
    /// <summary>Keeps the publisher's house-ad feed, whose answer is also the game's only word on the player's country.</summary>
    public partial class KLHouseAdManager : Component
    {
        public const int MINUTES_BEFORE_XML_REFRESH = 60;
        private const string CacheFile = "advertCache.xml";
        private const string LastUpdateKey = "TimeOfLastAdvertUpdate";

        // The store is written whole at every flush, on the game's thread, so it keeps only the start of a feed; the cache
        // file has all of it.
        private const int MaxFeedInStore = 4 << 10;

        public readonly List<KLHouseAd> m_AdvertList = [];
        public string? m_CountryCode;

        /// <summary>A download has succeeded since the application started.</summary>
        public bool downloaded;

        public Action? OnAdsFetched;

        private string m_XmlSrc = "";
        private bool m_IsDownloadingNewXML;

        public event EventAdData? advertDataUpdated;

        /// <summary>Loads the cache, then downloads the feed when forced to or when the cache is old.</summary>
        public void GetXMLFromServer(bool force)
        {
            LoadXmlFromCache();
            if (force || (RequiresXmlUpdate() && HouseAdUrls.GetUrlForCurrentPlatform() != ""))
            {
                StartRoutine(DownloadXmlFromServer());
            }
        }

        protected virtual void AdvertDataUpdated() => advertDataUpdated?.Invoke();

        private static bool RequiresXmlUpdate() =>
            !DateTime.TryParse(Preferences.GetString(LastUpdateKey), CultureInfo.InvariantCulture, out var last)
            || (Time.LocalNow - last).TotalMinutes >= MINUTES_BEFORE_XML_REFRESH;

        private void LoadXmlFromCache()
        {
            var cached = FeedCache.ReadText(CacheFile);
            if (HouseAdFeed.Parse(cached) is not null) m_XmlSrc = cached;
            if (m_XmlSrc == "")
            {
                Log.Info("KLHouseAdManager: XML Cache Not Found");
                return;
            }

            Log.Info("XML = \n" + m_XmlSrc);
            ParseXmlFile();
            AdvertDataUpdated();
            // A copy, as a download may add to the list meanwhile.
            StartRoutine(pictures.LoadCached([.. m_AdvertList], AdvertImageDownloaded));
        }

        // An advert is never removed, and keeps its picture until its update time changes.
        private void ParseXmlFile()
        {
            foreach (var advert in HouseAdFeed.Parse(m_XmlSrc) ?? [])
            {
                var known = m_AdvertList.FindIndex(other => other.slotId == advert.slotId);
                if (known < 0) m_AdvertList.Add(advert);
                else if (m_AdvertList[known].updateTime != advert.updateTime) m_AdvertList[known] = advert;
            }
        }

        private IEnumerator<Wait> DownloadXmlFromServer()
        {
            if (m_IsDownloadingNewXML) yield break;
            m_IsDownloadingNewXML = true;
            yield return GameConstants.waitFor2Seconds;

            var address = HouseAdUrls.GetUrlForCurrentPlatform();
            Log.Info("HouseAdUrls.GetUrlForCurrentPlatform() = " + address);
            var succeeded = false;
            yield return StartRoutine(DownloadXML(address + "/true", () => succeeded = true));

            Log.Info("XML = " + m_XmlSrc);
            // Only a download that failed, and has logged why, leaves the text empty.
            if (m_XmlSrc == "") Log.Info($"Advert XML source was empty! From link: {address}/true");
            else ParseXmlFile();
            if (succeeded) AdvertDataUpdated();

            m_AdSlots.Clear();
            m_IsDownloadingNewXML = false;
            OnAdsFetched?.Invoke();
        }

        private IEnumerator<Wait> DownloadXML(string xmlURL, Action succeeded)
        {
            if (xmlURL is "" or "/true")
            {
                Log.Error("KLHouseAdManager: Xml download string was empty");
                yield break;
            }

            var request = FeedCache.RequestFeed(xmlURL);
            yield return request;
            var text = Encoding.ASCII.GetString(request.Bytes.AsSpan().TrimStart(Encoding.UTF8.Preamble));
            if (request.Failed || HouseAdFeed.Parse(text) is null)
            {
                Log.Error($"Xml Download Error({xmlURL}): {request.Error ?? "The answer is no advert feed."}");
                yield break;
            }

            m_CountryCode = CountryCode(request.ResponseHeaders.GetValueOrDefault("IP_COUNTRY")) ?? m_CountryCode;
            Keep(text);
            succeeded();
        }

        // Anything else, however long, is no country, and would only be logged.
        private static string? CountryCode(string? header) =>
            header is { Length: 2 } && header.All(char.IsAsciiLetter) ? header.ToUpperInvariant() : null;

        private void Keep(string feed)
        {
            (m_XmlSrc, downloaded) = (feed, true);
            Preferences.SetString(LastUpdateKey, Time.LocalNow.ToString(CultureInfo.InvariantCulture));
            Preferences.Flush();
            Log.Info("GDPR | KLHouseAdManager xml = " + feed);
            Preferences.SetString("HOUSEADXML", feed.Length <= MaxFeedInStore ? feed : feed[..MaxFeedInStore]);
            FeedCache.WriteText(CacheFile, feed);
        }

        public static class HouseAdUrls
        {
            public static string GetUrlForCurrentPlatform() => GetKey("HouseAds/AndroidLink");
        }
    }
}
