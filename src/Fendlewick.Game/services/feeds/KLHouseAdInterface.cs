namespace Fendlewick.Game;

/// <summary>Opens the store for the publisher's other games.</summary>
public static class KLHouseAdInterface
{
    public static void OpenHouseAdUrl(string urlLink, string fromSlotId) => Publisher.Open(Publisher.StoreLink(urlLink));

    public static void OpenMoreGamesPage() => Publisher.Open($"{Publisher.Store}/developer?id=Sorrelby");
}
