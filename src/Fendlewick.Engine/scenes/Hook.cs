namespace Fendlewick.Engine;

/// <summary>The hooks of a <see cref="Component"/>; each is named after its method, less the "On".</summary>
internal enum Hook
{
    Create,
    Activate,
    FirstFrame,
    Frame,
    Animate,
    AfterFrame,
    PostRender,
    Gui,
    FocusChanged,
    Clicked,
    Quit,
    Deactivate,
    Destroy,
}
