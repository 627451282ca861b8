using Fendlewick.Game.KLUtils;

namespace Fendlewick.Game;

/// <summary>A component of which one is alive at a time: found or made on first use, while any other destroys itself.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? instance;

    private bool created;
    private bool destroyed;

    /// <summary>Nothing is made once <see cref="Quitting"/> is set, so code that can run that late must test it first.</summary>
    public static T Instance
    {
        get
        {
            if (!InstanceExists && !Quitting) FindOrMake();
            return instance!;
        }
    }

    public static bool InstanceExists => instance.Exists();
    public static bool Quitting { get; private set; }

    public void Create()
    {
        if (created) return;
        EditorDebug.Log("Created Singleton: {0}", SceneObject.Name);
        created = true;
        Constructor();
    }

    /// <summary>The one-time set-up. A service that must outlive its scene arranges that here.</summary>
    protected virtual void Constructor() { }

    protected override void OnCreate()
    {
        if (InstanceExists && instance != this)
        {
            SceneObject.Destroy();
            created = destroyed = true;
            return;
        }

        instance = (T)this;
        SceneObject.Name = typeof(T).ToString().Split('.')[^1];
        Create();
    }

    protected override void OnQuit() => Quitting = true;

    private static void FindOrMake()
    {
        // A duplicate stays in the scene until the end of its frame, and was never set up.
        var candidates = FindObjectsOfTypeAll().FindAll(candidate => !candidate.destroyed);
        instance = candidates is [var first, ..] ? first : new SceneObject().Add<T>();
        foreach (var surplus in candidates.Skip(1)) surplus.SceneObject.Destroy();
    }

    private static List<T> FindObjectsOfTypeAll() => Scenes.FindAll<T>(includeInactive: true);
}
