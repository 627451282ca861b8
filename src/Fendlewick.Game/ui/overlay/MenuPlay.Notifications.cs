/*
 * Queues notices and plays them through one routine that slides the panel down, holds it and
 * slides it back. Both public ways in hand a Notification to Announce, which starts the routine
 * only when none is running; a running one finds the new entry when it next looks at the queue.
 * ResetNotifications stops whatever is playing and drops what still waits.
 */
namespace Fendlewick.Game;

// The notices that drop down from the top, one at a time.
public sealed partial class MenuPlay
{
    private static readonly Wait NotificationGap = Wait.Seconds(0.8f);

    public UiRect NotificationObject = null!;
    public Label NotificationTitle = null!;
    public Label NotificationDescription = null!;
    public Label WordBlack = null!;
    public Label WordWhite = null!;
    public Vector3 NotificationDropDownPos = new(303, -152, 0);
    public Vector3 OrigNotificationPos = new(303, 174, 0);

    private readonly Queue<Notification> notificationQueue = [];
    private Routine? notificationSequence;
    private Routine? notificationSlide;

    /// <summary>
    /// Before the first notice the handle is null, the pattern fails and this is false, so Announce
    /// starts the routine.
    /// </summary>
    public bool currentlyShowingNotification => notificationSequence is { IsDone: false };

    public void ShowNotification(string title, string description) => Announce(new Notification(title, description, "", ""));

    public void DisplayLetterNotification()
    {
        var task = DailyTaskManager.Manager;
        // The title and description are blanked so that no text of an earlier notice stays up
        // beside the word.
        Announce(new Notification("", "", task.m_CurrentWord.ToUpperInvariant(), task.GetCurrentProgress().ToUpperInvariant()));
    }

    private void Announce(Notification notification)
    {
        notificationQueue.Enqueue(notification);
        if (!currentlyShowingNotification) notificationSequence = StartRoutine(ShowQueuedNotifications());
    }

    private void ResetNotifications()
    {
        notificationSequence?.Stop();
        // The slide is a routine with a handle of its own; left running, it would go on
        // overwriting the position set below.
        notificationSlide?.Stop();
        notificationQueue.Clear();
        NotificationObject.AnchoredPosition = OrigNotificationPos.XY;
    }

    private IEnumerator<Wait> ShowQueuedNotifications()
    {
        while (notificationQueue.TryDequeue(out var notification))
        {
            GameAudioController.PlayMissionComplete();
            (NotificationTitle.Text, NotificationDescription.Text, WordBlack.Text, WordWhite.Text) = notification;

            // Waits for the slide to end, so the three-second hold starts with the panel fully
            // down.
            yield return SlideNotification(OrigNotificationPos, NotificationDropDownPos);
            yield return GameConstants.waitFor3Seconds;
            yield return SlideNotification(NotificationDropDownPos, OrigNotificationPos);
            yield return NotificationGap;
        }
    }

    private Routine SlideNotification(Vector3 from, Vector3 to) => notificationSlide =
        StartRoutine(OverSlideTime(fraction => NotificationObject.AnchoredPosition = Maths.Lerp(from, to, fraction).XY));

    /// <param name="WordOfTheDayWhite">The letters collected, drawn over the whole word.</param>
    public sealed record Notification(string Title, string Description, string WordOfTheDayBlack, string WordOfTheDayWhite);
}
