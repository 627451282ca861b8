/*
 * Runs tutorial tiles and checks when a lesson stops the runner, which key releases him and how
 * the tutorial ends for good. The tests start through Learning and watch TutorialSpeed, which
 * drops close to zero while a lesson waits.
 */
using Fendlewick.Game;
using static Fendlewick.Playtest.HeadlessApp;
using static Fendlewick.Playtest.Tiles;

namespace Fendlewick.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData("Tutorial Slow Swipe Left", Key.Left, Key.Right, 0.4f)]
    [InlineData("Tutorial Slow Swipe Right", Key.Right, Key.Up, 0.4f)]
    [InlineData("Tutorial Slow Jumping 2", Key.Up, Key.Down, 0.36f)]
    [InlineData("Tutorial Slow Sliding", Key.Down, Key.Space, 0.4f)]
    [InlineData("Tutorial Slow Invincibility", Key.Space, Key.Left, 0.4f)]
    public void A_lesson_halts_the_runner_until_its_own_move_and_does_so_again_on_a_second_pass(
        string name, Key right, Key wrong, float haltsAt)
    {
        var lesson = Named(name);
        using var app = Learning(lesson, lesson);

        for (var pass = 0; pass < 2; pass++)
        {
            // The invincibility lesson leaves a shield running, and the second pass must not be
            // judged until it has worn off. That takes about thirty seconds, hence the limit of
            // 40.
            app.Until(() => TempData.TutorialSpeed < 0.01f && TempData.InvincibilityTimeRemaining <= 0, maxSeconds: 40);
            app.Press(wrong).Seconds(6);
            // PlayerTimer must not have moved in six seconds, which shows that the wrong key
            // released nothing.
            Assert.Equal(haltsAt, TempData.PlayerTimer, 0.002f);

            app.Press(right).RunTo(Centre(pass) + 10);
        }
    }

    [Theory]
    [InlineData("Tut FreeMove 1", 1.5f)]
    [InlineData("Tutorial Intro", 0)]
    [InlineData("Market", 0)]
    public void Outside_a_lesson_only_a_free_tile_accepts_swipes(string name, float lane)
    {
        using var app = Learning(Named(name));
        app.RunTo(Centre());

        app.Press(Key.Right).Seconds(0.5f);

        Assert.Equal(lane, Feet.X);
    }

    [Fact]
    public void The_first_sprint_ends_the_tutorial_even_while_the_runner_stands_in_a_lesson()
    {
        using var app = Learning(WithCoins(CoinRow(0, -19, 20)), WithCoins(CoinRow(0, -19, 3)), Named("Tutorial Slow Sliding"));

        app.Until(() => SaveData.CompletedTutorial, maxSeconds: 30);
        Assert.Equal(enCellSubTheme.Default, TempData.CurrentSubTheme);
        Assert.True(TempData.TutorialSpeed < 0.01f);

        // A clip that stayed slowed would hold the slide for ever.
        app.Press(Key.Down).Until(() => !Runner.playerMovement.IsSliding, maxSeconds: 1.1f);
    }

    [Fact]
    public void A_crash_straight_after_the_tutorial_does_not_bring_it_back()
    {
        using var app = Learning(WithCoins(CoinRow(0, -19, 20)), WithCoins(CoinRow(0, -19, 3)));
        app.Until(() => SaveData.CompletedTutorial, maxSeconds: 30);

        // Launching again without Quit gives the game no orderly exit, so completion has to be
        // saved already.
        app.Launch();

        Assert.True(SaveData.CompletedTutorial);
    }

    [Fact]
    public void A_run_that_was_left_in_a_lesson_does_not_slow_the_menus_or_the_next_run()
    {
        using var app = Learning(Named("Tutorial Slow Sliding"));
        app.Until(() => TempData.TutorialSpeed < 0.01f);

        Runner.KillPlayer(forceDeath: true);

        // Both speeds are read without another frame, so KillPlayer has to reset them itself.
        Assert.Equal((1, GameConstants.MinSpeed), (TempData.TutorialSpeed, TempData.PlayerRunSpeed));
    }

    /// <summary>
    /// Lays the tiles before the run starts, with the tutorial still to be done. The caller owns
    /// the returned app and disposes of it.
    /// </summary>
    private static TestApp Learning(params KLTile[] tiles)
    {
        var app = TestApp.InGame(hasDoneTutorial: false);
        app.LayTrack(enCellSubTheme.Tutorial, tiles);
        app.StartRun();
        return app;
    }
}
