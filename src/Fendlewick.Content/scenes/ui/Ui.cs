namespace Fendlewick.Content;

/// <summary>
/// The vocabulary that screens are written in. Each word makes a rectangle out of the rectangles that it is given, later ones
/// over earlier ones; <see cref="UiChaining"/> sizes and places them and hands their components to the menu. This file holds
/// the measures and the whole screens.
/// </summary>
public static partial class Ui
{
    /// <summary>The one spacing unit: gaps and margins are halves and multiples of it.</summary>
    public const float Gap = 16;

    public const float Width = 637;
    public const float TopBarHeight = 90;

    /// <summary>What the banner advert and its backing take from the bottom of the screen.</summary>
    public const float BannerHeight = 104;

    /// <summary>A menu over the world. Its component stays active; the children make up its panel.</summary>
    public static UiRect Menu(string name, IMenu menu, params UiRect[] children) =>
        Group(name, Panel($"{name} panel", children).Bind(out menu.Panel)).With(menu);

    /// <summary>A menu on the opaque backdrop, behind which the world is not drawn.</summary>
    public static UiRect Page(string name, IMenu menu, params UiRect[] children)
    {
        var panel = Group($"{name} panel", [Backdrop(), .. children]).With(new UiPanel { CoversScene = true });
        return Group(name, panel.Bind(out menu.Panel)).With(menu);
    }

    /// <summary>Fills the screen, and is hidden when the scene starts.</summary>
    public static UiRect Panel(string name, params UiRect[] children) => Group(name, children).With(new UiPanel());

    /// <summary>Darkens what lies below, and takes its touches.</summary>
    public static UiRect Dimmer() => Group("Dimmer").With(new Image { Color = Theme.Shade });

    /// <summary>Takes every touch, unseen.</summary>
    public static UiRect Blocker() => Group("Blocker").With(new Image { Color = Color.Clear });

    public static UiRect Backdrop() => Group("Backdrop").With(new Image { Sprite = Sprites.MenuBackdrop });

    /// <summary>The strip behind the banner advert and the badge above it, which the menu shows while the banner is up.</summary>
    public static UiRect BannerBacking(IMenu menu) => Group("Banner backing",
        Box("Banner strip", Width, BannerHeight).With(new Image { Color = Theme.Ink })
            .Pin(Anchor.Bottom).Hidden().Bind(out menu.bannerBottom),
        Icon(Icons.AdvertBadge, 36).Pin(Anchor.BottomLeft, new Vector2(2, BannerHeight)).Hidden().Bind(out menu.adIcon));
}
