namespace Fendlewick.Engine;

/// <summary>The phone's local notifications. Where an identifier is optional, none means all of them.</summary>
public interface INotificationCentre
{
    event Action<Notification>? Received;

    IReadOnlyList<NotificationChannel> Channels { get; }

    /// <summary>The notification that the player opened the application from, if any.</summary>
    Notification? OpenedFrom { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules it, in place of any with the same identifier.</summary>
    void Send(Notification notification);

    void CancelScheduled(int? id = null);

    void CancelDisplayed(int? id = null);

    /// <summary>Whether scheduled or displayed.</summary>
    void Cancel(int? id = null);
}
