namespace Fendlewick.Game;

/// <summary>The editor's small routines. This part has the modifier keys, and labels that can be read over anything.</summary>
public static partial class REUtility
{
    private static readonly Vector2[] OutlineOffsets = [new(1, 1), new(-1, -1), new(-1, 1), new(1, -1)];
    private static readonly MouseButton[] MouseButtons = Enum.GetValues<MouseButton>();

    /// <summary>A running number, from which each number field takes its control name.</summary>
    public static int DrawCalls { get; set; }

    public static bool ShiftHeld() => Input.IsShiftHeld;

    public static bool CommandControlHeld() => Input.IsCommandHeld;

    /// <summary>A label with a shadow.</summary>
    public static void Label(GuiText text, GuiStyle style, float? width = null)
    {
        var rect = Gui.Reserve(text, style, width);
        Gui.Text(rect, text, style, Color.Black);
        Gui.Label(Add(rect, -Vector2.One), text, style);
    }

    /// <summary>A label with an outline.</summary>
    public static void Label(GuiText text, float? width = null) =>
        OutlinedLabel(Gui.Reserve(text, Gui.Skin.Label, width), text, Gui.Skin.Label);

    public static void OutlinedLabel(Rect rect, GuiText text, GuiStyle style)
    {
        foreach (var offset in OutlineOffsets) Gui.Text(Add(rect, offset), text, style, Color.Black.WithAlpha(0.35f));
        Gui.Label(rect, text, style);
    }

    /// <summary>A name in a list, over the rest of its row, which stands out when it is selected or under the mouse.</summary>
    public static void ListLabel(string name, bool isSelected)
    {
        var style = isSelected ? RESettings.LabelSelectedStyle : Gui.Skin.Label;
        var row = Gui.Remaining with { Height = style.Height };
        var text = Shortened(name, style, row.Width);
        if (isSelected || Gui.IsHovered(row)) Gui.Fill(row, Gui.Skin.Highlight.WithAlpha(isSelected ? 1 : 0.35f), radius: 4);
        if (isSelected) Label(text, style, row.Width);
        else Label(text, row.Width);
    }

    /// <summary>Runs the action once for each mouse button that has just gone down over what was laid out last.</summary>
    public static void CheckLastGUIObjectMouseDown(Action action)
    {
        if (!Gui.IsHovered(Gui.LastRect)) return;

        foreach (var button in MouseButtons)
        {
            if (Input.WentDown(button)) action();
        }
    }

    public static Rect Add(Rect rect, Vector2 offset) => new(rect.Min + offset, rect.Size);

    /// <summary>
    /// The name, or as much of its end as fits after an ellipsis. Names that are alike differ at their ends, so it is the start
    /// that gives way. Only what is kept is measured, however long the name.
    /// </summary>
    public static GuiText Shortened(string name, GuiStyle style, float width)
    {
        var font = style.Font;
        var ems = (width - style.Padding.Size.X) / style.FontSize;
        var (start, used) = (name.Length, 0f);
        while (start > 0 && used + font.Advance(name[start - 1]) <= ems) used += font.Advance(name[--start]);
        if (start == 0) return name;

        used += font.Advance('…');
        while (start < name.Length && (used > ems || char.IsLowSurrogate(name[start]))) used -= font.Advance(name[start++]);
        return $"…{name.AsSpan(start)}";
    }
}
