namespace Fendlewick.Engine;

/// <summary>A named place in the scene's tree that carries components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];

    public SceneObject(string name = "", Transform? parent = null) : this(name, owner => new Transform(owner), parent)
    {
    }

    internal SceneObject(string name, Func<SceneObject, Transform> makeTransform, Transform? parent)
    {
        Name = name;
        Transform = makeTransform(this);
        Scenes.AddRoot(Transform);
        if (parent is not null) Transform.SetParent(parent, keepWorldPose: false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; physics queries choose among layers by mask.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever its ancestors' say.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInScene { get; private set; } = true;
    public bool IsDestroyed { get; private set; }

    /// <summary>On a root: it and its descendants survive scene loads.</summary>
    public bool IsKeptAcrossLoads { get; set; }

    /// <summary>On a root: its canvas and its per-frame hooks go on during <see cref="Application.Suspend"/>.</summary>
    public bool RunsWhileSuspended { get; set; }

    public void SetActive(bool active)
    {
        if (IsActive == active) return;
        IsActive = active;
        Lifecycle.RefreshActivity(this);
    }

    /// <summary>Adds the component. Outside the building of a scene or template, an active object creates it at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        Lifecycle.Attach(component, this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>The first on this object or, depth first, on a descendant.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActive) found = child.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>Takes the object and its descendants out of the scene at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public override string ToString() => Name;

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActive) child.Collect(found, includeInactive);
        }
    }

    internal void SpreadActivity(List<Component> affected)
    {
        var active = IsActive && !IsDestroyed && (Transform.Parent?.SceneObject.IsActiveInScene ?? true);
        if (active == IsActiveInScene) return;

        IsActiveInScene = active;
        affected.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++) Transform.Children[i].SceneObject.SpreadActivity(affected);
    }

    internal void Remove(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        for (var i = 0; i < components.Count; i++) components[i].DestroyNow();
        while (Transform.Children is [.., var child]) child.SceneObject.DestroyNow();
        IsDestroyed = true;
        IsActiveInScene = false;
        Transform.Unlink();
    }
}
