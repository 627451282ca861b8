/*
 * Builds the display over a run and wires it to one MenuPlay component. Build creates the
 * component with its sprites and positions, and the helpers then add the controls and store them
 * in its fields, so MenuPlay can update them during play. Parts needed only at times, such as the
 * tutorial and the countdown, start hidden. The notice and the tutorial share the strip under the
 * top edge that begins at MessageTop.
 */
namespace Fendlewick.Content;

/// <summary>What lies over a run. It keeps to the edges and the sky, and nothing but its two buttons takes a touch.</summary>
internal static class OverlayScreen
{
    private const float Margin = Ui.Gap;

    // Prompts and notices lie between the figures and the horizon, so that they hide nothing on the track.
    private const float MessageTop = -140;

    public static UiRect Build()
    {
        // The four power bars must exist before the layout below, which fills in their fields.
        // OrigNotificationPos is out of sight: at y = 174 the notice, 124 high and pinned to the
        // top, lies wholly above the screen. NotificationDropDownPos brings it down to MessageTop.
        var menu = new MenuPlay
        {
            showBanner = true,
            magnetSprite = Icons.Magnet,
            springSprite = Icons.DoubleJump,
            shieldSprite = Icons.Shield,
            x2Sprite = Icons.DoubleScore,
            boostSprites = [Sprites.BoostBar1, Sprites.BoostBar2, Sprites.BoostBar3],
            countDownSprites = [Sprites.Countdown1, Sprites.Countdown2, Sprites.Countdown3],
            powerBars = [new(), new(), new(), new()],
            NotificationDropDownPos = new Vector3(0, MessageTop, 0),
            OrigNotificationPos = new Vector3(0, 174, 0),
        };
        // Reversing the bars puts the first one lowest, next to the corner. The spread into a list
        // runs PowerBar for each of them at once, so their fields are bound when the menu is made.
        return Ui.Menu("Overlay", menu,
            Ui.IconButton("Pause", Icons.Pause, out menu.PauseButton, size: 76).Pin(Anchor.TopLeft, new Vector2(Margin, -Margin)),
            Ui.Counter("Shield stock", Icons.Shield, out menu.shieldTxt, width: 136)
                .Pin(Anchor.TopLeft, new Vector2(110, -26)).Bind(out menu.shields),
            Figures(menu).Pin(Anchor.TopRight, new Vector2(-Margin)),
            Ui.Column([.. menu.powerBars.Select(PowerBar).Reverse()]).Wide(190).Spaced(0)
                .Pin(Anchor.BottomLeft, new Vector2(Margin, 40)),
            HeadStart(menu),
            Tutorial(menu),
            Notice(menu),
            Ui.Picture(Sprites.Countdown3, 225, 300).Moved(0, 130).Hidden().Bind(out menu.ResumeCountdownLabel),
            Ui.BannerBacking(menu));
    }

    /// <summary>
    /// The sprint meter's icon is discarded because only its fill is handed to the menu.
    /// </summary>
    private static UiRect Figures(MenuPlay menu) => Ui.Column(
        Ui.Row(
            Multiplier(menu),
            Ui.Pill("Score", Ui.Outlined("0", TextSize.Heading).Bind(out menu.ScoreText))
                .High(60).Padded(new Insets(1.5f * Ui.Gap, 0))),
        Ui.Row(
            Meter(Icons.CoinSprint, Theme.Gold, out _, out menu.staminaBar).Wide(170),
            Ui.Counter("Run coins", Icons.Coin, out menu.CoinText)))
        .Wide(420).Spaced(Ui.Gap / 4).Aligned(Anchor.Right);

    /// <summary>
    /// Bind sets ScoreMultiplierText before the argument of With is evaluated, so the pulse gets
    /// the finished label. Swapping the two calls would hand it an unset field.
    /// </summary>
    private static UiRect Multiplier(MenuPlay menu) =>
        Ui.Outlined("X2", TextSize.Heading).Tinted(Theme.Gold).Bind(out menu.ScoreMultiplierText)
            .With(new TextPulse { textMesh = menu.ScoreMultiplierText, pulseColor = Theme.Pink });

