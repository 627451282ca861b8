namespace Fendlewick.Game;

// What nothing calls yet, and two flags that nothing raises.
public sealed partial class MagnetController
{
    public bool isActive;
    public bool isMagnetActive;

    public void HideHelmet() => isActive = false;

    public bool IsActive() => isActive;

    public bool IsMagnetActive() => isMagnetActive;
}
