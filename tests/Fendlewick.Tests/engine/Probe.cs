/*
 * Each overridden hook passes through Note, which adds the name and the hook to a list owned by
 * the caller, so probes sharing one list reveal the order of hooks across several objects.
 */
namespace Fendlewick.Tests;

/// <summary>A component that writes its hooks into a diary.</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    public Action? EveryFrame { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        // The note comes before EveryFrame, so whatever the callback adds to the diary stands
        // after this frame's entry.
        Note("frame");
        EveryFrame?.Invoke();
    }

    protected override void OnAfterFrame() => Note("after");

    protected override void OnPostRender() => Note("render");

    protected override void OnGui() => Note("gui");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnClicked() => Note("click");

    protected override void OnTriggerEntered(Collider other) => Note("trigger");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook) => diary.Add($"{name} {hook}");
}
