namespace Fendlewick.Game;

/// <summary>
/// The player's stored progress. The store is a file that anyone can edit, so what is read is held within the range that the
/// game's tables and sums can take. This part has the balances, upgrades, stocks, statistics and options.
/// </summary>
public static partial class SaveData
{
    public const int CharacterCount = 8;
    public const int MaxUpgradeLevel = 5;

    public const float DefaultSensitivity = 0.5f;
    public const float DefaultMusicLevel = 1;
    public const float DefaultSoundLevel = 1;
    public const string DoubleCoinsKey = "dblCoins";

    private const string CoinsKey = "Coins";

    // Each box waiting at the end of a run is one more menu on the stack.
    private const int MaxUnopenedBoxes = 999;

    private static int m_Coins, m_Helmet, m_SuperBoost, m_DoubleJump, m_DoubleScore, m_CoinBoost, m_Magnet;
    private static bool m_LoadedCoins, m_LoadedHelmet, loadedSuperBoost;
    private static bool loadedDoubleJump, loadedDoubleScore, loadedCoinBoost, loadedMagnet;

    /// <summary>Spending is stored at once; a gain waits in memory for <see cref="SaveCoins"/>.</summary>
    public static int Coins
    {
        get => GetCached(CoinsKey, ref m_Coins, ref m_LoadedCoins);
        set
        {
            var isSpending = value < Coins;
            m_Coins = value;
            if (isSpending) SaveCoins();
        }
    }

    public static int Gems { get => GetCountSecure("GemValue", 5); set => SetIntSecure("GemValue", value); }

    /// <summary>1 when the coin doubler is owned.</summary>
    public static int CoinDoubler { get => GetIntSecure(DoubleCoinsKey, 0); set => SetAndFlush(DoubleCoinsKey, value); }

    /// <summary>Rainbow shields in stock.</summary>
    public static int Helmet
    {
        get => GetCached("Helmet", ref m_Helmet, ref m_LoadedHelmet);
        set => Preferences.SetInt("Helmet", m_Helmet = value);
    }

    /// <summary>Head starts in stock.</summary>
    public static int SuperBoost
    {
        get => GetCached("SuperBoost", ref m_SuperBoost, ref loadedSuperBoost);
        set => Preferences.SetInt("SuperBoost", m_SuperBoost = value);
    }

    public static int DoubleJump
    {
        get => GetCached("DoubleJump", ref m_DoubleJump, ref loadedDoubleJump, MaxUpgradeLevel);
        set => Preferences.SetInt("DoubleJump", m_DoubleJump = value);
    }

    public static int DoubleScore
    {
        get => GetCached("DoubleScore", ref m_DoubleScore, ref loadedDoubleScore, MaxUpgradeLevel);
        set => Preferences.SetInt("DoubleScore", m_DoubleScore = value);
    }

    /// <summary>The coin sprint's upgrade level.</summary>
    public static int CoinBoost
    {
        get => GetCached("CoinBoost", ref m_CoinBoost, ref loadedCoinBoost, MaxUpgradeLevel);
        set => Preferences.SetInt("CoinBoost", m_CoinBoost = value);
    }

    public static int Magnet
    {
        get => GetCached("Magnet", ref m_Magnet, ref loadedMagnet, MaxUpgradeLevel);
        set => Preferences.SetInt("Magnet", m_Magnet = value);
    }

    public static int UnopenedBoxes
    {
        get => GetCount("UnopenedBoxes", MaxUnopenedBoxes);
        set => Preferences.SetInt("UnopenedBoxes", value);
    }

    public static int UnopenedMegaBoxes
    {
        get => GetCount("UnopenedMegaBoxes", MaxUnopenedBoxes);
        set => Preferences.SetInt("UnopenedMegaBoxes", value);
    }

    /// <summary>
    /// Gift boxes bought or won whose menus were still on the stack when the game ended. The stack does not outlive the game,
    /// so the next start adds them to <see cref="UnopenedBoxes"/>.
    /// </summary>
    public static int OwedBoxes
    {
        get => GetCount("OwedBoxes", MaxUnopenedBoxes);
        set => Preferences.SetInt("OwedBoxes", Math.Max(value, 0));
    }

    /// <summary>The same for mega gift boxes, and <see cref="UnopenedMegaBoxes"/>.</summary>
    public static int OwedMegaBoxes
    {
        get => GetCount("OwedMegaBoxes", MaxUnopenedBoxes);
        set => Preferences.SetInt("OwedMegaBoxes", Math.Max(value, 0));
    }

    /// <summary>Only its whole part is kept.</summary>
    public static float BestScore { get => Preferences.GetInt("BestScore"); set => Preferences.SetInt("BestScore", (int)value); }

    public static int FurthestDistance
    {
        get => GetCount("FurthestDistance");
        set => Preferences.SetInt("FurthestDistance", value);
    }

    public static int TotalDistance { get => GetCount("TotalDistance"); set => Preferences.SetInt("TotalDistance", value); }
    public static int MostCoins { get => GetCount("MostCoins"); set => Preferences.SetInt("MostCoins", value); }
    public static int TotalCoins { get => GetCount("TotalCoins"); set => Preferences.SetInt("TotalCoins", value); }
    public static int TotalRuns { get => GetCountSecure("TotalRuns"); set => SetAndFlush("TotalRuns", value); }

    public static float Music { get => GetOption("Music", DefaultMusicLevel); set => Preferences.SetFloat("Music", value); }
    public static float Sound { get => GetOption("Sound", DefaultSoundLevel); set => Preferences.SetFloat("Sound", value); }

    public static float Sensitivity
    {
        get => GetOption("Sensitivity", DefaultSensitivity);
        set => Preferences.SetFloat("Sensitivity", value);
    }

    public static void SaveCoins()
    {
        if (m_LoadedCoins) Preferences.SetInt(CoinsKey, Coins);
    }

    /// <summary>Flushes the store. Coin gains are not in it until <see cref="SaveCoins"/> has run.</summary>
    public static void SaveAll() => Preferences.Flush();
}