    /// <summary>
    /// The magnet is only the first picture: the menu holds powerIcon and a sprite for each power.
    /// The whole meter is bound as barObject, so a bar can be handled as one.
    /// </summary>
    private static UiRect PowerBar(MenuPlay.PowerBar bar) =>
        Meter(Icons.Magnet, Theme.Green, out bar.powerIcon, out bar.powerBar, iconSize: 60).Bind(out bar.barObject);

    // The icon lies over the start of the bar.
    private static UiRect Meter(Sprite icon, Color colour, out Image picture, out Image fill, float iconSize = 48) =>
        Ui.Row(Ui.Bar(colour, out fill).Flex(), Ui.Icon(icon, iconSize).Floating(Anchor.Left).Bind(out picture))
            .Named("Meter").High(iconSize).Padded(new Insets(iconSize * 0.75f, 0, 0, 0));

    private static UiRect HeadStart(MenuPlay menu)
    {
        var smoke = Ui.Box("Smoke", 400, 400).With(new ModelView()).Pin(Anchor.BottomRight, new Vector2(120, 10));
        // The with expression makes a copy, so the shared smoke style does not start following
        // this emitter.
        menu.m_Smoke = new SceneObject("Puffs", smoke).Add(new ParticleSystem(Effects.Smoke with { FollowsEmitter = true }));

        // The smoke comes first so that it is drawn behind the bar and the button. The boost
        // picture is bound to two fields, which both lead to the same element.
        return Ui.Group("Head start controls",
            smoke,
            Ui.Picture(Sprites.BoostBar1, 150, 45).Pin(Anchor.BottomRight, new Vector2(-Margin, Ui.BannerHeight + 200))
                .Bind(out menu.boostBarSprite).Bind(out menu.boostBars),
            Ui.TileButton("Head Start", Icons.HeadStart, out menu.SuperBoostButton, ButtonColour.Orange)
                .Pin(Anchor.BottomRight, new Vector2(-Margin, 40)));
    }

    /// <summary>
    /// The pill is as wide as the screen less a margin on each side. The arrow, the keys and the
    /// tap picture are hidden one by one, so the menu can show just the hint that fits, and the
    /// flexible text takes up the remaining width.
    /// </summary>
    private static UiRect Tutorial(MenuPlay menu) => Ui.Pill("Tutorial",
            Ui.Outlined("", TextSize.Heading).High(100).Flex().Wrapped().Bind(out menu.tutorialText),
            Ui.Icon(Sprites.TutorialArrow, 104).Hidden().Bind(out menu.tutArrow),
            Ui.Row(Ui.ArrowKey(0, out menu.tutorialArrowKey), Ui.KeyCap("W").Bind(out menu.tutorialLetterKey))
                .Spaced(Ui.Gap / 4).Hidden().Bind(out menu.tutorialKeys),
            Ui.Row(Ui.Icon(Sprites.TutorialTap, 100).With(new IdleMotion { Period = 0.45f, Swell = 0.1f }), Ui.KeyCap("Space"))
                .Spaced(0).Hidden().Bind(out menu.tapClip))
        .Sized(Ui.Width - 2 * Margin, 116).Pin(Anchor.Top, new Vector2(0, MessageTop)).Hidden().Bind(out menu.tutorial);

    /// <summary>
    /// The big word floats over the title and the description, so it takes no room in the column.
    /// The card lets touches through, as a notice may drop in while the player is steering.
    /// </summary>
    private static UiRect Notice(MenuPlay menu) => Ui.Row(
            Ui.Icon(Icons.Star, 64),
            Ui.Column(
                Ui.Text("", TextSize.Small).Tinted(Theme.DarkGreen).Aligned(Anchor.Left).Bind(out menu.NotificationTitle),
                Ui.Paragraph("", TextSize.Small).High(54).Aligned(Anchor.Left).Bind(out menu.NotificationDescription),
                Ui.Word(out menu.WordBlack, out menu.WordWhite, TextSize.Huge).Floating(Anchor.Center, new Vector2(-Ui.Gap, 0)))
            .Spaced(0).Flex())
        .Named("Notice").With(new Image { Sprite = Sprites.Card, BorderScale = 0.7f, BlocksTouches = false })
        .Sized(480, 124).Spaced(Ui.Gap / 2).Padded(new Insets(Ui.Gap, 0, Ui.Gap, Ui.Gap / 2))
        .Pin(Anchor.Top).Bind(out menu.NotificationObject);
}
