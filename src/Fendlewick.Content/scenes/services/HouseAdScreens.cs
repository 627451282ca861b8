namespace Fendlewick.Content;

/// <summary>The publisher's own adverts at the end of a run: a sliding row of four tiles, and a full-screen poster.</summary>
internal static class HouseAdScreens
{
    private const float TileSize = 184;
    private const float TilePitch = TileSize + 0.75f * Ui.Gap;
    private const float RowWidth = Ui.CardWidth - Ui.Gap;

    private static IReadOnlyList<Promotion> Packaged => Application.Service<IPublisher>().Promotions;

    public static UiRect Tiles(MenuDeath menu)
    {
        var holder = Ui.Box("Holder", 0, TileSize,
            Cell(0, out menu.houseAdOneOnline, out menu.houseAdOneOffline),
            Cell(1, out menu.houseAdTwoOnline, out menu.houseAdTwoOffline),
            Cell(2, out menu.houseAdThreeOnline, out menu.houseAdThreeOffline),
            Cell(3, out menu.houseAdFourOnline, out menu.houseAdFourOffline));

        // The carousel takes one step for each further tile, and the last must bring the last tile into line.
        var steps = holder.Children.Count - 1;
        var step = (RowWidth - TileSize) / steps - TilePitch;
        return Ui.Box("House adverts", RowWidth, TileSize, holder)
            .With(
                new HouseAdCarousel { adHolder = holder, verticalScrolling = false, slideStepLength = step, slideDuration = 1 });
    }

    public static UiRect FullScreen(out Button closeButton)
    {
        var posters = Packaged.TakeLast(FullScreenHouseAd.PictureCount).ToList();
        var advert = new FullScreenHouseAd
        {
            adTextures = [.. posters.Select(game => game.Poster)],
            androidAdLinks = [.. posters.Select(game => Publisher.StoreLink(game.Package))],
        };
        var screen = Ui.Panel("House advert",
            Ui.TouchArea("Poster", out advert.adButton).With(advert.quadMaterial = new Image()),
            Ui.Pill("From the makers", Ui.Outlined("From the makers of Fendlewick", TextSize.Small))
                .Pin(Anchor.TopLeft, new Vector2(Ui.Gap, -1.5f * Ui.Gap)),
            Ui.CloseButton(out advert.closeButton).Pin(Anchor.TopRight, new Vector2(-Ui.Gap)));

        closeButton = advert.closeButton;
        return screen.Bind(out advert.houseAdObject).With(advert);
    }

    private static UiRect Cell(int index, out SceneObject online, out SceneObject offline) => Ui.Box("Cell", TileSize, TileSize,
            Tile("House advert tile", Packaged[index]).Bind(out online),
            Tile("Offline advert tile", Packaged[index]).Bind(out offline))
        .Moved(index * TilePitch + (TileSize - RowWidth) / 2, 0);

    // Offline, a tile still shows what the feed left in the cache; with nothing there, the packaged game. Its badge goes with
    // its picture.
    private static UiRect Tile(string name, Promotion packaged) => Ui.Icon(packaged.Tile, TileSize).Named(name).Hidden()
        .Holding(Ui.Icon(Icons.AdvertBadge, 36).Pin(Anchor.BottomLeft, new Vector2(Ui.Gap / 4)).Bind(out SceneObject badge))
        .With(new Button())
        .With(new KLAdRenderer
        {
            slotName = "end",
            advertType = AdvertType.Small,
            defaultLocationAndroid = packaged.Package,
            Badge = badge,
        });
}
