/*
 * Scales touch input by screen density and builds billboards from a plane.
 */
namespace Fendlewick.Game;

// What nothing calls yet: questions about the device, and billboards.
public abstract partial class KLUtility
{
    private static float? m_CurrentDPI;

    /// <summary>
    /// Half of TARGET_DPI gives 2. A DPI of 0 gives 1, which avoids dividing by zero. The DPI is
    /// looked up once and kept.
    /// </summary>
    public static float TouchInputModifier =>
        (m_CurrentDPI ??= DeviceProfiles.GetDeviceDPI()) is not 0 and var dpi ? TARGET_DPI / dpi : 1;

    public static bool IsIOSDeviceGash() => false;

    public static bool IsIOSDeviceIPad() => false;

    public static SceneObject CreateBillboardWithMaterial(Material material, float size)
    {
        var plane = CreatePlane(size);
        plane.Add(new BillboardPlane { rotated = false });
        plane.Get<MeshRenderer>()!.Material = material;
        return plane;
    }
}
