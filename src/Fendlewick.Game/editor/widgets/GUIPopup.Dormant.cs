/*
 * Gives method access to selectedItemIndex, the same public field that List draws from and
 * updates.
 */
namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class GUIPopup
{
    public int GetSelectedItemIndex() => selectedItemIndex;

    public void SetSelectedItemIndex(int val) => selectedItemIndex = val;
}
