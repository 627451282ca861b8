namespace Fendlewick.Engine;

/// <summary>The loaded scene and the objects kept from earlier ones.</summary>
public static class Scenes
{
    private static readonly List<Transform> RootList = [];
    private static SceneLoad? pendingLoad;

    public static string CurrentName { get; private set; } = "";
    public static IReadOnlyList<Transform> Roots => RootList;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string name) => pendingLoad = new SceneLoad(name, Assets.Scene(name), prepare: false);

    /// <summary>Prepares the scene's content on other threads, then replaces the scene once the load allows it.</summary>
    public static SceneLoad LoadInBackground(string name) =>
        pendingLoad = new SceneLoad(name, Assets.Scene(name), prepare: Application.Host.UsesThreads);

    /// <summary>Makes several objects as a scene is made: whole, references set, before the first creation hook runs.</summary>
    public static void BuildWhole(Action build) => Lifecycle.BuildWhole(build);

    /// <summary>The first on an active object, in the order of the tree.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if (!includeInactive && !root.SceneObject.IsActive) continue;
            if (root.SceneObject.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.SceneObject.IsActive) root.SceneObject.Collect(found, includeInactive);
        }
        return found;
    }

    /// <summary>
    /// Moves the whole world by the offset, within one frame: every object that stands in it, and every speck in the air. A
    /// world that travels far from the origin loses precision, so it is brought back now and then. The holders are objects at
    /// the origin that keep others placed in the world, such as a pool: they stay where they are while what they hold moves,
    /// so that neither gathers a large offset. The interface stays as it is.
    /// </summary>
    public static void Recentre(Vector3 offset, params ReadOnlySpan<Transform> holders)
    {
        foreach (var root in RootList)
        {
            if (root is UiRect) continue;
            if (!holders.Contains(root)) root.Position += offset;
            else foreach (var held in root.Children) held.Position += offset;
        }
        foreach (var particles in FindAll<ParticleSystem>(includeInactive: true)) particles.Move(offset);
    }

    internal static void Reset()
    {
        RootList.Clear();
        pendingLoad = null;
        CurrentName = "";
    }

    internal static void AddRoot(Transform root) => RootList.Add(root);

    // Searched from the end, since an object usually gets its parent just after it is made.
    internal static void RemoveRoot(Transform root) => RootList.RemoveAt(RootList.LastIndexOf(root));

    internal static void FinishLoad()
    {
        if (pendingLoad is not { IsPrepared: true, AllowActivation: true } load) return;
        pendingLoad = null;

        foreach (var root in RootList)
        {
            if (!root.SceneObject.IsKeptAcrossLoads) root.SceneObject.Destroy();
        }
        Lifecycle.DestroyDoomed();
        Assets.CancelRootInstantiations();
        Assets.ReleaseUnused();
        Drawing.Atmosphere = new Atmosphere();

        CurrentName = load.Name;
        Screen.KeepAspect(load.Scene.Aspect);
        try
        {
            Lifecycle.BuildWhole(load.Scene.Build);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        load.Finish();
    }
}
