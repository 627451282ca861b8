/*
 * Turns a touch release into an event, with itself as sender and null arguments.
 */
namespace Fendlewick.Game;

public class ButtonEventHandler : Component
{
    public event Action<object, EventArgs?>? onTouchUpInside;

    public virtual void OnTouchUpInside() => onTouchUpInside?.Invoke(this, null);
}
