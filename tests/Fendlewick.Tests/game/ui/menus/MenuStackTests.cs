using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class MenuStackTests : MenuTest
{
    [Fact]
    public void The_menu_on_top_is_not_pushed_again_and_only_popping_to_nothing_quits()
    {
        Menus.PushMenu(Menus.m_MenuMain2);
        Assert.Equal("MenuMain2", Stack);

        Menus.PopMenu(showNextMenu: false);
        Menus.PopMenu();
        App.Press(Key.Escape).Frames(2);
        Assert.False(Application.IsQuitRequested || KLMsgBox.IsShowingDialog());

        Menus.ClearToMainMenu();
        Menus.PopMenu();
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void The_boxes_of_a_run_are_opened_one_by_one_before_it_is_counted_once()
    {
        StartRun().CrashIntoOffer();
        (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes) = (2, 1);
        App.DeclineOffer();
        Assert.Equal("MenuMain2 MenuPlay MenuDeath MenuGiftBox MenuGiftBox MenuMegaGiftBox", Stack);

        for (var box = 0; box < 3; box++)
        {
            Assert.Equal(0, SaveData.TotalRuns);
            App.Tap("Box").Tap("Continue", maxSeconds: 10).Seconds(0.6f);
        }
        Assert.Equal(("MenuMain2 MenuPlay MenuDeath", 1), (Stack, SaveData.TotalRuns));
    }

    [Fact]
    public void A_revive_flashes_white_and_the_flash_goes_even_if_the_run_is_paused_under_it()
    {
        StartRun().CrashIntoOffer().Tap("Save me").Seconds(0.3f);
        Assert.Equal(1, Menus.ResurrectionWhiteBack.Get<Image>()!.Color.A, precision: 3);

        Application.SetWindowFocus(false);
        Application.SetWindowFocus(true);
        App.Tap("Resume").Seconds(3.2f);
        Assert.Equal((true, false), (IsRunning, Menus.ResurrectionWhiteBack.IsActive));
    }
}
