/*
 * Looks the current device up by its model name in a fixed table and answers from the entry found.
 * A device without an entry uses the DPI it reports, and counts as neither high-end nor in need of
 * throttling.
 */
namespace Fendlewick.Game;

/// <summary>What is known about particular devices, some of which misreport their screens.</summary>
public static class DeviceProfiles
{
    public static readonly Device[] Profiles =
    [
        new("Macmini5,1", 0, IsDeviceHighEnd: true),
        new("asus Nexus 7", 75, IsDeviceHighEnd: true),
        new("Sony Ericsson ST25i", 282.622f),
        new("samsung GT-I9000", 235.3703f),
        new("motorola MotoA953", 144, ThrottleLowFrameRate: true),
        new("samsung GT-I9300", 200, IsDeviceHighEnd: true),
        new("samsung GT-I9100", 300, IsDeviceHighEnd: true),
    ];

    /// <summary>
    /// The match is exact, including case, and the search runs at each use.
    /// </summary>
    private static Device? Current => Array.Find(Profiles, profile => profile.Name == Application.Device.Model);

    /// <summary>
    /// A listed 0 is returned as it is, since only a missing entry falls through to the reported
    /// figure.
    /// </summary>
    public static float GetDeviceDPI() => Current?.DPI ?? Application.Device.Dpi;

    public static bool IsCurrentDeviceHighEnd() => Current is { IsDeviceHighEnd: true };

    public static bool IsCurrentDeviceRequiringFPSThrottle() => Current is { ThrottleLowFrameRate: true };

    public sealed record Device(string Name, float DPI, bool IsDeviceHighEnd = false, bool ThrottleLowFrameRate = false);
}
