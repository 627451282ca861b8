namespace Fendlewick.Game;

/// <summary>The base of a component that answers several buttons, telling them apart by name.</summary>
public abstract class KLButtonHandler : Component
{
    public abstract void MouseUp(string buttonName);

    public virtual void MouseDown(string buttonName) { }
}
