namespace Fendlewick.Engine;

/// <summary>A component that needs a <see cref="UiRect"/>.</summary>
public abstract class Widget : Component
{
    public UiRect UiRect => (UiRect)Transform;

    /// <summary>Whether a touch on its rectangle stops here instead of reaching what lies below.</summary>
    public bool BlocksTouches { get; set; }

    internal virtual void Paint(Painter painter, ViewBuilder models) { }
}
