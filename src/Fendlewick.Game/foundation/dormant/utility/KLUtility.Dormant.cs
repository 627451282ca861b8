namespace Fendlewick.Game;

// Questions about the device that nothing asks yet.
public abstract partial class KLUtility
{
    private static float? m_CurrentDPI;

    public static float TouchInputModifier =>
        (m_CurrentDPI ??= DeviceProfiles.GetDeviceDPI()) is not 0 and var dpi ? TARGET_DPI / dpi : 1;

    public static bool IsIOSDeviceGash() => false;

    public static bool IsIOSDeviceIPad() => false;
}
