namespace Fendlewick.Game;

/// <summary>Relays the clicks of the button on its object as an event that names its sender.</summary>
public class ButtonEventHandler : Component
{
    public event BtnEventHandle? onTouchUpInside;

    public virtual void OnTouchUpInside() => onTouchUpInside?.Invoke(this, null);

    protected override void OnCreate() => SceneObject.Get<Button>()?.Clicked += OnTouchUpInside;
}
