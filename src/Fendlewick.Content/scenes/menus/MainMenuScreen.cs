/*
 * Builds two title menus, the current one on MenuMain2 and an older one on MenuMain. Each Build
 * method creates the menu component first, and the helpers then write the controls they make into
 * its fields through out arguments and Bind. The logo, settings and play helpers serve both menus,
 * so a change to them shows in both.
 */
namespace Fendlewick.Content;

/// <summary>The logo above the player's lopkin, who stands in the world behind, and the ways on around its feet.</summary>
internal static class MainMenuScreen
{
    private const float CornerButton = 76;

    public static UiRect Build(BriselTitleCharacterManager models)
    {
        var menu = new MenuMain2 { CharacterBikeManager = models, showTopBar = true };
        // Later children are drawn over earlier ones, so the shield window comes last to cover the
        // buttons.
        return Ui.Menu("Main menu", menu,
            Logo(),
            Ui.IconButton("More games", Icons.MoreGames, out menu.moreGamesButton, size: CornerButton)
                .Pin(Anchor.TopLeft, new Vector2(Ui.Gap, -Ui.Gap)),
            SettingsButton(menu),
            Corner(Anchor.BottomLeft,
                Ui.TileButton("Missions", Icons.Missions, out menu.Daily),
                Ui.TileButton("Characters", Icons.Characters, out menu.Characters)),
            Corner(Anchor.BottomRight,
                Ui.TileButton("Shields", Icons.Shield, out menu.shieldBtn, ButtonColour.Orange).Holding(ShieldCount(menu)),
                Ui.TileButton("Shop", Icons.Shop, out menu.Shop, ButtonColour.Orange)),
            PlayButton(menu),
            ShieldWindow(menu));
    }

    public static UiRect BuildOlder(DrovCharaceBikeManager models)
    {
        var menu = new MenuMain { CharacterBikeManager = models };
        return Ui.Menu("Older title menu", menu, Logo(), SettingsButton(menu), PlayButton(menu));
    }

    /// <summary>
    /// The column is one tile wide with a gap on either side. Its height above the edge matches the
    /// play button's, so they line up along the bottom.
    /// </summary>
    private static UiRect Corner(Vector2 corner, params UiRect[] tiles) =>
        Ui.Column(tiles).Wide(Ui.TileWidth + 2 * Ui.Gap).Pin(corner, new Vector2(0, 1.5f * Ui.Gap));

    /// <summary>
    /// The idle motion is on the picture inside the box, so the pinned box itself stays still.
    /// </summary>
    private static UiRect Logo() => Ui.Box("Logo", 540, 250,
            Ui.Picture(Sprites.Logo, 540, 250).With(new IdleMotion { Period = 5, Rock = 1, Swell = 0.012f }))
        .Pin(Anchor.Top, new Vector2(0, -Ui.TopBarHeight));

    /// <summary>
    /// The single value sets both x and y: inwards from the right and down from the top, mirroring
    /// the "More games" button.
    /// </summary>
    private static UiRect SettingsButton(TitleMenu menu) =>
        Ui.IconButton("Settings", Icons.Settings, out menu.Settings, size: CornerButton)
            .Pin(Anchor.TopRight, new Vector2(-Ui.Gap));

    /// <summary>
    /// Only the icon and label swell; the button keeps its size of 296 by 124.
    /// </summary>
    private static UiRect PlayButton(TitleMenu menu) => Ui.Button("Play", ButtonColour.Green, out menu.TapToPlay,
            Ui.Row(Ui.Icon(Icons.Play, 72), Ui.Outlined("Play", TextSize.Huge)).Spaced(Ui.Gap / 2)
                .With(new IdleMotion { Swell = 0.05f }))
        .Sized(296, 124).Pin(Anchor.Bottom, new Vector2(0, 1.5f * Ui.Gap));

    /// <summary>
    /// The offset pushes the badge half a gap past the tile's right edge and one and a half gaps
    /// above its top. The "0" stands until the menu writes the count into shieldTxt.
    /// </summary>
    private static UiRect ShieldCount(MenuMain2 menu) =>
        Ui.Row(Ui.Outlined("0", TextSize.Small).Bind(out menu.shieldTxt)).Named("Shield count")
            .With(new Image { Sprite = Sprites.RedButton, BorderScale = 0.7f }).High(46).Padded(new Insets(Ui.Gap, 0, Ui.Gap, 7))
            .Pin(Anchor.TopRight, new Vector2(Ui.Gap / 2, 1.5f * Ui.Gap));

    /// <summary>
    /// The seconds and the price are put into the texts once, when the screen is built.
    /// </summary>
    private static UiRect ShieldWindow(MenuMain2 menu) => Ui.Panel("Shield window",
        Ui.Dimmer(),
        Ui.Card("Shield",
            Ui.Title("Rainbow Shield"),
            Ui.Showcase(Ui.Icon(Icons.Shield, 180), 260),
            Ui.Paragraph($"Double tap or press Space to dash\nthrough obstacles for {SaveData.InvincibilityTime} seconds."),
            Ui.PriceButton("Buy shield", Icons.Coin, $"{SaveData.RainbowShieldPrice}", out menu.buyShieldBtn, out _).Wide(280),
            Ui.CloseButton(out menu.closeShieldBtn))).Bind(out menu.shieldWindow);
}
