using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class OverlayTests : MenuTest
{
    private static MenuPlay Overlay => Menus.m_MenuPlay;

    [Fact]
    public void Quick_taps_spend_one_head_start_and_patient_ones_three_at_most()
    {
        SaveData.SuperBoost = 5;
        StartRun();
        Hammer(Overlay.SuperBoostButton);
        Assert.Equal((4, 1), (SaveData.SuperBoost, TempData.SuperBoostLevel));

        for (var i = 0; i < 3; i++)
        {
            App.Seconds(0.4f);
            Overlay.SuperBoostButtonOnClick();
        }
        Assert.Equal((2, 3, false), (SaveData.SuperBoost, TempData.SuperBoostLevel, TestApp.CanTap("Head Start")));
        Assert.Same(Overlay.boostSprites[2], Overlay.boostBarSprite.Sprite);
    }

    // The computer's clock is set back by hand, or forward by the network's time.
    [Theory]
    [InlineData(-3600)]
    [InlineData(1)]
    [InlineData(3600)]
    public void A_double_tap_spends_one_head_start_however_the_clock_jumps_in_between(int seconds)
    {
        SaveData.SuperBoost = 5;
        StartRun();
        var place = Overlay.SuperBoostButton.UiRect.ScreenRect.Center;
        App.TapAt(place);
        App.Clock.Now += TimeSpan.FromSeconds(seconds);
        App.TapAt(place);

        Assert.Equal((4, 1), (SaveData.SuperBoost, TempData.SuperBoostLevel));
    }

    [Fact]
    public void The_head_start_is_offered_clear_of_the_banner_and_only_at_first()
    {
        SaveData.SuperBoost = 1;
        StartRun();
        Assert.True(Overlay.bannerBottom.SceneObject.IsActive);
        Assert.True(Overlay.SuperBoostButton.UiRect.ScreenRect.Y > Overlay.bannerBottom.ScreenRect.YMax);

        TempData.DistanceThisRun = 30;
        App.Frames();
        Assert.False(TestApp.CanTap("Head Start"));
    }

    [Fact]
    public void The_fullest_power_bar_comes_first_and_of_equals_the_later()
    {
        HoldRun();
        TempData.MagnetTimeRemaining = SaveData.MagnetLengths[0] / 2;
        TempData.DoubleJumpTimeRemaining = SaveData.DoubleJumpLengths[0];
        TempData.ScoreMultiplierTimeRemaining = SaveData.ScoreMultiplierLengths[0] / 2;
        App.Frames();

        Assert.Equal(
            [(Overlay.springSprite, 1), (Overlay.x2Sprite, 0.5f), (Overlay.magnetSprite, 0.5f)],
            Overlay.powerBars.Where(bar => bar.barObject.IsActive)
                .Select(bar => (bar.powerIcon.Sprite!, bar.powerBar.FillAmount)));
    }

    [Fact]
    public void The_shield_counter_blinks_during_the_cool_down()
    {
        HoldRun();
        SaveData.Helmet = 2;
        (float, bool)[] moments = [(0, true), (3.8f, true), (3.6f, false), (3.5f, true), (3.3f, true), (3.1f, false)];
        foreach (var (coolDown, shows) in moments)
        {
            TempData.InvincibilityCooldown = coolDown;
            App.Frames();
            Assert.Equal(shows, Overlay.shields.IsActive);
        }
    }

    [Fact]
    public void A_mission_that_reaches_its_goal_is_announced_once()
    {
        HoldRun();
        TempData.AddCoinsToRun(500, isShiny: true);
        TempData.AddCoinsToRun(1, isShiny: true);
        App.Until(() => TestApp.Shows("Mission Complete") && TestApp.Shows("Collect 500  coins."), maxSeconds: 1);

        App.Seconds(6);
        Assert.Equal(Overlay.OrigNotificationPos.XY, Overlay.NotificationObject.AnchoredPosition);
    }

    [Fact]
    public void Notices_take_turns_and_showing_the_overlay_again_drops_them()
    {
        HoldRun();
        foreach (var text in new[] { "First", "Second", "Third" }) Menus.SendNotification("Mission Complete", text);
        Assert.InRange(App.Until(() => TestApp.Shows("Second")), 4.5f, 4.7f);

        App.Seconds(0.2f);
        Overlay.Show();
        App.Seconds(6);
        Assert.False(TestApp.Shows("Third"));
        Assert.Equal(Overlay.OrigNotificationPos.XY, Overlay.NotificationObject.AnchoredPosition);
    }

    [Fact]
    public void Each_lesson_shows_its_own_text_arrow_and_key_whatever_came_before()
    {
        (string Tile, float Progress, string? Text, string? Key, Vector2? Arrow)[] lessons =
        [
            ("Tutorial Swipe Left", 0, "Swipe Left To Move!", "A", -Vector2.UnitX),
            ("Tutorial Swipe Right", 0, "Swipe Right!", "D", Vector2.UnitX),
            ("Tutorial Jumping", 0.25f, null, null, null),
            ("Tutorial Jumping", 0.3f, "Swipe Up To\nJump!", "W", Vector2.UnitY),
            ("Tutorial Sliding 2", 0.3f, "Swipe Down!", "S", -Vector2.UnitY),
            ("Tutorial Coins", 0, "Collect Coins!", null, null),
            ("Tutorial Anything", 0, "Collect Coins!", null, null),
            ("Tutorial FreeMove fill 2", 0, null, null, null),
            ("Tutorial Invincibility", 0, "Double Tap For Rainbow Shield!", "Space", null),
            ("Park Coins", 0, null, null, null),
        ];

        HoldRun();
        foreach (var (tile, progress, text, key, arrow) in lessons)
        {
            (TempData.PlayerCurrentCell!.TileDefinition, TempData.PlayerTimer) = (new KLTile { Name = tile }, progress);
            App.Frames();

            var labels = Overlay.tutorial.IsActive ? Overlay.tutorial.GetAllInChildren<Label>() : [];
            Assert.Equal(new[] { text, key }.OfType<string>(), labels.Select(label => label.Text));
            var pointer = Overlay.tutArrow.Transform;
            Assert.Equal(arrow, pointer.SceneObject.IsActiveInScene ? Vector2.Round(pointer.Up.XY) : null);
        }
    }

    [Fact]
    public void The_overlay_allocates_nothing_from_frame_to_frame()
    {
        HoldRun();
        (TempData.MagnetTimeRemaining, TempData.DoubleJumpTimeRemaining, SaveData.Helmet) = (5, 6, 3);
        var withOverlay = BytesAllocated();
        Overlay.Hide();

        Assert.True(withOverlay <= BytesAllocated());

        long BytesAllocated()
        {
            App.Seconds(1);
            var before = GC.GetAllocatedBytesForCurrentThread();
            App.Seconds(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    // The overlay stays up, and the runner leaves the run's state to the test.
    private void HoldRun()
    {
        StartRun();
        TempData.IsPaused = true;
    }
}
