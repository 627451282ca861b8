/*
 * Construction clears old reminders and registers the channels; after that, focus drives
 * everything. Losing it cancels what is pending and sends the whole Schedule afresh, so the days
 * count from the latest leaving. Gaining it looks at the notification that the game was opened
 * from. The name of a NotificationType ties the parts together: it is the channel's identifier,
 * the channel a reminder is sent on, and what is parsed back when one is opened.
 */
namespace Fendlewick.Game;

/// <summary>Whenever the player leaves, schedules reminders for the next seven mornings and for one a month on.</summary>
public sealed partial class NotificationManager : Singleton<NotificationManager>
{
    public const string SmallIcon = "ic_notif";

    /// <summary>
    /// A quarter to nine by the player's own clock, as it is added to a local date.
    /// </summary>
    private static readonly TimeSpan Morning = new(8, 45, 0);

    private static readonly Reminder Daily =
        new(NotificationType.Daily, "Your lopkins need you!", "Come back today and unlock rewards");

    // A reminder's place in the table is its identifier.
    private static readonly (int Days, Reminder Reminder)[] Schedule =
    [
        (1, Daily),
        (2, Daily),
        (3, new(NotificationType.ThreeDaily, "Come and play!", "Why not hop back over and go running with your lopkins today?")),
        (4, Daily),
        (5, Daily),
        (6, Daily),
        (7, new(NotificationType.Weekly, "It's time to set a highscore!", "Come back today and earn exclusive rewards too!")),
        (30, new(NotificationType.Monthly, "There are carrots to collect!", "Come back and help your lopkins today!")),
    ];

    private readonly Color notifColor = Color.Hex(0xFF4444);

    /// <summary>Each has a channel of its own name.</summary>
    public enum NotificationType
    {
        Daily,
        ThreeDaily,
        Monthly,
        Weekly,
    }

    private static INotificationCentre Centre => Application.Service<INotificationCentre>();

    public void CancelScheduledNotifications() => Centre.CancelScheduled();

    public void CancelNotifications() => Cancel(id: null);

    public void SetUpNotificationChannels()
    {
        Centre.Received += NotificationReceivedCallback;
        var names = KLUtils.Generic.GetEnumValues<NotificationType>().ConvertAll(type => type.ToString());
        // Channels that the centre already lists are passed over, so a later start registers only
        // new names.
        foreach (var name in names.Except(Centre.Channels.Select(channel => channel.Id)))
        {
            Centre.RegisterChannel(new NotificationChannel(name, name, name)
            {
                Importance = NotificationChannel.HighImportance,
                LockScreenVisibility = NotificationChannel.PrivateOnLockScreen,
            });
        }
    }

    /// <summary>
    /// The time decides when it is due, and the type picks one of the channels that
    /// SetUpNotificationChannels registers.
    /// </summary>
    public void SetNotification(NotificationType type, int id, DateTime time, string title, string text, Color color) =>
        Centre.Send(new Notification(id, type.ToString(), title, text, time)
        {
            SmallIcon = SmallIcon,
            Style = Notification.BigTextStyle,
            Accent = color,
        });

    public void SendFromNotification()
    {
        if (Centre.OpenedFrom is { } notification) SendFromNotification(notification.Channel);
    }

    public void SendFromNotification(string type)
    {
        // The channel name comes from outside as text, so one that does not parse is passed over
        // instead of throwing.
        if (Enum.TryParse(type, out NotificationType known)) SendFromNotification(known);
    }

    /// <summary>Every kind of reminder leads to the same start.</summary>
    public void SendFromNotification(NotificationType type) { }

    protected override void Constructor()
    {
        CancelScheduledNotifications();
        SceneObject.IsKeptAcrossLoads = true;
        // The opening notification is read before the next call cancels those on display.
        SendFromNotification();
        CancelNotifications();
        SetUpNotificationChannels();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus) SendFromNotification();
        else ScheduleReminders();
    }

    private static void Cancel(int? id)
    {
        Centre.CancelDisplayed(id);
        Centre.CancelScheduled(id);
        Centre.Cancel(id);
    }

    // A player who is in the game needs no reminding.
    private static void NotificationReceivedCallback(Notification data) { }

    private void ScheduleReminders()
    {
        // Drops the reminders of the last leaving, whose identifiers 0 to 7 are about to be used
        // again.
        CancelNotifications();
        // Counted in calendar days, not spans of 24 hours: a player who leaves at 23:50 gets the
        // first reminder at 8:45, under nine hours later. The shortest wait is one day on, so no
        // reminder falls in the past.
        var thisMorning = Time.LocalNow.Date + Morning;
        // Index pairs each row with its place, so the monthly reminder, last of eight, has
        // identifier 7.
        foreach (var (id, (days, reminder)) in Schedule.Index())
        {
            SetNotification(reminder.Type, id, thisMorning.AddDays(days), reminder.Title, reminder.Text, notifColor);
        }
    }

    private sealed record Reminder(NotificationType Type, string Title, string Text);
}
