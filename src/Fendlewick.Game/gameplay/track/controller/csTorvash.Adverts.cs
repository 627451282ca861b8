namespace Fendlewick.Game;

// What the menus ask about adverts: whether the game is online, and how much room the banner takes.
public sealed partial class csTorvash
{
    private const float bannerPadding = 2;

    /// <summary>The more-games page holds its feed, or has failed to get one. It stays set from then on.</summary>
    public static bool isOnline;

    public Canvas UICanvas = null!;

    public static float BannerHeightMultiplier => Instance.UICanvas.UiRect.Rect.Height / Screen.Height;
    public static float BannerWidthMultiplier => Instance.UICanvas.UiRect.Rect.Width / Screen.Width;

    /// <summary>In canvas units; 0 while there is no banner.</summary>
    public static float BannerHeight => BannerHeightMultiplier * PluginInterface.AdsInstance.Banner.GetBannerHeight();

    public static float BannerWidth => BannerWidthMultiplier * PluginInterface.AdsInstance.Banner.GetBannerWidth();
    public static float PaddedBannerHeight => BannerHeight > 0 ? BannerHeight + bannerPadding * BannerHeightMultiplier : 0;
    public static float PaddedBannerWidth => BannerWidth > 0 ? BannerWidth + bannerPadding * BannerWidthMultiplier : 0;

    private static void UpdateOnlineFlag()
    {
        isOnline |= NMenuManager.Manager?.m_MoreGames is { IsFeedSettled: true };
    }

    /// <summary>Gives the feed and the adverts one more try, for a game that started without a connection.</summary>
    private static IEnumerator<Wait> PeriodicallyCheckHouseAdDownload()
    {
        var settingUp = false;
        while (!PluginInterface.HouseAdInstance.downloaded)
        {
            var isReachable = Application.Device.Reachability != Reachability.NotReachable;
            if (isReachable && isOnline && !settingUp && TempData.GameState != GameState.Playing)
            {
                settingUp = true;
                PluginInterface.HouseAdInstance.GetXMLFromServer(true);
                PluginInterface.AdsInstance.Create();
            }
            yield return GameConstants.waitFor5Seconds;
        }
    }
}
