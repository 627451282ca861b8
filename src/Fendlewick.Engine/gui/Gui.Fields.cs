namespace Fendlewick.Engine;

// Text fields, and the keyboard focus that at most one of them has.
public static partial class Gui
{
    private static readonly TextEditor Editor = new();
    private static bool isFocusSeen, isFocusPassedOn, areKeysTaken;
    private static (Rect Rect, int Panel) focusedPlace;

    /// <summary>The name of the field that is being edited. While there is one, the keys are its own.</summary>
    public static string? FocusedControl { get; private set; }

    /// <summary>Gives the focus to the field of that name, with all its text selected, or to none.</summary>
    public static void FocusControl(string? name)
    {
        (FocusedControl, isFocusSeen, focusedPlace) = (name, true, default);
        Editor.SelectAll();
    }

    /// <summary>One line of text, as the user has edited it. Enter, Escape, Tab or a click elsewhere leaves the field.</summary>
    /// <param name="name">Tells it from every other field.</param>
    public static string TextField(string name, string text, float? width = null)
    {
        var style = Skin.Field;
        var rect = Reserve(width ?? Remaining.Width, style.Height);
        Note(GuiItemKind.Field, text, rect);
        var wasFocused = FocusedControl == name;
        if (!wasFocused && (isFocusPassedOn || (Input.WentDown(MouseButton.Left) && WasPressed(rect))))
        {
            isFocusPassedOn = false;
            FocusControl(name);
        }
        if (FocusedControl == name) text = Edit(text, rect, takesClicks: wasFocused);

        var isFocused = FocusedControl == name;
        Box(rect, style.Background, isFocused ? Skin.Accent : style.Border, style.Radius);
        using var inside = BeginGroup(new Group { Clip = group.Clip.Intersect(Inset(rect, new Insets(2))), Panel = group.Panel });
        if (isFocused) DrawCaret(rect, text);
        Write(isFocused ? rect with { X = rect.X - Editor.Scroll } : rect, text, style, style.TextColor);
        return text;
    }

    private static string Edit(string text, Rect rect, bool takesClicks)
    {
        var style = Skin.Field;
        (isFocusSeen, focusedPlace) = (true, (rect, group.Panel));
        var intoText = MousePosition.X - rect.X - style.Padding.Left + Editor.Scroll;
        if (takesClicks && IsHeld(rect)) Editor.Point(text, style.Font, intoText / style.FontSize);

        if (!areKeysTaken && (Input.WentDown(Key.Enter) || Input.WentDown(Key.Escape) || Input.WentDown(Key.Tab)))
        {
            (FocusedControl, isFocusPassedOn, areKeysTaken) = (null, Input.WentDown(Key.Tab), true);
            return text;
        }
        var edited = Editor.Apply(text);
        Changed |= edited != text;
        return edited;
    }

    private static void DrawCaret(Rect rect, string text)
    {
        var style = Skin.Field;
        var (caret, anchor) = (Offset(Editor.Caret), Offset(Editor.Anchor));
        var room = rect.Width - style.Padding.Size.X;
        Editor.Scroll = Math.Clamp(Math.Clamp(Editor.Scroll, caret - room, caret), 0, Math.Max(Offset(text.Length) - room, 0));

        var line = new Rect(rect.X + style.Padding.Left - Editor.Scroll, rect.Y + 4, 1, rect.Height - 8);
        var selection = line with { X = line.X + Math.Min(caret, anchor), Width = Math.Abs(caret - anchor) };
        if (caret != anchor) Fill(selection, Skin.Highlight);
        else if (Editor.IsCaretLit) Fill(line with { X = line.X + caret }, style.TextColor);

        float Offset(int index) => style.Font.Measure(text.AsSpan(0, index)) * style.FontSize;
    }

    // The focus goes before any field is drawn, so that each can hand in its text in the pass of the click.
    private static void BeginFocus()
    {
        var isClickedAway = pressedPanel != focusedPlace.Panel || !focusedPlace.Rect.Contains(pressPosition);
        if (Input.WentDown(MouseButton.Left) && isClickedAway) FocusedControl = null;
        isFocusSeen = isFocusPassedOn = areKeysTaken = false;
    }

    private static void EndFocus()
    {
        if (!isFocusSeen) FocusedControl = null;
        Input.WantsText = FocusedControl is not null;
    }
}
