namespace Fendlewick.Engine;

/// <summary>A widget that answers touches on itself and on the widgets inside it.</summary>
public abstract class Control : Widget
{
    protected Control() => BlocksTouches = true;

    /// <summary>One that is not still takes touches, but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => UiPointer.Hovered == this;
    public bool IsPressed => UiPointer.Pressed == this;

    internal virtual void OnPress(Vector2 position) { }

    internal virtual void OnDrag(Vector2 position) { }

    internal virtual void OnRelease(bool isInside) { }
}
