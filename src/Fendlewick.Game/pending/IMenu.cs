/*
 * Gives menus a shared panel and empty hooks to override; it is a class, not an interface.
 */
namespace Fendlewick.Game;

public class IMenu : Component
{
    public SceneObject Panel = null!;

    public virtual void Show() { }

    public virtual void Hide() { }

    public virtual void OnBackButtonPressed() { }
}
