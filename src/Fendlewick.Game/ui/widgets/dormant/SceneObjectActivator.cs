namespace Fendlewick.Game;

/// <summary>Opens every live <typeparamref name="T"/> on request, or the next one to be created.</summary>
public abstract class SceneObjectActivator<T> : Component where T : SceneObjectActivator<T>
{
    private static bool activate;

    private static event Action? OnOpenInvoke;

    /// <param name="showNow">Drops the request when no instance is there to answer it.</param>
    public static void Activate(bool showNow = false)
    {
        activate |= !showNow;
        OnOpenInvoke?.Invoke();
    }

    public virtual void Open() => activate = false;

    protected override void OnCreate()
    {
        OnOpenInvoke += Open;
        if (activate) Open();
    }

    protected override void OnDestroy() => OnOpenInvoke -= Open;
}
