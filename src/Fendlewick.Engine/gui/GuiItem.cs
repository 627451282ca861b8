namespace Fendlewick.Engine;

/// <summary>A label or control as it was drawn.</summary>
/// <param name="Clip">What can be seen of the area or scroll view that holds it.</param>
/// <param name="Panel">Comparable with <see cref="Gui.PanelAt"/>, which tells whether something else lies over it.</param>
public sealed record GuiItem(GuiItemKind Kind, string Text, Rect Rect, Rect Clip, int Panel, Color Color);
