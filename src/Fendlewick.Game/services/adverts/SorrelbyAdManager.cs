/*
 * Owns the three kinds of advert and the player details that their requests carry. Create reads
 * age and consent into static fields, then initialises the network, which gets CreateAdverts as
 * its callback to build the adverts. Each nested class calls back into BuildRequest for its extras
 * and LogRequest for its log lines. Because the fields are read when a request is built, a change
 * in the stored choices reaches adverts only through another Create.
 */
using System.Globalization;

namespace Fendlewick.Game;

public partial class PluginInterface
{
    /// <summary>Keeps a banner, an interstitial and a rewarded video loaded, all fit for the player's age and consent.</summary>
    public sealed partial class SorrelbyAdManager : Component
    {
        private const string ContentRatingExtra = "max_ad_content_rating";

        public static bool AdsCreated;
        public static string ageCategory = "G";
        public static int age;
        public static bool personalisedAds;

        public readonly string AppID = "sample/fendlewick";
        public readonly string BannerKey = "sample/banner";
        public readonly string StaticInterstitialKey = "sample/interstitial";
        public readonly string VideoInterstitialKey = "sample/interstitial";
        public readonly string RewardedKey = "sample/rewarded";

        public SorrelbyAdManager()
        {
            Banner = new SBBanner(this);
            Interstitial = new SBInterstitial(this);
            Rewarded = new SBRewarded(this);
        }

        public SBBanner Banner { get; }
        public SBInterstitial Interstitial { get; }
        public SBRewarded Rewarded { get; }

        private static IAdvertNetwork Network => Application.Service<IAdvertNetwork>();

        /// <summary>Makes all three adverts anew, from what is stored about the player now.</summary>
        public void Create()
        {
            Log.Info("GoogleAds: Creating");
            age = PrivacyChoices.AgeOr(1);
            personalisedAds = PrivacyChoices.AllowsPersonalisedAds;
            // Each bound belongs to the lower category: 6 gives G, 7 and 11 give PG, 12 and 15
            // give T, and 16 gives MA. The fallback age of 1 falls under G, the strictest.
            ageCategory = age switch
            {
                <= 6 => "G",
                <= 11 => "PG",
                <= 15 => "T",
                _ => "MA",
            };
            // The fields above must be set before this call, as the callback builds requests from
            // them.
            Network.Initialise(CreateAdverts);
        }

        /// <summary>
        /// Can run again: each part replaces its own advert, except that an interstitial on screen
        /// or a rewarded video being played is kept.
        /// </summary>
        private void CreateAdverts()
        {
            Log.Info("GoogleAds: Created");
            Banner.Create(BannerKey);
            Interstitial.Create(VideoInterstitialKey);
            Rewarded.Create(RewardedKey);
            AdsCreated = true;
        }

        /// <summary>
        /// The npa extra is the inverse of the consent: personalisedAds true sends "0", false sends
        /// "1".
        /// </summary>
        private static AdvertRequest BuildRequest() => new(new Dictionary<string, string>
        {
            ["npa"] = personalisedAds ? "0" : "1",
            [ContentRatingExtra] = ageCategory,
            ["ChildDirectedTreatmentTag"] = age.ToString(CultureInfo.InvariantCulture),
        });

        /// <summary>
        /// The rating and NPA come from the request itself, but the age and consent from the
        /// current fields, so a line logged after a later Create can mix old and new values.
        /// </summary>
        private static void LogRequest(string happening, AdvertRequest request) => Log.Info(
            $"GoogleAds: SB_ADVERT {happening}  | MAX CONTENT RATING = {request.Extras[ContentRatingExtra]}"
            + $" | CHILD DIRECTED TREATMENT = {age < PrivacyChoices.AgeOfConsent} | CONSENT = {personalisedAds}"
            + $" | NPA = {request.Extras["npa"]} | AGE = {age}");
    }
}
