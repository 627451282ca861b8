namespace Fendlewick.Playtest;

/// <summary>The errors that the game is meant to log when the network is down.</summary>
internal static class OfflineErrors
{
    private static readonly string[] Phrases =
    [
        "Xml Download Error",
        "Advert XML source was empty",
        "KLHouseAdManager: Xml download string was empty",
        "Image Download error",
        "SBMGManager: JSON Source was empty",
        "SBMGManager: Json download string was empty",
        "SBMGManager: Image Download Error",
        "(The network is not reachable.)",
        "Some changes did not reach the server",
    ];

    /// <summary>Null for any other error.</summary>
    public static string? KindOf(LogEntry error) => Array.Find(Phrases, error.Text.Contains);
}
