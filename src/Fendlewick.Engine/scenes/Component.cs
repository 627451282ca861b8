namespace Fendlewick.Engine;

/// <summary>A piece of behaviour on a scene object. An error in one of its hooks is logged, and the frame goes on.</summary>
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Set when the component is added to an object.</summary>
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>A disabled component gets no hooks but those of its creation and destruction. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (SceneObject is not null) Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>Enabled, created, and on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>Runs the first step at once. The routine ends when this component's object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !SceneObject.IsActiveInScene)
        {
            Log.Error($"{GetType().Name} cannot start a routine while \"{SceneObject.Name}\" is not active.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last]) last.Stop();
    }

    /// <summary>Once, when the object is first active. A scene or template is whole by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component comes alive: after its creation, and when it or its object is switched on.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After the routines that are due: where clips, tweens and particles move.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>After the camera has drawn; the place for <see cref="Drawing.Line"/>.</summary>
    protected virtual void OnPostRender() { }

    /// <summary>Over everything else; the place for the immediate GUI.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The mouse went down on a collider of this object.</summary>
    protected virtual void OnClicked() { }

    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }
}
