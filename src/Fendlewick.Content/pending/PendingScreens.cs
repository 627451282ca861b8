namespace Fendlewick.Content;

internal static class PendingScreens
{
    public static UiRect Shop()
    {
        var box = new MenuGiftBox();
        return Ui.Menu("Gift box", box, Ui.Group("Holder").Bind(out box.BoxHolder));
    }

    public static UiRect MissionRows(out MissionPanel panel)
    {
        panel = null!;
        return Ui.Well().High(400);
    }

    public static UiRect HouseAdTiles(MenuDeath menu)
    {
        var tiles = Ui.Row().High(120);
        menu.houseAdOneOnline = menu.houseAdTwoOnline = menu.houseAdThreeOnline = menu.houseAdFourOnline = tiles.SceneObject;
        menu.houseAdOneOffline = menu.houseAdTwoOffline = menu.houseAdThreeOffline = menu.houseAdFourOffline = tiles.SceneObject;
        return tiles;
    }

    public static UiRect Services(MenuDeath menu) => Ui.Group("Services",
        Ui.Panel("House advert", Ui.CloseButton(out menu.fullScreenAdCloseButton)).Bind(out menu.fullScreenHouseAd),
        Ui.Panel("Video reward").Bind(out menu.videoWatchedObject),
        Ui.Panel("Rating").Bind(out menu.Rate1));
}
