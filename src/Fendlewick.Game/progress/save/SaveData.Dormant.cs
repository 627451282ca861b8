/*
 * Keeps keys, prices, tables and properties for features that are not in play, using the same
 * storage helpers as the live values. Counts are held to 0 or more on reading, while their setters
 * store what they are given. Only EventDaysCompleted and PrevEventDate flush when set; the others
 * wait for a later flush.
 */
namespace Fendlewick.Game;

// Stored values and tables that nothing in the game uses yet.
public static partial class SaveData
{
    /// <summary>
    /// The stored name is this text, not the constant's name, so changing it would lose the saved
    /// value.
    /// </summary>
    public const string FacebookLikeKey = "liktK";
    public const string TwitterLikeKey = "likfK";

    public const int ResurrectionGemPrice = 5;
    public const int ResurrectionPrice = 2000;
    public const int EnergyPrice = 500;
    public const int BoostDistance = 1000;
    public const int SuperBoostDistance = 2500;

    public static readonly int[] TimeSlowPrices = [500, 1000, 2500, 5000, 10000, 30000, 60000, 0, 0, 0, 0];
    public static readonly int[] CoinMultiplierPrices = [800, 1750, 5000, 9000, 17500, 35000, 90000, 0, 0, 0, 0];
    public static readonly int[] TripleValuePrices = [750, 1500, 4000, 7500, 15000, 35000, 90000, 0, 0, 0, 0];
    public static readonly int[] SprintDistances = [100, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1100];
    /// <summary>
    /// Copies SprintDistances into an array of its own, so a change to one leaves the other alone.
    /// It must stay below SprintDistances: static initialisers run in textual order, and spreading
    /// a null array would make the whole class fail to initialise.
    /// </summary>
    public static readonly int[] TripleValueDistances = [.. SprintDistances];
    public static readonly float[] TimeSlowLengths = [5, 6, 7, 8, 10, 12, 14, 16, 18, 20, 22];
    public static readonly float[] InvincibilityDistances = [5, 6, 7, 8, 9, 10];
    public static readonly float[] CoinMultiplierLengths = [5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    private static int m_CoinMultiplier;
    private static bool loadedCoinMultiplier;

    public static int FacebookLiked { get => GetCount(FacebookLikeKey); set => Preferences.SetInt(FacebookLikeKey, value); }
    public static int TwitterLiked { get => GetCount(TwitterLikeKey); set => Preferences.SetInt(TwitterLikeKey, value); }
    public static int NumTimesPlayed { get => GetCount("TimesPlayed"); set => Preferences.SetInt("TimesPlayed", value); }
    public static int Tutorial { get => GetCount("Tutorial"); set => Preferences.SetInt("Tutorial", value); }
    public static int TimeSlow { get => GetCount("TimeSlow"); set => Preferences.SetInt("TimeSlow", value); }
    public static int TripleValue { get => GetCount("TripleValue"); set => Preferences.SetInt("TripleValue", value); }
    public static int DeathRocket { get => GetCount("DeathRocket"); set => Preferences.SetInt("DeathRocket", value); }

    public static bool Tweeted { get => GetBoolSecure("Tweeted"); set => SetBoolSecure("Tweeted", value); }
    public static bool Facebooked { get => GetBoolSecure("Facebooked"); set => SetBoolSecure("Facebooked", value); }
    public static bool FirstOpen { get => GetBoolSecure("FirstOpen"); set => SetBoolSecure("FirstOpen", value); }

    /// <summary>
    /// Separate from TempData.CoinMultiplier, which is the one AddCoinsToRun multiplies by. The
    /// upper bound here is the general count limit, not MaxUpgradeLevel, so the value is not by
    /// itself a valid index into the tables above.
    /// </summary>
    public static int CoinMultiplier
    {
        get => GetCached("CoinMultiplier", ref m_CoinMultiplier, ref loadedCoinMultiplier);
        set => Preferences.SetInt("CoinMultiplier", m_CoinMultiplier = value);
    }

    public static int EventDaysCompleted
    {
        get => GetCountSecure("EventDaysCompletedChristmas2016");
        set => SetAndFlush("EventDaysCompletedChristmas2016", value);
    }

    /// <summary>
    /// A plain string, returned with no check or range.
    /// </summary>
    public static string LastVideoGem
    {
        get => Preferences.GetString("LastVideoGem");
        set => Preferences.SetString("LastVideoGem", value);
    }

    public static string PrevEventDate
    {
        get => Preferences.GetString("PrevEventDate");
        set
        {
            Preferences.SetString("PrevEventDate", value);
            // Stores the date at once, where LastVideoGem waits.
            Preferences.Flush();
        }
    }
}
