using System.Text.Json;

namespace Fendlewick.Game;

// Asks the advertising network whether the player is somewhere that needs consent.
public sealed partial class KLConsentForm
{
    private const string LocationService = "https://consent.adverts.example/getconfig/pubvendors";
    private const int MaxAnswerBytes = 256 << 10;

    // The answer is a few bytes, and no further lookup starts until this one has ended.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>The player is inside the European Economic Area, or cannot be placed.</summary>
    public static bool isInEEAOrUnknown;

    /// <summary>The location service has answered.</summary>
    public static bool downloadedEEALocation;

    private Routine? lookup;

    // A lookup still waiting for its answer is not joined by another, so that a slow service is not piled upon.
    private IEnumerator<Wait> PeriodicallyTryGettingEEALocation()
    {
        while (!downloadedEEALocation)
        {
            if (InternetConnectionHandler.HasInternet && lookup is not { IsDone: false })
            {
                Log.Info("GDPR | CONNECTION ESTABLISHED | INIT LOOP");
                lookup = StartRoutine(CheckIsInEEAOrUnknown());
            }
            yield return GameConstants.waitFor1Second;
        }
    }

    private static IEnumerator<Wait> CheckIsInEEAOrUnknown()
    {
        // Only the service may say where the player is: its answer can switch personalised adverts on.
        var lookup = new HttpTransfer(HttpMethod.Get, LocationService)
        {
            MaxBytes = MaxAnswerBytes,
            Timeout = Patience,
            KeepsToItsServer = true,
            ExpectsText = true,
        };
        yield return lookup.Send();
        if (!lookup.Failed && ReadLocation(lookup.Text) is { } needsConsent) ApplyLocation(needsConsent);
        Log.Info("GDPR | Country Code = " + PluginInterface.HouseAdInstance.m_CountryCode);
    }

    // Strict, because an answer misread as "outside" would switch personalised adverts on.
    private static bool? ReadLocation(string answer)
    {
        try
        {
            using var json = JsonDocument.Parse(answer);
            return json.RootElement.GetProperty("is_request_in_eea_or_unknown").GetBoolean();
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void ApplyLocation(bool needsConsent)
    {
        (downloadedEEALocation, isInEEAOrUnknown) = (true, needsConsent);
        Log.Info($" GDPR | isInEEAOrUnknown: {needsConsent}");
        Log.Info($" GDPR | isInEEAOrUnknown adservice STRING: {(needsConsent ? "true" : "false")}");
        Log.Info($" GDPR | isInEEAOrUnknown jsonValue: {needsConsent}");

        if (PrivacyChoices.IsConsentUndecided) PrivacyChoices.AllowsPersonalisedAds = !needsConsent;
        else if (PrivacyChoices.AgeOr(0) <= 11) PrivacyChoices.AllowsPersonalisedAds = false;
        PluginInterface.AdsInstance.Create();
    }
}
