/*
 * Passes each navigation click to Leave as an action: home only pops this menu, while the other
 * two exits pop it and then display the next.
 */
namespace Fendlewick.Game;

/// <summary>Offers coins or a gem for watching a video.</summary>
public sealed class MenuFreeCoinGem : VideoMenu
{
    public Button Home = null!, Shop = null!, Characters = null!;
    public Button WatchVideoCoin = null!, WatchVideoGem = null!;

    public void HomeClick() => Leave(GoBack);

    public void BriselsClick() => LeaveFor(Menus.DisplayCharacterSelect);

    public void ShopClick() => LeaveFor(Menus.DisplayShopMenu);

    protected override void GoBack() => Menus.PopMenu();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Home.Clicked += HomeClick;
        Characters.Clicked += BriselsClick;
        Shop.Clicked += ShopClick;
        BindVideos(WatchVideoCoin, WatchVideoGem);
    }

    /// <summary>
    /// Added delegates run in order, so the pop comes before the next display.
    /// </summary>
    private void LeaveFor(Action displayNext) => Leave(GoBack + displayNext);
}
