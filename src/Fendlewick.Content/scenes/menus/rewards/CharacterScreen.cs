/*
 * Builds the character page around a MenuCharacterSelect, which goes back to the caller along with
 * the tree. The caller supplies the manager of the character models; Stage provides the holder and
 * pedestal for the preview. Details, PortraitGrid and TokenHint store their controls in the same
 * menu. Selection colours work without the menu knowing the portraits: each portrait subscribes to
 * menu.Viewed and repaints its own face.
 */
namespace Fendlewick.Content;

/// <summary>The character under view on a pedestal, over a card with its story, its price and the eight portraits.</summary>
internal static class CharacterScreen
{
    /// <summary>
    /// Four portraits make a row of 512 plus three gaps of 0.75 * Ui.Gap, which has to fit the
    /// card.
    /// </summary>
    private const float PortraitWidth = 128;
    private const float PortraitHeight = 104;

    /// <summary>
    /// One mesh serves every build of the screen. The lathe profile starts on the axis at -0.1,
    /// runs out to 0.36 and returns to the axis at -0.035, which closes the solid.
    /// </summary>
    private static readonly Mesh Pedestal = Shape.Mesh("Pedestal", () =>
        Shapes.Lathe([(0, -0.1f), (0.35f, -0.1f), (0.36f, -0.085f), (0.34f, -0.035f), (0, -0.035f)], sides: 40)
            .Paint(Theme.Violet)
        + Shapes.Torus(0.33f, 0.02f, sides: 40).At(0, -0.025f, 0).Paint(Theme.Gold)
        + Shapes.Cylinder(0.32f, 0.035f, sides: 40).At(0, -0.035f, 0).Paint(Theme.Cream));

    public static UiRect Build(BriselTitleCharacterManager models, out MenuCharacterSelect menu)
    {
        // Several images below are built with null sprites, so the menu is handed the coin, gem
        // and token sprites to fill them from.
        menu = new MenuCharacterSelect
        {
            showTopBar = true,
            showBanner = true,
            CharacterBikeManager = models,
            coinSprite = Icons.Coin,
            gemSprite = Icons.Gem,
            token1Sprite = Icons.TokenOne,
            token2Sprite = Icons.TokenTwo,
            token3Sprite = Icons.TokenThree,
        };
        // The card's heading is empty and bound to nameTxt. The gift box price is written into its
        // button at build time and its label is discarded, so this menu keeps no reference for
        // changing it.
        return Ui.Page("Character menu", menu,
            Ui.Group("Characters",
                Stage(menu).Pin(Anchor.Top, new Vector2(0, -Ui.TopBarHeight)),
                Ui.PageCard("", Details(menu), PortraitGrid(menu)).Spaced(Ui.Gap / 2).Bind(out menu.nameTxt).Moved(0, -364))
            .Bind(out menu.mainPanel),
            Ui.BottomRow(
                Ui.IconButton("Home", Icons.Home, out menu.BackButton),
                Ui.GoButton("Run!", out menu.EquipButton, Icons.Play).Named("Run").Wide(210),
                Ui.PriceButton("Buy gift box", Icons.Coin, $"{SaveData.GiftBoxCost}", out menu.buyBriselBtn, out _)
                    .Holding(Ui.Icon(Icons.GiftBox, 80).Turned(8).Floating(Anchor.Left, new Vector2(-6, 12)))
                    .Padded(new Insets(72, 0, Ui.Gap, 10)))
            .Bind(out menu.bottomPanel),
            Ui.BannerBacking(menu),
            TokenHint(menu));
    }

    private static UiRect Stage(MenuCharacterSelect menu)
    {
        var view = Ui.Group("Preview")
            .With(new ModelView { Eye = new Vector3(0.6f, 0.3f, -2.3f), Target = new Vector3(0, -0.02f, 0), FieldOfView = 20 });
        // With the offset of -0.333, the lathed body spans -0.433 to -0.368 in the view.
        view.SceneObject.AddPart("Pedestal", Pedestal, Materials.Glossy, at: new Vector3(0, -0.333f, 0));
        // The holder is shifted by minus PreviewPosition, so a model set at PreviewPosition inside
        // it comes out at the view's origin, above the pedestal.
        menu.briselHolder = view.SceneObject.AddPart("Character holder", at: -MenuCharacterSelect.PreviewPosition);
        return Ui.Box("Stage", Ui.Width, 372,
            Ui.Icon(Sprites.Starburst, 560).With(new IdleMotion { Spin = 8 }),
            view,
            Ui.Pill("Tokens owned",
                    Ui.Icon(null, 60).Bind(out menu.tokenValueSprite),
                    Ui.Outlined("").Bind(out menu.tokenValueText))
                .Padded(new Insets(-4, 0, Ui.Gap, 0)).Pin(Anchor.BottomRight, new Vector2(-Ui.Gap, 5 * Ui.Gap))
                .Bind(out menu.tokenValue));
    }

