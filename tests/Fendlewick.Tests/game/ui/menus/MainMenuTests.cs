using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class MainMenuTests : MenuTest
{
    [Fact]
    public void Escape_asks_before_quitting_and_dismisses_the_question_without_asking_again()
    {
        App.Press(Key.Escape).Frames(2);
        Assert.True(TestApp.Shows("Are you sure you want to quit?"));

        App.Press(Key.Escape).Seconds(0.5f);
        Assert.False(KLMsgBox.IsShowingDialog() || Application.IsQuitRequested);

        App.Press(Key.Escape).Tap("Yes");
        Assert.True(Application.IsQuitRequested);
    }

    [Theory]
    [InlineData("Settings", "MenuOptions")]
    [InlineData("Missions", "MenuMissions")]
    [InlineData("Characters", "MenuCharacterSelect")]
    [InlineData("Shop", "MenuShop")]
    [InlineData("More games", "SorrelbyMoreGamesManager")]
    public void Each_way_on_opens_its_menu_and_Escape_leads_back_once(string button, string menu)
    {
        App.Tap(button).Seconds(0.5f);
        Assert.Equal($"MenuMain2 {menu}", Stack);

        App.Press(Key.Escape).Seconds(1);
        Assert.Equal(("MenuMain2", true), (Stack, TestApp.CanTap("Play")));
    }

    [Theory]
    [InlineData(299, 299, 0)]
    [InlineData(300, 0, 1)]
    [InlineData(900, 600, 1)]
    public void A_shield_is_sold_once_and_only_for_its_full_price(int coins, int left, int shields)
    {
        SaveData.Coins = coins;
        App.Tap("Shields");
        Hammer(Menus.m_MenuMain2.buyShieldBtn);

        Assert.Equal((left, shields, "MenuMain2"), (SaveData.Coins, SaveData.Helmet, Stack));
        Assert.Equal(shields == 0, TestApp.CanTap("Buy shield"));
    }

    [Fact]
    public void More_games_says_why_it_cannot_open()
    {
        KLConsentForm.downloadedEEALocation = false;
        App.Tap("More games").Frames();
        Assert.True(TestApp.Shows("Currently Unavailable. Please try again later."));

        App.Device.Reachability = Reachability.NotReachable;
        App.Tap("OK").Tap("More games").Frames();
        Assert.True(TestApp.Shows("Please connect your device to the internet to continue"));
    }

    [Fact]
    public void The_settings_keep_the_sound_switch_open_the_publishers_pages_and_close_once()
    {
        App.Tap("Settings").Tap("Sound").Tap("Terms");
        Assert.EndsWith("/tos", TestApp.LastLink);
        App.Tap("Close link").Tap("Privacy").Tap("Close link");
        Assert.EndsWith("/privacy/", TestApp.LastLink);

        Hammer(Menus.m_MenuSettings.CloseButton);
        App.Seconds(1);
        Assert.Equal(("MenuMain2", false), (Stack, Application.IsQuitRequested));

        App.Quit();
        App.Launch();
        App.LoadGame().Tap("Settings");
        Assert.True(AudioManager.MusicMuted && AudioManager.SFXMuted);
        Assert.Same(Menus.m_MenuSettings.soundToggleOffSprite, Menus.m_MenuSettings.soundToggleFace.Sprite);
    }

    [Fact]
    public void The_older_title_menu_starts_a_run_with_the_first_character_and_then_gives_way()
    {
        SaveData.CurrentCharacter = 3;
        Menus.PushMenu(Menus.m_MenuMain);
        App.Tap("Play").Until(() => Stack == "MenuMain2 MenuMain MenuPlay");
        Assert.Equal(0, SaveData.CurrentCharacter);

        Menus.PopMenu();
        Assert.Equal("MenuMain2", Stack);
    }
}
