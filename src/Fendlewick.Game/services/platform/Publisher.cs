namespace Fendlewick.Game;

/// <summary>The publisher's and the store's addresses, and the links that lead there.</summary>
public static class Publisher
{
    public const string Host = "sorrelby.example";
    public const string TermsPage = $"http://{Host}/tos";
    public const string PrivacyPage = $"https://{Host}/privacy/";
    public const string FamilyPrivacyPage = $"https://{Host}/familyfocusedprivacypolicy/";
    public const string SupportAddress = $"support@{Host}";
    public const string MoreGamesFeed = $"https://games.{Host}/ad/71.json";
    public const string Store = "https://store.example/store/apps";

    public static void Open(string address) => Application.Service<ILinks>().Open(address);

    /// <summary>A package comes from a feed, so it is escaped.</summary>
    public static string StoreLink(string package) => "market://details?id=" + Uri.EscapeDataString(package);

    public static void OpenFeedbackMail()
    {
        var subject = EscapeForMail("What I think of " + Application.ProductName);
        var body = EscapeForMail(
            $"\n\n\n\n\n\n\nmodel:{Application.Device.Model}\nversion:{Application.Version}"
            + $"\nOS: {Application.Device.OperatingSystem}");
        Open($"mailto:{SupportAddress}?subject={subject}&body={body}");
    }

    /// <summary>A blank becomes "%20": mail programs would show a "+" as it stands.</summary>
    public static string EscapeForMail(string text) => Uri.EscapeDataString(text);
}
