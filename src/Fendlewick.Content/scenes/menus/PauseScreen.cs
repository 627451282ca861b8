/*
 * Builds the pause menu as one UI tree around a new MenuPause. As the tree is put together, out
 * arguments store its controls in the menu's fields, so the menu object must exist first. The
 * mission rows come from MissionsScreen.Rows, which also creates the mission panel kept in
 * missionPanel.
 */
namespace Fendlewick.Content;

internal static class PauseScreen
{
    public static UiRect Build()
    {
        var menu = new MenuPause { showTopBar = true, showBanner = true, RequiresAudioFilter = true };
        return Ui.Menu("Pause menu", menu,
            Ui.Dimmer(),
            Ui.Card("Pause card", Ui.Title("Paused"), MissionsScreen.Rows(out menu.missionPanel), WordOfTheDay(menu))
                .Moved(0, 3 * Ui.Gap).Bind(out menu.mainPanel),
            Ui.Row(
                Ui.IconButton("Home", Icons.Home, out menu.HomeButton),
                Ui.GoButton("Resume", out menu.ResumeButton, Icons.Play).Sized(300, 100),
                Ui.IconButton("Settings", Icons.Settings, out menu.SettingsButton))
            .Pin(Anchor.Bottom, new Vector2(0, 1.5f * Ui.Gap)).Bind(out menu.bottomPanel),
            Ui.BannerBacking(menu));
    }

    /// <summary>
    /// Neither the word nor the "Complete!" row is hidden here; the menu receives references to
    /// both.
    /// </summary>
    private static UiRect WordOfTheDay(MenuPause menu) => Ui.Plate("Word of the day",
        Ui.Icon(Icons.DailyWord, 60),
        Ui.Caption("Daily word").Flex().Aligned(Anchor.Left),
        Ui.Word(out menu.wordBack, out menu.wordFront).High(60),
        Ui.Row(Ui.Text("Complete!").Tinted(Theme.DarkGreen), Ui.Icon(Icons.TickBadge))
            .Spaced(Ui.Gap / 2).Bind(out menu.wordComplete));
}
