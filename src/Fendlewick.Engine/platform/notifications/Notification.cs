/*
 * Carries one local notification to INotificationCentre, where sending another with the same Id
 * replaces it.
 */
namespace Fendlewick.Engine;

/// <param name="FireTime">In local time.</param>
public sealed record Notification(int Id, string Channel, string Title, string Text, DateTime FireTime)
{
    public const int BigTextStyle = 2;

    public string SmallIcon { get; init; } = "";
    public int Style { get; init; }
    public Color Accent { get; init; }
}
