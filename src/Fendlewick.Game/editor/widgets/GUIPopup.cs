namespace Fendlewick.Game;

/// <summary>A drop-down: a button that, once pressed, gives its place to the list of all items.</summary>
public sealed partial class GUIPopup
{
    public int selectedItemIndex;

    private bool isVisible;

    /// <summary>The layout places it, so neither the box nor its style has any effect.</summary>
    public int List(Rect box, string[] items, GuiStyle boxStyle, GuiStyle listStyle)
    {
        if (isVisible)
        {
            selectedItemIndex = Gui.SelectionGrid(selectedItemIndex, items, listStyle);
            isVisible = !(Input.WentUp(MouseButton.Left) || Input.WentUp(MouseButton.Right) || Input.WentUp(MouseButton.Middle));
        }
        else
        {
            isVisible = Gui.ListButton(items.ElementAtOrDefault(selectedItemIndex) ?? "", listStyle);
        }
        return selectedItemIndex;
    }
}
