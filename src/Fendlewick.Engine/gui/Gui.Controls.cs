/*
 * Draws labels, buttons, toggles and lists in immediate mode: one call notes, draws and answers a
 * control, and the caller keeps its state. Overloads without a Rect take their place from Reserve
 * and pass it on. Buttons and the lines of a SelectionGrid all end in the private Button, which
 * picks the face and reports the click.
 */
namespace Fendlewick.Engine;

// Labels, and the controls that answer a click.
public static partial class Gui
{
    public static void Label(GuiText text, GuiStyle? style = null, float? width = null) =>
        Label(Reserve(text, style ?? Skin.Label, width), text, style);

    public static void Label(Rect rect, GuiText text, GuiStyle? style = null)
    {
        style ??= Skin.Label;
        Note(GuiItemKind.Label, text.Span, rect);
        Write(rect, text.Span, style, style.TextColor * Color);
    }

    public static bool Button(GuiText text, GuiStyle? style = null, float? width = null) =>
        Button(Reserve(text, style ?? Skin.Button, width), text, style);

    public static bool Button(Rect rect, GuiText text, GuiStyle? style = null)
    {
        style ??= Skin.Button;
        return Button(rect, text, style, style.Background);
    }

    /// <summary>A button over the rest of the row, with an arrow that promises a list.</summary>
    public static bool ListButton(GuiText text, GuiStyle style)
    {
        // Button leaves its place in LastRect, from which the arrow is set 2 units in from the
        // right edge.
        var isClicked = Button(text, style, Remaining.Width);
        Picture(new Rect(LastRect.XMax - GlyphSide - 2, LastRect.Center.Y - GlyphSide / 2, GlyphSide, GlyphSide), Chevron);
        return isClicked;
    }

    public static bool Toggle(bool value, GuiText text)
    {
        var style = Skin.Label;
        // Without a text only the box takes room. Otherwise the text, its padding and the gap
        // after the box count too, so a click on the caption also toggles.
        var caption = text.Span.IsEmpty ? 0 : style.Font.Measure(text.Span) * style.FontSize + style.Padding.Size.X + Spacing;
        var rect = Reserve(MathF.Ceiling(GlyphSide + caption), style.Height);
        var box = new Rect(rect.X, rect.Center.Y - GlyphSide / 2, GlyphSide, GlyphSide);
        Note(GuiItemKind.Toggle, text.Span, rect);
        // Flips before anything is drawn, so the new state shows in the same pass.
        if (IsClicked(rect)) value = !value;

        var border = value || IsHovered(rect) ? Skin.Accent : Skin.Thumb;
        Box(box, value ? Skin.Accent : Skin.Field.Background, border, Skin.Field.Radius);
        if (value) Picture(box, Tick);
        Write(rect with { X = box.XMax + Spacing }, text.Span, style, style.TextColor * Color);
        return value;
    }

    /// <summary>A list of one column. Returns the index that was clicked, or else the one given.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<string> items, GuiStyle style, float? width = null)
    {
        // Lines touch each other and are lower than a lone button: a style 24 high gives lines of
        // 20, and five items reserve 100.
        var lineHeight = style.Height - Spacing;
        var list = Reserve(width ?? Remaining.Width, items.Count * lineHeight);
        Box(list, style);
        var picked = selected;
        for (var i = 0; i < items.Count; i++)
        {
            var line = new Rect(list.X, list.Y + i * lineHeight, list.Width, lineHeight);
            // The highlight follows the index passed in, so a new pick shows once the caller
            // passes it back.
            if (Button(line, items[i], style, i == selected ? Skin.Highlight : style.Background)) picked = i;
        }
        return picked;
    }

    private static bool Button(Rect rect, GuiText text, GuiStyle style, Color face)
    {
        Note(GuiItemKind.Button, text.Span, rect);
        // A held button whose mouse has moved off it shows its plain face again.
        if (IsHovered(rect)) face = IsHeld(rect) ? Skin.Highlight : Color.Lerp(face, Color.White, 0.1f);
        Box(rect, face, style.Border, style.Radius);
        Write(rect, text.Span, style, style.TextColor * Color);
        return IsClicked(rect);
    }
}
