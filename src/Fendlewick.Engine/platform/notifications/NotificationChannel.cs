namespace Fendlewick.Engine;

/// <summary>A kind of notification, which the player can switch off by itself.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public const int HighImportance = 4;
    public const int PrivateOnLockScreen = 0;

    public int Importance { get; init; }
    public int LockScreenVisibility { get; init; }
    public bool BypassesDoNotDisturb { get; init; }
    public bool ShowsBadge { get; init; }
    public bool UsesLights { get; init; }
    public bool Vibrates { get; init; }
}
