namespace Fendlewick.Content;

/// <summary>A box in the spotlight, waiting for its tap.</summary>
internal static class BoxScreens
{
    private static readonly Color Dusk = Color.Hex(0xB866D9);

    public static UiRect GiftBox()
    {
        var menu = new MenuGiftBox { PrizeModels = Prizes.InGiftBox, PrizeNames = new Label[1] };
        var screen = Build("Gift Box", menu, Prizes.GiftBox, distance: 7,
            behind: Ui.Group("Nothing"),
            names: Ui.Outlined("", TextSize.Huge).Tinted(Theme.Gold).Bind(out menu.PrizeNames[0]),
            Caption("JACKPOT!", Ui.Outlined(Prize.Jackpot.Name, TextSize.Huge).Tinted(Theme.Gold)).Bind(out menu.JackpotSign));
        menu.jackpotAnimation = Prizes.Jackpot.Instantiate(menu.BoxHolder.Transform).GetInChildren<ClipPlayer>()!;
        return screen;
    }

    public static UiRect MegaBox()
    {
        var menu = new MenuMegaGiftBox { PrizeModels = Prizes.InMegaBox, PrizeNames = new Label[3] };
        var names = menu.PrizeNames.Select((_, i) => Ui.Outlined("").Wrapped().Tinted(Theme.Gold).Sized(184, 84).Bind(out menu.PrizeNames[i]));
        return Build("Mega Gift Box", menu, Prizes.MegaBox, distance: 5.4f,
            behind: Ui.Icon(Sprites.Starburst, 900).Tinted(Theme.Gold).With(new IdleMotion { Spin = -90 }).Bind(out menu.starburst),
            names: Ui.Row([.. names]).Spaced(Ui.Gap / 2));
    }

    private static UiRect Build(string title, BoxMenu menu, Template box, float distance, UiRect behind, UiRect names, params UiRect[] more)
    {
        menu.showTopBar = true;
        var view = Ui.Box("Box view", Ui.Width, 700).With(new ModelView { Eye = new Vector3(0, 0.2f, -1) * distance, FieldOfView = 20 });
        menu.BoxHolder = view.SceneObject.AddPart("Box holder");
        menu.boxAnimation = box.Instantiate(menu.BoxHolder.Transform).GetInChildren<ClipPlayer>()!;

        var stage = Ui.Group("Stage",
            Ui.Icon(Sprites.Starburst, 760).Tinted(Color.White.WithAlpha(0.6f)).With(new IdleMotion { Spin = 10 }),
            behind,
            view).Moved(0, 70);
        return Ui.Page($"{title} menu", menu,
            Ui.Group(title,
                [
                    stage,
                    Ui.Ribbon(title).Pin(Anchor.Top, new Vector2(0, -Ui.TopBarHeight - Ui.Gap)),
                    Ui.TouchArea("Box", out menu.tapBtn),
                    Ui.Column(Ui.Icon(Sprites.TutorialTap, 110), Ui.Outlined("Tap to open!", TextSize.Huge))
                        .Wide(Ui.Width).With(new IdleMotion { Swell = 0.04f }).Moved(0, -330).Bind(out menu.tapText),
                    Caption("You won", names).Bind(out menu.youWon),
                    .. more,
                    Ui.BottomRow(Ui.GoButton("Continue", out menu.continueBtn).Sized(320, 100)).Moved(0, 2 * Ui.Gap),
                ])
            .Bind(out menu.mainPanel)).Tinted(Dusk);
    }

    private static UiRect Caption(string heading, UiRect names) =>
        Ui.Column(Ui.Outlined(heading, TextSize.Heading), names).Spaced(Ui.Gap / 2).Wide(Ui.CardWidth).Moved(0, -310);
}
