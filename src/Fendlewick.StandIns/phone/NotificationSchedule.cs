/*
 * Holds one schedule in memory, read from the file on first use and written back whole after each
 * change. Sending and cancelling alter the lists in Kept and then call Write. A failed read gives
 * an empty schedule and a failed write only a report, so callers see no file error and memory
 * stays ahead of the disk.
 */
using System.Text.Json;

namespace Fendlewick.StandIns;

/// <summary>Keeps notifications as a schedule in the data folder. One whose time has come counts as displayed.</summary>
public sealed class NotificationSchedule(string dataFolder) : INotificationCentre
{
    public const string FileName = "notifications.json";

    /// <summary>
    /// With the two Respect options, an entry that lacks a required value throws a JsonException
    /// and is dropped by Entries, instead of coming back with a null inside.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string path = Path.Combine(dataFolder, FileName);
    private readonly Outage writeOutage = new(Log.Warning);

    /// <summary>Never raised: a desktop shows none of them.</summary>
    public event Action<Notification>? Received { add { } remove { } }

    public IReadOnlyList<NotificationChannel> Channels => Kept.Channels;
    public IReadOnlyList<Notification> Notifications => Kept.Notifications;
    public Notification? OpenedFrom => null;

    /// <summary>
    /// Read runs once. After that the file is not looked at again, and the next Write replaces
    /// whatever was put there meanwhile.
    /// </summary>
    private Schedule Kept => field ??= Read() ?? new Schedule([], []);

    public void RegisterChannel(NotificationChannel channel)
    {
        Kept.Channels.Add(channel);
        Write();
    }

    public void Send(Notification notification)
    {
        // An id stands for one notification, so sending it again replaces the earlier one, whether
        // or not that was due.
        Kept.Notifications.RemoveAll(other => other.Id == notification.Id);
        Kept.Notifications.Add(notification);
        Write();
    }

    /// <summary>
    /// A notification due exactly now counts as displayed, so this and CancelDisplayed never both
    /// match at the same moment.
    /// </summary>
    public void CancelScheduled(int? id = null) => Remove(id, notification => notification.FireTime > Time.LocalNow);

    public void CancelDisplayed(int? id = null) => Remove(id, notification => notification.FireTime <= Time.LocalNow);

    public void Cancel(int? id = null) => Remove(id, _ => true);

    /// <summary>
    /// A null id matches every notification that the predicate accepts. The file is rewritten only
    /// if something was removed.
    /// </summary>
    private void Remove(int? id, Predicate<Notification> applies)
    {
        if (Kept.Notifications.RemoveAll(notification => (id is null || id == notification.Id) && applies(notification)) > 0)
        {
            Write();
        }
    }

    private Schedule? Read()
    {
        try
        {
            if (!File.Exists(path)) return null;

            using var document = JsonDocument.Parse(Utf8Text.ReadJsonFile(path));
            var kept = document.RootElement;
            // The kind is checked first because looking up a property on an array or a number
            // throws an exception that the catch below does not take.
            return kept.ValueKind == JsonValueKind.Object
                ? new Schedule(Entries<NotificationChannel>(kept, "Channels"), Entries<Notification>(kept, "Notifications"))
                : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // A hand may have been at the file: an entry or a list that does not read costs only itself.
    private static List<T> Entries<T>(JsonElement kept, string name) where T : class
    {
        List<T> entries = [];
        if (!kept.TryGetProperty(name, out var list) || list.ValueKind != JsonValueKind.Array) return entries;

        foreach (var entry in list.EnumerateArray())
        {
            try
            {
                // A literal null in the list reads as null without an exception, and is left out
                // here.
                if (entry.Deserialize<T>(Format) is { } read) entries.Add(read);
            }
            catch (JsonException)
            {
                // That one is lost, and the others are not.
            }
        }
        return entries;
    }

    private void Write()
    {
        try
        {
            AtomicFile.WriteBytes(path, JsonSerializer.SerializeToUtf8Bytes(Kept, Format), waitsForDisk: false);
            writeOutage.End();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            writeOutage.Report("The notifications could not be saved: " + error.Message);
        }
    }

    private sealed record Schedule(List<NotificationChannel> Channels, List<Notification> Notifications);
}
