/*
 * Plays the game in a process of its own, by clicks, drags and keys, and judges it by what it
 * prints, shows, records and schedules. Beside it goes game.Twin, whose scenes live in the test's
 * own process: the tests read from them where a widget lies and how far the game has come. The
 * usual path is to bring the twin to a state, await the same look in the real window, and only
 * then send input.
 */
using System.Runtime.InteropServices;
using Fendlewick.Desktop;
using Fendlewick.Game;

namespace Fendlewick.Tests;

[Trait("Category", "Slow")]
public sealed class WindowTests
{
    [Fact]
    public void A_first_start_is_played_from_the_age_gate_to_quitting_and_a_second_finds_what_it_stored()
    {
        using var game = new RealGame();
        game.Start();
        AnswerTheFirstQuestions(game);
        game.Click("Play");
        AwaitPrompt(game, "left");
        game.Press(Key.Left);
        AwaitPrompt(game, "right");
        game.Drag(new Vector2(100, 300), new Vector2(300, 300));
        AwaitPrompt(game, "up");
        game.Press(Key.Escape);
        game.AwaitButton("Resume");
        game.Process.Signal("TERM");
        game.AssertEndsCleanly();

        // The recording is raw 32-bit floats, read once the process has ended. The lower bound
        // shows that something sounded, the upper one that the peak stayed below full scale.
        var sound = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(game.Recording)).ToArray();
        Assert.InRange(sound.Max(MathF.Abs), 0.2f, 0.999f);

        // The twin quits too, so that both start again from what they stored. The second start
        // goes straight to the menu, without the questions answered in the first.
        game.Twin.Quit();
        game.Start();
        game.Twin.LoadGame();
        game.AwaitButton("More games");
        Assert.Empty(game.Reminders);
        game.Press(Key.Escape);
        game.Click("Yes");
        game.AssertEndsCleanly();
        Assert.Equal(Enumerable.Range(0, 8), game.Reminders);
    }

    [Fact]
    public void Twenty_of_twenty_quick_clicks_arrive()
    {
        using var game = new RealGame();
        game.Start();
        AnswerTheFirstQuestions(game);
        game.Click("Settings");
        game.AwaitButton("Sound");
        // Counts the printed toggles instead of looking at the switch, since twenty toggles leave
        // it as it was and so would none.
        var before = Toggles();

        game.Click("Sound", times: 20);
        game.Click("Close");
        // The menu is back only after the click on Close, which was sent after the twenty, so the
        // count is not taken too early.
        game.AwaitButton("More games");
        Assert.Equal(20, Toggles() - before);

        int Toggles() => game.Process.Output.Count(line => line.StartsWith("MuteSFX"));
    }

    [Fact]
    public void Closing_the_window_schedules_the_reminders_as_leaving_it_does()
    {
        using var game = new RealGame();
        game.Start();
        game.Process.Await("the game scene", () => game.Process.Output.Contains(FrameLoop.SceneShown(LoadGame.GameScene)));
        Assert.Empty(game.Reminders);

        game.CloseWindow();
        game.AssertEndsCleanly();
        Assert.Equal(Enumerable.Range(0, 8), game.Reminders);
    }

    [Fact]
    public void A_rewarded_video_holds_while_another_program_has_the_focus()
    {
        using var game = new RealGame();
        game.StartPastTheTutorial();
        // A video needs the player's place, the more-games feed and a video loaded, which a busy machine may be slow to get.
        foreach (var line in (string[])["GDPR | isInEEAOrUnknown: ", "JSON = ", "REWARDED LOADED"])
        {
            game.Process.Await(line, () => game.Process.Output.Any(output => output.Contains(line)));
        }
        game.Click("Shop");
        game.Click("Free");
        game.Click("Watch for coins");
        game.Process.Await("the video", () => game.Process.Output.Contains("HandleRewardedAdOpening event received"));

        game.SetFocus(false);
        // Ten seconds pass here, but only two of them with the focus. The reward must still be
        // missing after them, and come later without further input.
        Thread.Sleep(TimeSpan.FromSeconds(8));
        game.SetFocus(true);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.DoesNotContain("Video reward: Coins", game.Process.Output);

        game.Process.Await("the reward", () => game.Process.Output.Contains("Video reward: Coins"));
        Assert.Empty(game.Process.Errors);
    }

    [Fact]
    public void The_editor_opens_and_draws_its_toolbox()
    {
        using var game = new RealGame(1200, 750);
        game.Start("--editor");
        game.Twin.OpenEditor();
        var button = game.Twin.SurveyGui().First(item => item.Text == "New Seg.").Rect;

        game.AwaitLook("the toolbox", Rect.Between(TestApp.FromGui(button.Min), TestApp.FromGui(button.Max)));
        game.Press(Key.Escape);
        game.AssertEndsCleanly();
    }

    private static void AnswerTheFirstQuestions(RealGame game)
    {
        // The twin must have loaded the game before the slider can be found in its scene.
        game.Twin.LoadGame();
        var track = Scenes.Find<AgeVerificationMenu>()!.ageSlider.UiRect.ScreenRect;
        game.AwaitLook("the age gate", track);
        game.Drag(track.Center, track.Center + new Vector2(10, 0));
        game.Click("Continue");
        game.Click("No, thanks");
    }

    // The tutorial stands still until its prompt is obeyed, so the next prompt shows that the input arrived.
    private static void AwaitPrompt(RealGame game, string direction)
    {
        var overlay = NMenuManager.Manager.m_MenuPlay;
        // The text alone is not enough: the player must have come to a stop as well. Once the twin
        // is there, the real window is awaited, so that no swipe is sent ahead of its prompt.
        game.Twin.Until(() => overlay.tutorialText.Text.Contains(direction, StringComparison.OrdinalIgnoreCase)
            && TempData.PlayerRunSpeed < 0.01f);
        game.AwaitLook($"the prompt to swipe {direction}", overlay.tutorialLetterKey.UiRect.ScreenRect);
    }
}
