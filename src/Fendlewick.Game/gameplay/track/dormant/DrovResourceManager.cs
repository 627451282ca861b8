/*
 * Passes a load or an unload on to each material of a list, skipping null entries, and offers one
 * shared instance, registered on creation or looked up on demand.
 */
namespace Fendlewick.Game;

/// <summary>Loads and unloads the textures of a theme's materials together.</summary>
public sealed class DrovResourceManager : Component
{
    public static bool SimulateLoadingInEditor = true;

    private static DrovResourceManager? _Instance;

    public readonly List<KLSmartMaterial?> NewYorkMaterials = [];

    /// <summary>
    /// When the stored instance fails Exists, the read searches the scenes and keeps the result,
    /// which may be null.
    /// </summary>
    public static DrovResourceManager? Instance =>
        _Instance.Exists() ? _Instance : _Instance = Scenes.Find<DrovResourceManager>();

    public static bool IsInEditor() => false;

    public static void LoadTextureList(List<KLSmartMaterial?> materials) => materials.ForEach(material => material?.Load());

    public static void UnloadTextureList(List<KLSmartMaterial?> materials)
    {
        materials.ForEach(material => material?.Unload());
        // Comes after the whole list, so that one sweep serves all of it.
        Assets.ReleaseUnused();
    }

    protected override void OnCreate() => _Instance = this;
}
