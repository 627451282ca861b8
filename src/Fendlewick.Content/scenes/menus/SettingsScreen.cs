/*
 * Builds the settings page around a new MenuOptions: a sound switch, a list of the controls, two
 * links for terms and privacy, and a version caption that starts empty. Control makes the rows of
 * the list, which is display only: nothing in it is bound to the menu, so changing a key here
 * changes no input.
 */
namespace Fendlewick.Content;

internal static class SettingsScreen
{
    public static UiRect Build()
    {
        var menu = new MenuOptions { showBanner = true };
        (menu.soundToggleOnSprite, menu.soundToggleOffSprite) = (Icons.SoundOn, Icons.SoundOff);
        // The toggle's face is built with a null sprite, so the menu is given both faces to choose
        // from.
        return Ui.Page("Settings menu", menu,
            Ui.Card("Settings card",
                Ui.Title("Settings"),
                Ui.Plate("Sound row",
                    Ui.Icon(Icons.Music, 56).Tinted(Theme.Pink),
                    Ui.Text("Music and sound").Flex().Aligned(Anchor.Left),
                    Ui.Button("Sound", ButtonColour.Blue, out menu.SoundToggle,
                        Ui.Icon(null, 56).Bind(out menu.soundToggleFace)).Wide(120)),
                Ui.Well(
                    Control("Change lane", Ui.ArrowKey(90), Ui.ArrowKey(-90)),
                    Control("Jump", Ui.ArrowKey(0)),
                    Control("Slide", Ui.ArrowKey(180)),
                    Control("Rainbow Shield", Ui.KeyCap("Space")),
                    Control("Pause", Ui.KeyCap("Esc"))),
                Ui.Row(
                    Ui.TextButton("Terms", out menu.TermsBtn, Icons.Info).Wide(250),
                    Ui.TextButton("Privacy", out menu.PrivacyBtn, Icons.Privacy).Wide(250)),
                Ui.Caption("").Bind(out menu.versionText),
                Ui.CloseButton(out menu.CloseButton))
            .Moved(0, Ui.Gap).Bind(out menu.slidePanel),
            Ui.BannerBacking(menu));
    }

    /// <summary>
    /// The label takes the spare width and pushes the keys to the end. "Change lane" passes two
    /// arrows, which gives a row of three parts; "Jump" gives two.
    /// </summary>
    private static UiRect Control(string action, params UiRect[] keys) =>
        Ui.Row([Ui.Text(action).Tinted(Theme.SoftInk).Flex().Aligned(Anchor.Left), .. keys])
            .Spaced(Ui.Gap / 2).Padded(new Insets(Ui.Gap / 2, 0));
}
