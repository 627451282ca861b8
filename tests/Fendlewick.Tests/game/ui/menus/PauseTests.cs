/*
 * Drives the pause menu with simulated taps, keys, focus changes and message boxes, then reads the
 * menu stack, the run timer, the game state and the sound sources. The constructor starts a run,
 * so a test begins with the run under way and has only to bring about the pause. Time passes only
 * as a test lets it through App, which makes the length of the countdown after Resume something
 * that can be measured.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class PauseTests : MenuTest
{
    private const string Paused = "MenuMain2 MenuPlay MenuPause";

    /// <summary>
    /// xUnit builds a new instance for each InlineData row, so no row inherits a paused or resumed
    /// run from the one before.
    /// </summary>
    public PauseTests() => StartRun();

    [Theory]
    [InlineData("button")]
    [InlineData("Escape")]
    [InlineData("P")]
    [InlineData("focus")]
    [InlineData("message")]
    public void A_run_stands_still_from_a_pause_until_the_end_of_the_countdown(string cause)
    {
        // Three causes need an action of their own; the others, "Escape" and "P", are names of Key
        // members and are parsed as such.
        if (cause == "button") App.Tap("Pause");
        else if (cause == "focus") Application.SetWindowFocus(false);
        else if (cause == "message") KLMsgBox.Show("", "Hello");
        else App.Press(Enum.Parse<Key>(cause));
        App.Seconds(0.5f);
        Assert.Equal((Paused, true), (Stack, Menus.lowPassFilter.Enabled));

        var progress = TempData.PlayerTimer;
        Application.SetWindowFocus(true);
        if (cause == "message") App.Tap("OK");
        // Escape falls inside the countdown and must not bring the pause menu back. The run still
        // stands at 2.3 seconds and moves 0.3 later, so the countdown has to end between the two
        // checks.
        App.Tap("Resume").Press(Key.Escape).Seconds(2.3f);
        Assert.Equal(("MenuMain2 MenuPlay", false, progress), (Stack, IsRunning, TempData.PlayerTimer));

        App.Seconds(0.3f);
        Assert.Equal((true, false), (IsRunning, Menus.lowPassFilter.Enabled));
    }

    [Fact]
    public void The_settings_lead_back_to_the_pause_menu()
    {
        App.Tap("Pause").Tap("Settings").Tap("Close").Seconds(1);

        Assert.Equal((Paused, GameState.Pause, true), (Stack, TempData.GameState, TestApp.CanTap("Resume")));
    }

    [Fact]
    public void Home_asks_first_and_leaves_the_game_ready_for_another_run()
    {
        App.Tap("Pause").Tap("Home").Tap("No").Seconds(1);
        Assert.Equal(Paused, Stack);

        App.Tap("Home").Tap("Yes").Seconds(1);
        Assert.Equal(("MenuMain2", GameState.MainMenu), (Stack, TempData.GameState));

        StartRun().Until(() => TempData.DistanceThisRun > 0);
    }

    [Fact]
    public void Going_home_frees_the_sound_sources_that_the_pause_was_holding()
    {
        var (audio, clip) = (AudioManager.Manager, GameAudioController.Instance.MenuBongoTry);
        var sources = audio.SceneObject.GetAllInChildren<AudioSource>();
        // Asks for as many plays as there are sources, so that the pause finds the pool in use.
        // Afterwards one new sound must be the only one playing: none would mean no source was
        // free, several that old ones had gone on.
        foreach (var _ in sources) audio.PlaySound(clip);
        App.Press(Key.Escape).Tap("Home").Tap("Yes").Until(() => Stack == "MenuMain2");
        audio.PlaySound(clip);

        Assert.Single(sources, source => source.IsPlaying && source.Clip == clip);
    }

    [Fact]
    public void The_question_left_open_over_a_resumed_run_cannot_end_it()
    {
        // P resumes the run beneath the question, and Yes is tapped 0.6 seconds into the
        // countdown. By the last check 2.8 seconds have passed, enough for the run to be moving
        // again.
        App.Tap("Pause").Tap("Home").Press(Key.P).Seconds(0.6f);
        App.Tap("Yes").Seconds(2.2f);

        Assert.Equal(("MenuMain2 MenuPlay", true), (Stack, IsRunning));
    }

    [Fact]
    public void The_word_shows_the_letters_collected_until_it_is_complete()
    {
        var (menu, word) = (Menus.m_MenuPause, DailyTaskManager.Manager.m_CurrentWord.ToUpperInvariant());
        DailyTaskManager.Manager.AwardLetter();
        App.Tap("Pause");
        Assert.Equal((word, word[..1], false), (menu.wordBack.Text, menu.wordFront.Text, menu.wordComplete.IsActive));

        // Starts at 1 because one letter has been awarded already. The trip through the settings
        // brings the pause menu up anew, and the completed word is looked for there.
        for (var i = 1; i < word.Length; i++) DailyTaskManager.Manager.AwardLetter();
        App.Tap("Settings").Tap("Close").Seconds(0.5f);
        Assert.Equal((true, false), (menu.wordComplete.IsActive, menu.wordFront.SceneObject.IsActiveInScene));
    }
}
