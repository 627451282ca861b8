namespace Fendlewick.Engine;

/// <summary>An advertising SDK. It raises every event on the game's thread, and a load's never before the next frame.</summary>
public interface IAdvertNetwork
{
    void Initialise(Action completed);

    /// <summary>A banner as wide as the upright screen.</summary>
    IBannerAdvert CreateBanner(string adUnit, BannerPosition position);

    IFullScreenAdvert CreateInterstitial(string adUnit);

    IRewardedAdvert CreateRewarded(string adUnit);
}
