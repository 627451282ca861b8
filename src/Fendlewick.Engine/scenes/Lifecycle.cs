/*
 * Decides when and in what order components get their hooks. Attach numbers a component, enters it
 * in the listener list of each broadcast hook its type overrides, and settles it. Changes of state
 * pass through Unsettled, a list used as a stack: each caller notes the count, adds its components
 * and settles from there, unless BuildWhole is holding the hooks back. Run broadcasts a hook to
 * its listeners, while destruction waits in Doomed until DestroyDoomed.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Fendlewick.Engine;

/// <summary>Runs the components' hooks, always in the order the components were made.</summary>
internal static class Lifecycle
{
    private static readonly Hook[] Broadcasts =
        [Hook.Frame, Hook.Animate, Hook.AfterFrame, Hook.PostRender, Hook.Gui, Hook.FocusChanged, Hook.Quit];

    private static readonly Comparison<Component> ByCreation = (a, b) => a.CreationOrder.CompareTo(b.CreationOrder);
    private static readonly Dictionary<Type, Hook[]> BroadcastsByType = [];
    private static readonly Dictionary<Hook, List<Component>> Listeners =
        Broadcasts.ToDictionary(hook => hook, _ => new List<Component>());
    private static readonly List<Component> Unsettled = [];
    private static readonly List<Component> AwaitingFirstFrame = [];
    private static readonly List<object> Doomed = [];
    private static long componentsMade;
    private static bool isBuilding;

    public static void Reset()
    {
        foreach (var listeners in Listeners.Values) listeners.Clear();
        Unsettled.Clear();
        AwaitingFirstFrame.Clear();
        Doomed.Clear();
        isBuilding = false;
    }

    public static void Attach(Component component, SceneObject owner)
    {
        component.Attach(owner, componentsMade++);
        foreach (var hook in BroadcastsHeardBy(component.GetType())) Listeners[hook].Add(component);
        Refresh(component);
    }

    /// <summary>Holds back the hooks of everything that <paramref name="build"/> makes until it has returned.</summary>
    public static void BuildWhole(Action build)
    {
        // In a nested build wasBuilding is true, so the inner SettleFrom returns at once and the
        // outermost build settles everything together. If the build throws, what it had made is
        // still settled.
        var (first, wasBuilding) = (Unsettled.Count, isBuilding);
        isBuilding = true;
        try
        {
            build();
        }
        finally
        {
            isBuilding = wasBuilding;
            SettleFrom(first);
        }
    }

    public static void Refresh(Component component)
    {
        Unsettled.Add(component);
        SettleFrom(Unsettled.Count - 1);
    }

    public static void RefreshActivity(SceneObject root)
    {
        // SpreadActivity adds only the components of objects whose activity in the scene really
        // changed.
        var first = Unsettled.Count;
        root.SpreadActivity(Unsettled);
        SettleFrom(first);
    }

    public static void AwaitFirstFrame(Component component) => AwaitingFirstFrame.Add(component);

    public static void RunFirstFrames()
    {
        CollectionsMarshal.AsSpan(AwaitingFirstFrame).Sort(ByCreation);
        // The count is read on each turn: a component that goes live during a first-frame hook
        // joins the end and has its own in this pass.
        for (var i = 0; i < AwaitingFirstFrame.Count; i++) AwaitingFirstFrame[i].RunFirstFrame();
        AwaitingFirstFrame.Clear();
    }

    public static void Run(Hook hook)
    {
        var listeners = Listeners[hook];
        // Attach appends in creation order, so the list needs no sorting. Destroyed components
        // stay in it until DestroyDoomed, so a hook cannot shift the indices under this loop.
        for (var i = 0; i < listeners.Count; i++)
        {
            if (Hears(listeners[i], hook)) listeners[i].Call(hook);
        }
    }

    public static void Doom(object objectOrComponent) => Doomed.Add(objectOrComponent);

    public static void DestroyDoomed()
    {
        if (Doomed.Count == 0) return;
        // Objects doomed by a hook in this loop go in the same pass. One doomed twice is harmless,
        // as DestroyNow returns early the second time.
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i] is Component component) component.SceneObject.Remove(component);
            else ((SceneObject)Doomed[i]).DestroyNow();
        }
        Doomed.Clear();
        foreach (var listeners in Listeners.Values) listeners.RemoveAll(component => component.IsDestroyed);
    }

    /// <summary>
    /// Focus and quit reach a live component even before its first frame or during suspension. For
    /// other hooks, suspension leaves the choice to the root's RunsWhileSuspended alone.
    /// </summary>
    private static bool Hears(Component component, Hook hook) => component.IsLive && hook switch
    {
        Hook.FocusChanged or Hook.Quit => true,
        _ => Application.IsSuspended ? component.Transform.Root.SceneObject.RunsWhileSuspended : component.HadFirstFrame,
    };

    // A hook may switch further objects; those are settled, and taken off the list again, before it returns.
    private static void SettleFrom(int first)
    {
        if (isBuilding) return;
        var end = Unsettled.Count;
        CollectionsMarshal.AsSpan(Unsettled)[first..].Sort(ByCreation);
        // Indexes the list, not the span, because a hook may grow the list. With first 0 and end
        // 3, a refresh inside a hook adds at 3, settles from 3 and removes it, leaving the count
        // at 3 again.
        for (var i = first; i < end; i++) Unsettled[i].Settle();
        Unsettled.RemoveRange(first, end - first);
    }

    private static Hook[] BroadcastsHeardBy(Type type)
    {
        if (!BroadcastsByType.TryGetValue(type, out var hooks))
        {
            // Reflection runs once for each type. A type that overrides only OnFrame gets
            // [Hook.Frame] and is never visited for the others.
            BroadcastsByType[type] = hooks = Array.FindAll(Broadcasts, hook => Overrides(type, $"On{hook}"));
        }
        return hooks;
    }

    private static bool Overrides(Type type, string hook)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        // Matching the base method's parameters keeps an overload, such as an OnFrame that takes
        // an argument, from passing for the override.
        var parameters = Array.ConvertAll(typeof(Component).GetMethod(hook, Protected)!.GetParameters(), p => p.ParameterType);
        return type.GetMethod(hook, Protected, parameters)!.DeclaringType != typeof(Component);
    }
}
