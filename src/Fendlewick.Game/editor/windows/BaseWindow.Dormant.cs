namespace Fendlewick.Game.RunEdit;

// What nothing calls yet.
public abstract partial class BaseWindow
{
    public static void RemoveWindowFromList(BaseWindow win) => m_Windows.Remove(win);
}
