/*
 * Builds two separate trees, the revive offer and the character pop-up, each around a menu object
 * of its own. The private helpers take the offer's menu and write their controls into its fields
 * while the tree is being assembled. No state passes between the two builders, so either can be
 * called without the other.
 */
namespace Fendlewick.Content;

/// <summary>The offer to revive, and the pop-up that it can open.</summary>
internal static class ResurrectionScreen
{
    private const float ButtonWidth = 400;

    public static UiRect Build()
    {
        var menu = new MenuResurrection { RequiresAudioFilter = true };
        // Two video buttons share a name: the normal one starts visible and the 112-high one
        // starts hidden, each bound to its own field. The blocker comes last and also starts
        // hidden.
        return Ui.Menu("Resurrection offer", menu,
            Ui.Dimmer(),
            Ui.Counter("Gem balance", Icons.Gem, out menu.CurrentGems).Pin(Anchor.Top, new Vector2(0, -1.5f * Ui.Gap)),
            Ui.Card("Offer",
                Ui.Title("Keep Running?"),
                Heart(menu),
                Ui.Button("Save me free", ButtonColour.Green, out menu.ButtonSaveMeBig,
                    Ui.Outlined("Save me free!", TextSize.Heading)).Sized(ButtonWidth, 112),
                SaveMe(menu),
                Ui.TextButton("Watch a video", out menu.ButtonWatchVid, Icons.Video).Wide(ButtonWidth),
                Ui.TextButton("Watch a video", out menu.ButtonVideoBig, Icons.Video).Sized(ButtonWidth, 112).Hidden(),
                Ui.TextButton("Meet the Princess", out menu.ButtonBuyLastChar, Icons.TokenThree, ButtonColour.Orange)
                    .Wide(ButtonWidth),
                Ui.TextButton("No thanks", out menu.SpeedUp, colour: ButtonColour.Quiet).Sized(260, 72))
            .Wide(500).Bind(out menu.ScaleParent),
            Ui.Blocker().Hidden().Bind(out menu.adBlocker));
    }

    public static UiRect BuildPopUp()
    {
        // LastCharacter picks the portrait, but the title, paragraph and button name the Princess
        // outright, so a change of that index needs the texts changed too.
        var menu = new MenuBuyLastChar();
        return Ui.Menu("Last character pop-up", menu,
            Ui.Dimmer(),
            Ui.Card("Last character",
                Ui.Title("Princess"),
                Ui.Showcase(Ui.Icon(Portraits.All[MenuBuyLastChar.LastCharacter], 280), 380),
                Ui.Paragraph("Unlock her for good, and run as royalty from your next run on."),
                Ui.Button("Buy Princess", ButtonColour.Orange, out menu.ButtonBuy,
                    Ui.Icon(Icons.Gem, 40).Bind(out menu.Gem), Ui.Outlined("").Bind(out menu.costText)).Wide(280),
                Ui.CloseButton(out menu.ButtonClose))
            .Bind(out menu.mainPanel));
    }

    private static UiRect Heart(MenuResurrection menu)
    {
        // The ring lies between a sand disc of the same 208 size and a smaller one of 164, which
        // leaves a band (208 - 164) / 2 = 22 wide in view.
        var ring = Ui.Icon(Sprites.Circle, 208).Tinted(Theme.Red).Bind(out menu.timer);
        // Bind has just filled menu.timer, so the radial fill can be set only from here on.
        menu.timer.FillMethod = FillMethod.Radial;
        return Ui.Showcase(
            Ui.Group("Heart",
                Ui.Group("Countdown", Ui.Icon(Sprites.Circle, 208).Tinted(Theme.Sand), ring, Ui.Icon(Sprites.Circle, 164)),
                Ui.Icon(Icons.Heart, 124).Moved(0, -4).With(new IdleMotion { Period = 0.5f, Swell = 0.06f })),
            250);
    }

    private static UiRect SaveMe(MenuResurrection menu)
    {
        // The cost label reads 1 until other code writes to it.
        var button = Ui.Button("Save me", ButtonColour.Orange, out menu.ButtonSaveMe,
            Ui.Outlined("Save me"), Ui.Icon(Icons.Gem), Ui.Outlined("1").Bind(out menu.GemsCostTextFront));

        // A label draws its own shadow, so one serves for both.
        menu.GemsCostTextFront2 = menu.GemsCostTextFront;
        return button.Wide(ButtonWidth);
    }
}
