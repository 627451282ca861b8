/*
 * Blocks the places where the game would write its side files, with a directory in place of the
 * reminder file and a file in place of the feed folder. The game must carry on and log each
 * failure once, however often it tries to write.
 */
using Fendlewick.Game;
using Fendlewick.StandIns;

namespace Fendlewick.Tests;

/// <summary>What the game keeps beside the store, when something else stands where it would be written.</summary>
public sealed class BlockedCacheTests : IDisposable
{
    private readonly TestApp app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_schedule_of_reminders_that_cannot_be_written_is_said_once()
    {
        Directory.CreateDirectory(Path.Combine(app.DataFolder, NotificationSchedule.FileName));
        app.LoadGame();
        // Focus is lost twice, so a failure logged at every attempt would be counted more than
        // once.
        foreach (var focused in new[] { false, true, false }) Application.SetWindowFocus(focused);

        Assert.Equal(1, app.CountLogged("notifications could not be saved"));
    }

    [Fact]
    public void Feeds_and_pictures_that_cannot_be_cached_are_said_once_and_still_shown()
    {
        File.WriteAllText(app.FeedFolder, "");
        app.LoadGame();
        // The pattern asks for at least one advert, because All is also true of an empty list.
        app.UntilAnswered(() => NMenuManager.Manager.m_MoreGames.adverts is [_, ..] adverts && adverts.All(ad => ad.image is not null));
        app.Seconds(10);

        Assert.Equal(1, app.CountLogged("could not be cached"));
    }
}