    /// <summary>
    /// The buy button and the "Selected" row are both built visible and both bound; nothing here
    /// chooses between them.
    /// </summary>
    private static UiRect Details(MenuCharacterSelect menu) => Ui.Row(
        Ui.Paragraph("", TextSize.Small).High(92).Aligned(Anchor.Left).Flex().Bind(out menu.briselDescription),
        Ui.Button("Buy or select", ButtonColour.Orange, out menu.buyBtn,
            Ui.Icon(null, 44).Bind(out menu.coin), Ui.Outlined("").Bind(out menu.costTxt)).High(80),
        Ui.Row(Ui.Icon(Icons.TickBadge), Ui.Text("Selected").Tinted(Theme.DarkGreen))
            .Spaced(Ui.Gap / 2).Wide(220).Bind(out menu.selected))
        .Unfitted(Axis.Horizontal).Padded(new Insets(Ui.Gap / 2, 0, 0, 0));

    /// <summary>
    /// Ids count from 0 while the menu's fields count from 1, so id 3 goes with Character4 and
    /// CharFourTick. An id also indexes CharacterOffer.All and Portraits.All, which must therefore
    /// list at least eight characters in the same order.
    /// </summary>
    private static UiRect PortraitGrid(MenuCharacterSelect menu) => Ui.Column(
        Ui.Row(
            Portrait(0, menu, out menu.Character1, out menu.CharOneTick),
            Portrait(1, menu, out menu.Character2, out menu.CharTwoTick),
            Portrait(2, menu, out menu.Character3, out menu.CharThreeTick),
            Portrait(3, menu, out menu.Character4, out menu.CharFourTick))
        .Spaced(0.75f * Ui.Gap),
        Ui.Row(
            Portrait(4, menu, out menu.Character5, out menu.CharFiveTick),
            Portrait(5, menu, out menu.Character6, out menu.CharSixTick),
            Portrait(6, menu, out menu.Character7, out menu.CharSevenTick),
            Portrait(7, menu, out menu.Character8, out menu.CharEightTick))
        .Spaced(0.75f * Ui.Gap)).Spaced(Ui.Gap / 2);

    private static UiRect Portrait(int id, MenuCharacterSelect menu, out Button button, out SceneObject tick)
    {
        var face = new Image { Sprite = Sprites.QuietButton };
        // The handler captures this portrait's id and face. When Viewed reports 3, the portrait
        // with id 3 turns blue and the other seven go back to quiet, so no one has to remember the
        // previous choice.
        menu.Viewed += viewed => face.Sprite = viewed == id ? Sprites.BlueButton : Sprites.QuietButton;

        // The tick of an owned character covers its padlock.
        return Ui.Box(CharacterOffer.All[id].Name, PortraitWidth, PortraitHeight,
                Ui.Icon(Portraits.All[id], 92).Moved(0, 6),
                Ui.Icon(Icons.Lock, 34).Holding(Ui.Icon(Icons.TickBadge, 44).Bind(out tick))
                    .Pin(Anchor.BottomRight, new Vector2(0, 6)))
            .With(face).With(button = new Button());
    }

    /// <summary>
    /// The icon starts as the first token, and its image is bound so that another can take its
    /// place. The panel is not hidden here.
    /// </summary>
    private static UiRect TokenHint(MenuCharacterSelect menu) => Ui.Panel("Token hint",
        Ui.Dimmer(),
        Ui.Card("Tokens",
            Ui.Title("Tokens"),
            Ui.Showcase(Ui.Icon(Icons.TokenOne, 160).Bind(out menu.unlockTypeSprite), 240),
            Ui.Paragraph("Find these tokens in gift boxes to unlock this lopkin."),
            Ui.CloseButton(out menu.closeUnlockBriselPanel))).Bind(out menu.unlockBriselPanel);
}
