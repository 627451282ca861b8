/*
 * Tells a reader of Gui.Survey which sort of element a GuiItem records.
 */
namespace Fendlewick.Engine;

public enum GuiItemKind
{
    Label,
    Button,
    Toggle,
    Field,
    Scrollbar,
}
