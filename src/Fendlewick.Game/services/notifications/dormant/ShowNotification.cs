/*
 * Requests four reminders, due 1, 3, 7 and 10 days after SetUpNotifications runs, the last of them
 * repeating. Both setters turn a delay in hours into a local time and hand it to
 * PluginInterface.NativeInstance. The manager created there inherits empty bodies for these two
 * requests, so they end in it.
 */
namespace Fendlewick.Game;

/// <summary>An older scheduler of four reminders, through the native manager.</summary>
public sealed class ShowNotification : Component
{
    private readonly string notifTitle = "Fendlewick";

    private readonly string[] notifs =
    [
        "Your lopkins need you! Come back today and unlock rewards!",
        "Why not hop back over and go running with your lopkins today?",
        "It's time to set a highscore! Come back today and earn exclusive rewards too!",
        "There are carrots to collect! Come back and help your lopkins today!",
    ];

    /// <summary>
    /// Held in this component only and not stored: a second call on the same component does
    /// nothing, but a new component starts from false again.
    /// </summary>
    private bool notifsSet;

    public void SetUpNotifications()
    {
        if (notifsSet) return;
        notifsSet = true;
        SetTimedNotification(1, hoursDelay: 24, notifTitle, notifs[0]);
        SetTimedNotification(2, hoursDelay: 72, notifTitle, notifs[1]);
        SetTimedNotification(3, hoursDelay: 168, notifTitle, notifs[2]);
        SetRepeatingNotification(4, hoursDelay: 240, hoursRepeat: 259200, notifTitle, notifs[3]);
    }

    public void SetTimedNotification(int id, double hoursDelay, string title, string content) =>
        PluginInterface.NativeInstance.SetNotification(id, Time.LocalNow.AddHours(hoursDelay), title, content);

    public void SetRepeatingNotification(int id, int hoursDelay, int hoursRepeat, string title, string content) =>
        PluginInterface.NativeInstance.SetNotificationRepeating(
            id, Time.LocalNow.AddHours(hoursDelay), hoursRepeat, title, content);
}
