using Fendlewick.Game;

namespace Fendlewick.Tests;

/// <summary>The player leaves, or does two things at once, while something else is under way.</summary>
public sealed class InterruptionTests : MenuTest
{
    private const string Paused = "MenuMain2 MenuPlay MenuPause";
    private const string Offered = "MenuMain2 MenuPlay MenuResurrection";

    public static TheoryData<string> Moments => ["swing", "countdown", "crash", "revive", "head start", "sprint"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_run_waits_for_a_player_who_looks_away_and_going_home_from_there_leaves_nothing_behind(string moment)
    {
        Reach(moment);
        LookAway(seconds: 4);
        Assert.Equal(Paused, Stack);

        App.Tap("Home").Tap("Yes");
        StartRun().Seconds(2);
        Assert.Equal(("MenuMain2 MenuPlay", true), (Stack, IsRunning));
        AssertPlainRun();
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_trip_to_the_editor_leaves_nothing_behind(string moment)
    {
        Reach(moment);
        App.Press(Key.LeftShift, Key.P).AwaitServer().StartTest();
        App.Frames(2);

        StartRun().Seconds(2);
        Assert.True(IsRunning);
        AssertPlainRun();
    }

    [Fact]
    public void A_run_that_starts_after_the_player_has_looked_away_is_paused_at_once()
    {
        App.Tap("Characters").Tap("Run");
        LookAway(seconds: 2);

        Assert.Equal(Paused, Stack);
    }

    [Fact]
    public void Looking_away_in_the_last_frames_of_a_crash_never_puts_the_offer_over_the_pause_menu()
    {
        SaveData.Gems = 1000;
        StartRun();
        for (var frames = 94; frames <= 99; frames++)
        {
            TestApp.Runner.KillPlayer(forceDeath: false);
            App.Frames(frames);
            LookAway(seconds: 1);
            if (Stack == Paused) App.Tap("Resume").Until(Menus.IsMenuResActive);
            Assert.Equal(Offered, Stack);

            App.Tap("Save me").Until(() => IsRunning && !TempData.IsResurrectionActive);
        }
    }

    [Fact]
    public void Looking_away_from_the_rating_prompt_does_not_put_the_pause_menu_under_the_offer()
    {
        Reach("crash");
        TempData.ResRate = true;
        App.Until(() => TestApp.CanTap("5 stars"));
        LookAway(seconds: 1);
        App.Tap("Close");

        Assert.Equal(Offered, Stack);
    }

    [Fact]
    public void A_character_bought_on_the_way_into_a_run_brings_no_rating_prompt_over_it()
    {
        SaveData.Coins = SaveData.CHARACTER_TWO_COST;
        App.Tap("Characters").Tap("Hopper").Tap("Run");
        App.TapAt(Menus.m_MenuCharacterSelect.buyBtn.UiRect.ScreenRect.Center).Seconds(1);

        Assert.Equal((true, false), (IsRunning, TestApp.Runner.Rate1.SceneObject.IsActive));
    }

    [Fact]
    public void A_video_that_starts_as_the_editor_is_asked_for_plays_out_in_the_game()
    {
        StartRun().CrashIntoOffer();
        var button = Screen.ToWindow(Menus.m_MenuResurrection.ButtonWatchVid.UiRect.ScreenRect.Center);
        App.Send(new InputEvent.MouseButtonChanged(MouseButton.Left, true, button));
        Input.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, false, button));
        App.Press(Key.LeftShift, Key.P);
        Assert.Equal((true, LoadGame.GameScene), (Application.IsSuspended, Scenes.CurrentName));

        App.Seconds(6);
        Assert.Equal(REMain.SceneName, Scenes.CurrentName);
    }

    [Fact]
    public void The_head_start_button_works_after_the_clock_has_been_put_back()
    {
        Reach("head start");
        App.Press(Key.Escape).Tap("Home").Tap("Yes");
        App.Clock.Now -= TimeSpan.FromHours(1);
        App.Tap("Play").Tap("Head Start");

        Assert.Equal(1, TempData.SuperBoostLevel);
    }

    [Theory]
    [InlineData(0.1f, "Escape")]
    [InlineData(0.25f, "focus")]
    [InlineData(6, "P")]
    [InlineData(14, "Escape")]
    public void A_pause_at_any_moment_of_a_head_start_changes_nothing_about_how_it_runs_and_ends(float moment, string cause)
    {
        SaveData.SuperBoost = 2;
        StartRun().Tap("Head Start");
        var played = 0f;
        void PlayUntil(Func<bool> isDone)
        {
            for (var frame = 0; !isDone(); frame++)
            {
                Assert.True(frame < 30 * App.FrameRate, "The head start did not get that far.");
                App.Frames();
                if (IsRunning) played += 1f / App.FrameRate;
            }
        }

        PlayUntil(() => played >= moment);
        if (cause == "focus") LookAway(seconds: 1);
        else App.Press(Enum.Parse<Key>(cause)).Seconds(1);
        App.Tap("Resume");
        PlayUntil(() => TestApp.Runner.currentPlayerState == PlayerState.SuperBoost);
        PlayUntil(() => TestApp.Runner.currentPlayerState == PlayerState.Running);

        Assert.Equal((false, false), (TempData.SuperBoostTime > 0, TestApp.CanTap("Head Start")));
        Assert.Equal(0.3f + 15, played, 0.05f);
        App.Press(Key.Up);
        Assert.True(TestApp.Runner.playerMovement.m_PlayerJumpVelocity > 0);
    }

    [Fact]
    public void A_head_start_asked_for_during_a_crash_begins_with_the_revive_and_is_not_offered_after_it()
    {
        (SaveData.SuperBoost, SaveData.Gems) = (2, 10);
        StartRun();
        TestApp.Runner.KillPlayer(forceDeath: false);
        App.Tap("Head Start").Until(Menus.IsMenuResActive);
        App.Tap("Save me");

        App.Until(() => TestApp.Runner.currentPlayerState == PlayerState.SuperBoost);
        App.Until(() => TestApp.Runner.currentPlayerState == PlayerState.Running, maxSeconds: 20);
        Assert.Equal((false, false), (TempData.SuperBoostTime > 0, TestApp.CanTap("Head Start")));
    }

    private static void AssertPlainRun()
    {
        Assert.Equal((0, false), (TempData.SuperBoostTime, TempData.CoinSprintEnabled));
        Assert.False(Menus.ResurrectionWhiteBack.IsActive || csTorvash.Instance.RainbowObject.IsLive);
        Assert.InRange(TempData.PlayerRunSpeed, GameConstants.MinSpeed, GameConstants.MinSpeed * 1.1f);
    }

    private void LookAway(float seconds)
    {
        Application.SetWindowFocus(false);
        App.Seconds(seconds);
        Application.SetWindowFocus(true);
    }

    private void Reach(string moment)
    {
        SaveData.SuperBoost = 2;
        if (moment == "swing") App.Tap("Play");
        else StartRun();

        if (moment == "countdown") App.Tap("Pause").Tap("Resume").Seconds(1);
        else if (moment == "crash") TestApp.Runner.KillPlayer(forceDeath: false);
        else if (moment == "revive") App.CrashIntoOffer().Tap("Save me");
        else if (moment == "head start") App.Tap("Head Start").Seconds(2);
        else if (moment == "sprint") TempData.CoinSprint = TempData.CoinSprintValue;
        App.Frames(3);
    }
}
