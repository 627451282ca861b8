/*
 * Moves a component through creation, activation, first frame and destruction, calling the
 * matching hook at each change. After Attach, Settle compares the switches with isCreated and
 * IsLive and runs only the hooks that are owed, so a repeated call does nothing. It queues a newly
 * live component with Lifecycle, which later calls RunFirstFrame. The flags isCreated, IsLive and
 * HadFirstFrame change before their hook runs, because a hook may flip a switch and so enter
 * Settle again.
 */
namespace Fendlewick.Engine;

// How the engine takes a component from attached to destroyed.
public abstract partial class Component
{
    private bool isCreated;
    private bool awaitsFirstFrame;

    internal long CreationOrder { get; private set; }
    internal bool HadFirstFrame { get; private set; }

    internal void Attach(SceneObject owner, long creationOrder)
    {
        if (SceneObject is not null) throw new InvalidOperationException($"This {GetType().Name} is already on an object.");
        SceneObject = owner;
        CreationOrder = creationOrder;
    }

    /// <summary>Brings the component in line with its switches, running the hooks that the change calls for.</summary>
    internal void Settle()
    {
        if (IsDestroyed) return;
        if (SceneObject.IsActiveInScene && !isCreated)
        {
            isCreated = true;
            Call(Hook.Create);
        }
        // The switch is read afresh, as OnCreate may have turned the object off. Disabling only
        // the component leaves its routines running.
        if (!SceneObject.IsActiveInScene) StopAllRoutines();

        var live = SceneObject.IsActiveInScene && Enabled;
        if (live == IsLive) return;

        IsLive = live;
        // A component switched off and on again before its first frame is still in the queue and
        // must not enter it twice.
        if (live && !HadFirstFrame && !awaitsFirstFrame)
        {
            awaitsFirstFrame = true;
            Lifecycle.AwaitFirstFrame(this);
        }
        Call(live ? Hook.Activate : Hook.Deactivate);
    }

    internal void RunFirstFrame()
    {
        awaitsFirstFrame = false;
        // Switched off while queued: HadFirstFrame stays false, so the next activation queues it
        // again.
        if (!IsLive) return;
        HadFirstFrame = true;
        Call(Hook.FirstFrame);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        if (IsLive)
        {
            IsLive = false;
            Call(Hook.Deactivate);
        }
        if (isCreated) Call(Hook.Destroy);
        // Comes after both hooks, so that routines they start are stopped too. IsDestroyed is set
        // last, so Exists still holds inside the hooks.
        StopAllRoutines();
        IsDestroyed = true;
    }

    /// <summary>
    /// StopAllRoutines loops until the list is empty, so it depends on this removal to end.
    /// </summary>
    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Activate: OnActivate(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.PostRender: OnPostRender(); break;
                case Hook.Gui: OnGui(); break;
                case Hook.FocusChanged: OnFocusChanged(Application.HasFocus); break;
                case Hook.Clicked: OnClicked(); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Deactivate: OnDeactivate(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal void CallTriggerEntered(Collider other)
    {
        try
        {
            OnTriggerEntered(other);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
