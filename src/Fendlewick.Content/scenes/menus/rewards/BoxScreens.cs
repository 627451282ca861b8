/*
 * Builds the gift box and mega box pages, which differ in their stage and share the frame made by
 * Page. View creates the 3D view, stores its holder in menu.BoxHolder and puts the box there
 * through Place. Any further model must be placed after View has run, since Place needs that
 * holder. The menu's PrizeNames array must be allocated before the captions are built, because
 * Bind writes labels into its slots.
 */
namespace Fendlewick.Content;

/// <summary>A box in the spotlight, waiting for its tap.</summary>
internal static class BoxScreens
{
    public static UiRect GiftBox()
    {
        var menu = new MenuGiftBox { PrizeModels = Prizes.InGiftBox, PrizeNames = new Label[1] };
        var view = View(menu, Prizes.GiftBox, boxSize: 1, distance: 6.6f);
        // The jackpot model goes under the same holder as the box, hence this line follows the
        // call to View.
        menu.jackpotAnimation = Place(Prizes.Jackpot, menu, size: 1.1f);
        return Page("Gift Box", menu,
            Rays(800, Color.White.WithAlpha(0.6f), spin: 10),
            view,
            Caption("You won", Gold("", TextSize.Huge).Bind(out menu.PrizeNames[0])).Bind(out menu.youWon),
            Caption("JACKPOT!", Gold(Prize.Jackpot.Name, TextSize.Huge)).Bind(out menu.JackpotSign));
    }

    public static UiRect MegaBox()
    {
        var menu = new MenuMegaGiftBox { PrizeModels = Prizes.InMegaBox, PrizeNames = new Label[3] };
        // The query is lazy: labels are made and slots 0 to 2 filled when the spread below expands
        // it. Enumerating it again would build a second set and rebind the slots.
        var names = menu.PrizeNames.Select((_, i) =>
            Gold("", TextSize.Small).Wrapped().Sized(160, 60).Bind(out menu.PrizeNames[i]));
        // Arguments run in order, so flare is assigned by Bind before ColorChange takes it.
        return Page("Mega Gift Box", menu,
            Rays(800, Color.White.WithAlpha(0.6f), spin: 10),
            Rays(960, Color.White, spin: -90).Bind(out Image flare).Bind(out menu.starburst)
                .With(new ColorChange { sprites = [flare], allowedColours = [Theme.Pink, Theme.Gold], changeDuration = 0.3f }),
            View(menu, Prizes.MegaBox, boxSize: 0.8f, distance: 5.3f),
            Caption("You won", Ui.Row([.. names]).Spaced(2.5f * Ui.Gap)).Bind(out menu.youWon));
    }

    private static UiRect Page(string title, BoxMenu menu, params UiRect[] stage)
    {
        menu.showTopBar = true;
        var hand = Ui.Icon(Sprites.TutorialTap, 120).Bind(out Image handImage)
            .With(new FadeColour { spriteToFade = handImage, fadeSpeed = 0.625f });
        var prompt = Ui.Column(hand, Ui.Outlined("Tap to open!", TextSize.Huge))
            .Wide(Ui.Width).With(new IdleMotion { Swell = 0.04f }).Moved(0, -330).Bind(out menu.tapText);
        var page = Ui.Page($"{title} menu", menu,
            Ui.Group(title,
                Ui.Group("Stage", stage),
                Ui.Ribbon(title).Pin(Anchor.Top, new Vector2(0, -Ui.TopBarHeight - Ui.Gap)),
                prompt,
                Ui.TouchArea("Box", out menu.tapBtn),
                Ui.BottomRow(Ui.GoButton("Continue", out menu.continueBtn).Sized(320, 100)).Moved(0, 2 * Ui.Gap))
            .Bind(out menu.mainPanel));
        // The backdrop is swapped on the finished page, through the image that Bind hands out.
        page.Bind(out Image backdrop);
        backdrop.Sprite = Sprites.BoxBackdrop;
        return page;
    }

    private static UiRect View(BoxMenu menu, Template box, float boxSize, float distance)
    {
        // Distance scales the whole eye vector, so the viewing angle stays the same: 6.6 puts the
        // eye at (0, 0.396, -6.6), and 5.3 at (0, 0.318, -5.3).
        var view = Ui.Box("Box view", Ui.Width, 700).Moved(0, 90)
            .With(new ModelView { Eye = new Vector3(0, 0.06f, -1) * distance, FieldOfView = 20 });
        menu.BoxHolder = view.SceneObject.AddPart("Box holder");
        menu.boxAnimation = Place(box, menu, boxSize);
        return view;
    }

    /// <summary>
    /// Needs menu.BoxHolder to be set, and a template whose instance carries a ClipPlayer, as the !
    /// adds no check at run time. One number scales the model evenly on three axes.
    /// </summary>
    private static ClipPlayer Place(Template box, BoxMenu menu, float size)
    {
        var model = box.Instantiate(menu.BoxHolder.Transform);
        model.Transform.LocalScale = new Vector3(size);
        return model.Get<ClipPlayer>()!;
    }

    // Centred where the prize comes to rest.
    private static UiRect Rays(float size, Color colour, float spin) =>
        Ui.Icon(Sprites.Starburst, size).Tinted(colour).With(new IdleMotion { Spin = spin }).Moved(0, 180);

    private static UiRect Caption(string heading, UiRect prizes) =>
        Ui.Column(Ui.Outlined(heading, TextSize.Heading), prizes).Spaced(Ui.Gap / 2).Wide(Ui.CardWidth).Moved(0, -320);

    private static UiRect Gold(string text, TextSize size) => Ui.Outlined(text, size).Tinted(Theme.Gold);
}
