/*
 * Checks the screen that closes a run: the tally of score, distance and coins, the curtain or
 * house advert laid over it, and the buttons that lead on. Tests crash into the revive offer and
 * decline it, which brings up this screen, then let time pass or leave early. Several go on to a
 * second run or track, to show that nothing of the finished run leaks into it.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class RunEndTests : MenuTest
{
    private static MenuDeath RunEnd => Menus.m_MenuDeath;

    [Fact]
    public void The_tally_outlasts_the_advert_curtain_and_ends_with_the_true_totals()
    {
        StartRun().CrashIntoOffer();
        (TempData.ScoreThisRun, TempData.DistanceThisRun, TempData.CoinsCollectedOnRun) = (123_456.7f, 4321, 1234);
        App.DeclineOffer().Frames(5);
        Assert.True(RunEnd.preInter.IsActive && !TestApp.CanTap("Play again"));

        App.Seconds(5);
        // The score of 123,456.7 is cut and not rounded, which would give 123,457.
        Assert.Equal(("123,456", "4,321m", "1,234"), (RunEnd.ScoreValue.Text, RunEnd.DistanceValue.Text, RunEnd.CoinsValue.Text));
        Assert.True(TestApp.Shows("New best!") && TestApp.CanTap("Play again"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Offline_the_curtain_needs_a_known_location_and_the_buttons_come_free_either_way(bool isLocated)
    {
        StartRun().CrashIntoOffer();
        (KLConsentForm.downloadedEEALocation, App.Device.Reachability) = (isLocated, Reachability.NotReachable);
        App.DeclineOffer().Seconds(1);
        // The known location decides only whether the curtain is shown. In both rows Home is out
        // of reach after one second and free after 2.1.
        Assert.Equal((isLocated, false), (RunEnd.preInter.IsActive, TestApp.CanTap("Home")));

        App.Seconds(1.1f);
        Assert.Equal((false, true), (RunEnd.preInter.IsActive, TestApp.CanTap("Home")));
    }

    [Fact]
    public void Leaving_during_the_tally_does_not_cost_the_next_run_its_own()
    {
        StartRun().CrashIntoOffer();
        TempData.CoinsCollectedOnRun = 1234;
        App.DeclineOffer().Seconds(0.2f);
        // Leaves 0.2 seconds into the tally, while it is still counting. The three seconds of the
        // next run give a leftover tally time to do harm, which would show as a death screen
        // already marked as seen.
        App.Press(Key.Escape);
        StartRun().Seconds(3);

        Assert.Equal(("MenuMain2 MenuPlay", false), (Stack, TempData.HasSeenDeathScreenThisRun));
    }

    [Theory]
    [InlineData("Play again", "MenuCharacterSelect")]
    [InlineData("Characters", "MenuCharacterSelect")]
    [InlineData("Shop", "MenuShop")]
    [InlineData("Home", "MenuMain2")]
    public void Each_way_on_ends_the_run_and_shows_one_menu(string button, string menu)
    {
        StartRun().CrashIntoOffer().DeclineOffer().Tap(button).Seconds(0.5f);

        Assert.Equal(GameState.MainMenu, TempData.GameState);
        // Searches the menus in the scene and not just the stack, so a panel left showing outside
        // the stack is caught too.
        Assert.Equal(menu, Assert.Single(Scenes.FindAll<IMenu>(), other => other.IsPanelShowing()).GetType().Name);
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Characters")]
    [InlineData("Shop")]
    public void A_run_that_ends_in_a_coin_sprint_leaves_the_next_track_its_usual_segments(string button)
    {
        StartRun();
        TempData.CoinSprint = TempData.CoinSprintValue;
        App.Until(() => TempData.CoinSprintEnabled);
        App.CrashIntoOffer().DeclineOffer().Tap(button).Seconds(0.5f);

        // The first two cells are left out. One tile other than the empty straight is enough to
        // show that the layout of the sprint was not carried over.
        var tiles = csTorvash.Instance.m_cells.Skip(2).Select(cell => cell.TileName);
        Assert.Contains(tiles, name => name != KLTile.StraightEmpty.Name);
    }

    [Fact]
    public void Every_fourth_run_ends_with_the_house_advert_which_Escape_closes_first()
    {
        // Runs 1 to 3 must end with the ordinary curtain; the run after the loop is the fourth and
        // shows the house advert in its place.
        for (var run = 1; run < 4; run++)
        {
            StartRun().CrashIntoOffer().DeclineOffer();
            Assert.True(RunEnd.preInter.IsActive && !RunEnd.fullScreenHouseAd.IsActive);
            App.Tap("Home");
        }
        Assert.Equal(6, App.CountLogged("MenuDeath: 3 Runs"));

        StartRun().CrashIntoOffer().DeclineOffer();
        Assert.True(RunEnd.fullScreenHouseAd.IsActive && !RunEnd.topBar.panel.IsActive && !RunEnd.preInter.IsActive);
        // The first Escape only closes the advert and brings the top bar back. It takes the second
        // to leave for the main menu.
        App.Press(Key.Escape);
        Assert.True(!RunEnd.fullScreenHouseAd.IsActive && RunEnd.topBar.panel.IsActive);
        App.Press(Key.Escape);
        Assert.Equal(("MenuMain2", 4), (Stack, SaveData.TotalRuns));
    }
}
