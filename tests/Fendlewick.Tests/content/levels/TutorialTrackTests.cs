/*
 * Has an Autoplayer follow the tutorial until the save data says it is completed, either straight
 * through or after a death or missed coins. The constructor starts the run, so each test case
 * begins at the start of the track. The tests end in Complete, which makes a new pupil that
 * carries on from wherever the runner is.
 */
using Fendlewick.Game;
using Fendlewick.Playtest;
using static Fendlewick.Playtest.HeadlessApp;

namespace Fendlewick.Tests;

public sealed class TutorialTrackTests : IDisposable
{
    private readonly TestApp app = TestApp.InGame(hasDoneTutorial: false);

    public TutorialTrackTests() => app.StartRun();

    private static string Tile => TempData.PlayerCurrentCell!.TileName;

    public void Dispose() => app.Dispose();

    // One makes each move as early as it is accepted, and one only after it has been halted for a good while.
    [Theory]
    [InlineData(0, 40, 60)]
    [InlineData(2, 45, 70)]
    [InlineData(30, 240, 330)]
    public void Doing_what_the_prompts_say_completes_it(float readingSeconds, float shortest, float longest) =>
        Assert.InRange(Complete(readingSeconds), shortest, longest);

    [Theory]
    [InlineData("Swipe Right")]
    [InlineData("Sliding")]
    [InlineData("First Coins")]
    public void So_it_does_after_a_death(string lesson)
    {
        Pupil().Play(maxSeconds: 60, until: () => Tile.EndsWith(lesson));
        Runner.KillPlayer(forceDeath: false);
        app.CrashAndRevive();

        Complete();
    }

    [Fact]
    public void So_it_does_after_every_coin_has_been_missed()
    {
        Pupil().Play(maxSeconds: 60, until: () => Tile.EndsWith("Coins"));
        app.Press(Key.Right).Press(Key.Right);
        Pupil().Play(maxSeconds: 60, until: () => Tile.EndsWith("Introduction"));
        // Confirms that the coins really were missed and the runner still lives, without which
        // Complete would prove nothing about missed coins.
        Assert.Equal((0, false), (TempData.CoinsCollectedOnRun, Runner.IsDead));

        Complete();
    }

    private Autoplayer Pupil(float readingSeconds = 1) => new(app) { Steers = false, ReadingSeconds = readingSeconds };

    private float Complete(float readingSeconds = 1)
    {
        // Play also returns when its 400 seconds are up, so the flag is checked afterwards.
        var seconds = Pupil(readingSeconds).Play(maxSeconds: 400, until: () => SaveData.CompletedTutorial);
        Assert.True(SaveData.CompletedTutorial, $"It got no further than \"{Tile}\".");
        return seconds;
    }
}
