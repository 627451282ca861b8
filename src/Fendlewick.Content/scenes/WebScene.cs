/*
 * Registers the scenes "Web" and "Demo" and builds their canvases. Build hands its controls to a
 * LoadWebGame component, while BuildDemo shows only the backdrop and a DemoStart that is given the
 * name of the first scene. Both use the same portrait aspect and backdrop, so the picture stays
 * the same from one to the other.
 */
namespace Fendlewick.Content;

/// <summary>The start scene of a web build, and the scene "Demo" that it hands over to.</summary>
internal static class WebScene
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddScene("Web", new SceneDefinition(Build, GameContent.PortraitAspect));
        catalog.AddScene("Demo", new SceneDefinition(BuildDemo, GameContent.PortraitAspect));
    }

    private static void Build()
    {
        // Created first because the controls below are written into its fields, but attached last,
        // when those fields are all set.
        var screen = new LoadWebGame();
        UiRect.Create("Web loading screen").With(new Canvas()).Holding(
            Backdrop(),
            Ui.Box("Glow", 1, 1)
                .With(screen.backgroundTexture = new Image { Sprite = Sprites.Glow, Color = Color.White.WithAlpha(0.35f) }),
            Ui.Group("Loader",
                Ui.Picture(Sprites.Logo, 580, 268).Pin(Anchor.Top, new Vector2(0, -60)),
                Ui.Bar(Theme.Gold, out screen.loadingBar, height: 40).Wide(480).Moved(0, -440),
                Ui.Row(
                        Ui.Icon(Sprites.Spinner).Bind(out screen.loadingRotationSpriteOne),
                        Ui.Outlined("Loading...").Bind(out screen.loadingLabel),
                        Ui.Icon(Sprites.Spinner).Bind(out screen.loadingRotationSpriteTwo))
                    .Moved(0, -385),
                Ui.Pill("Publisher", Ui.Outlined("A Sorrelby game", TextSize.Small)).Moved(0, -510)
                    .With(new Button()).With(screen.PublisherButton = new ButtonEventHandler()))
            .Bind(out screen.LoaderParent))
        .With(screen);
    }

    /// <summary>
    /// FirstScene is the name under which LoadingScene registers itself, so the two must keep using
    /// the same constant.
    /// </summary>
    private static void BuildDemo() =>
        UiRect.Create("Demo").With(new Canvas()).Holding(Backdrop()).With(new DemoStart(GameContent.FirstScene));

    private static UiRect Backdrop() => Ui.Group("Backdrop").On(Sprites.LoadingBackdrop);
}
