/*
 * Creates each long-lived service on first use and keeps it in a static field. The getters ask
 * Exists first, so a service that is gone is built anew on the next access; a caller that holds on
 * to an old result would miss the replacement.
 */
namespace Fendlewick.Game;

/// <summary>The game's one door to everything outside it: its configuration and its long-lived services.</summary>
public partial class PluginInterface
{
    private static KLHouseAdManager? m_HouseAdInstance;
    private static NativeManager? nativeInstance;
    private static SorrelbyAdManager? adInstance;

    public static KLHouseAdManager HouseAdInstance =>
        m_HouseAdInstance.Exists() ? m_HouseAdInstance : m_HouseAdInstance = MakeService<KLHouseAdManager>("KLHouseAdManager");

    public static NativeManager NativeInstance =>
        nativeInstance.Exists() ? nativeInstance : nativeInstance = MakeService<NativeManagerAndroid>("KLNativeManager");

    /// <summary>
    /// Sets the name and the keep flag on every access, also for a manager that already existed.
    /// </summary>
    public static SorrelbyAdManager AdsInstance
    {
        get
        {
            const string Name = "GoogleAdManager";
            if (!adInstance.Exists()) adInstance = MakeService<SorrelbyAdManager>(Name);
            (adInstance.SceneObject.Name, adInstance.SceneObject.IsKeptAcrossLoads) = (Name, true);
            return adInstance;
        }
    }

    private static T MakeService<T>(string name) where T : Component, new() =>
        new SceneObject(name) { IsKeptAcrossLoads = true }.Add<T>();
}
