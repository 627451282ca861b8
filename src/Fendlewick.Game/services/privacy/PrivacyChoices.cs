namespace Fendlewick.Game;

/// <summary>What is stored about the player's age and consent.</summary>
public static class PrivacyChoices
{
    /// <summary>A younger player is never asked, and never gets personalised adverts.</summary>
    public const int AgeOfConsent = 13;

    public static bool IsAgeSet => Preferences.GetInt("AgeSet") == 1;

    /// <summary>No consent question is due: it was answered, or the player is a child.</summary>
    public static bool HasPickedConsent
    {
        get => Preferences.GetInt("hasPickedConsent") != 0;
        set => Preferences.SetInt("hasPickedConsent", value ? 1 : 0);
    }

    public static bool AllowsPersonalisedAds
    {
        get => Preferences.GetInt("personalisedAdsAllowed") != 0;
        set => Preferences.SetInt("personalisedAdsAllowed", value ? 1 : 0);
    }

    /// <summary>Old enough to be asked, and has not answered.</summary>
    public static bool IsConsentUndecided => AgeOr(0) >= AgeOfConsent && !HasPickedConsent;

    /// <summary>The stored choice as the console shows it.</summary>
    public static string Summary => $"CONSENT = {AllowsPersonalisedAds} | NPA = {(AllowsPersonalisedAds ? 0 : 1)}";

    public static int AgeOr(int fallback) => Preferences.GetInt("PlayerAge", fallback);

    /// <summary>Stores the age, with personalised adverts off until something allows them.</summary>
    public static void StoreAge(int age)
    {
        Preferences.SetInt("PlayerAge", age);
        Preferences.SetInt("AgeSet", 1);
        HasPickedConsent = age < AgeOfConsent;
        AllowsPersonalisedAds = false;
    }
}
