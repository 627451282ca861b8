/*
 * Covers side files that cannot be written and a reminder file whose entries are partly
 * unreadable. Each test prepares the data folder before the game loads, then checks the log or the
 * channels that result.
 */
using Fendlewick.Game;
using Fendlewick.StandIns;

namespace Fendlewick.Tests;

/// <summary>What the game keeps beside the store, when a hand has been at it or something else stands in its place.</summary>
public sealed class CacheFileTests : IDisposable
{
    private readonly TestApp app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_schedule_of_reminders_that_cannot_be_written_is_said_once()
    {
        // A directory of the same name makes writing the file fail.
        Directory.CreateDirectory(Path.Combine(app.DataFolder, NotificationSchedule.FileName));
        app.LoadGame();
        foreach (var focused in new[] { false, true, false }) Application.SetWindowFocus(focused);

        Assert.Equal(1, app.CountLogged("notifications could not be saved"));
    }

    [Fact]
    public void A_reminder_or_channel_that_does_not_read_costs_only_itself()
    {
        // Daily reads well, Weekly has text for a number, Monthly has a number for a text, and
        // Notifications is an object instead of a list.
        File.WriteAllText(Path.Combine(app.DataFolder, NotificationSchedule.FileName), """
            {
              "Channels": [
                { "Id": "Daily", "Name": "Daily", "Description": "Daily", "Importance": 1 },
                { "Id": "Weekly", "Name": "Weekly", "Description": "Weekly", "Importance": "high" },
                { "Id": "Monthly", "Name": "Monthly", "Description": 1e999 }
              ],
              "Notifications": { "Id": 3 }
            }
            """);
        // The fresh launch makes the schedule read the file just written.
        app.Launch();
        app.LoadGame();

        var channels = Application.Service<NotificationSchedule>().Channels;
        // Daily is kept from the file and stays first; the game adds those that are missing behind
        // it.
        Assert.Equal(["Daily", "ThreeDaily", "Monthly", "Weekly"], channels.Select(channel => channel.Id));
        // The 1 shows that Daily was not overwritten, and the 4 on Weekly and Monthly that they
        // were made anew.
        Assert.Equal([1, 4, 4, 4], channels.Select(channel => channel.Importance));
    }

    [Fact]
    public void Feeds_and_pictures_that_cannot_be_cached_are_said_once_and_still_shown()
    {
        File.WriteAllText(app.FeedFolder, "");
        app.LoadGame();
        app.UntilAnswered(() => NMenuManager.Manager.m_MoreGames.adverts is [_, ..] adverts && adverts.All(ad => ad.image is not null));
        // The extra ten seconds leave time for a repeated message to appear before the count.
        app.Seconds(10);

        Assert.Equal(1, app.CountLogged("could not be cached"));
    }
}
