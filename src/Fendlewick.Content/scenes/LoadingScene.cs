/*
 * Registers the first scene and builds it when the scene is started: two level loaders, then a
 * canvas whose LoadGame component drives the bar and reports errors.
 */
namespace Fendlewick.Content;

/// <summary>The first scene: the logo over the road, and a bar that fills while the game's models are made.</summary>
internal static class LoadingScene
{
    public static void AddTo(AssetCatalog catalog) =>
        catalog.AddScene(GameContent.FirstScene, new SceneDefinition(Build, GameContent.PortraitAspect));

    private static void Build()
    {
        // Hooks run in the order of creation, so both loaders come before LoadGame.
        new SceneObject("Tile loader").Add<KLTileLoader>();
        new SceneObject("Segment loader").Add<KLSegmentLoader>();

        var loader = new LoadGame();
        UiRect.Create("Loading screen").With(new Canvas()).With(loader).Holding(
            Ui.Group("Backdrop").On(Sprites.LoadingBackdrop),
            Ui.Picture(Sprites.Logo, 580, 268).Pin(Anchor.Top, new Vector2(0, -60)),
            Ui.Bar(Theme.Gold, out loader.loadingBar, height: 40).Wide(480)
                .Pin(Anchor.Bottom, new Vector2(0, 60)).Bind(out SceneObject bar),
            LevelErrorCard.Build("The game cannot start, because its level data cannot be read.", out var showError));

        loader.loadingBar.FillAmount = 0;
        // The bar is hidden along with showing the card, since a bar left standing would look as
        // if loading still went on.
        loader.ShowError = message =>
        {
            showError(message);
            bar.SetActive(false);
        };
    }
}
