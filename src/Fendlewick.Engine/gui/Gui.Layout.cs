namespace Fendlewick.Engine;

// Where things go: one below the other in an area, side by side in a row.
public static partial class Gui
{
    /// <summary>The gap that the layout leaves after each thing.</summary>
    public const float Spacing = 4;

    private static readonly Stack<Group> OuterGroups = [];
    private static Group group;

    /// <summary>What was laid out last; after a row or scroll view has ended, the whole of it.</summary>
    public static Rect LastRect { get; private set; }

    /// <summary>The room that is left, from the next place to the bottom right of the area.</summary>
    public static Rect Remaining => new(group.Cursor, group.Content.Max - group.Cursor);

    /// <summary>The width of each of so many things that share the rest of a row.</summary>
    public static float Share(int count) => MathF.Floor((Remaining.Width - Spacing * (count - 1)) / count);

    public static bool IsVisible(Rect rect) => rect.Overlaps(group.Clip);

    /// <summary>
    /// Lays out within the rectangle. With a style it is a panel, which keeps the mouse from what lies beneath.
    /// </summary>
    public static GuiScope Area(Rect rect, GuiStyle? style = null) => BeginArea(rect, style, rect.GetHashCode());

    public static GuiScope Row() => BeginGroup(group with { Content = Remaining, IsRow = true, RowHeight = 0, Viewport = null });

    public static void Space(float size) => group.Cursor += group.IsRow ? new Vector2(size, 0) : new Vector2(0, size);

    /// <summary>Takes the next place.</summary>
    public static Rect Reserve(float width, float height)
    {
        LastRect = new Rect(group.Cursor, new Vector2(width, height));
        group.RowHeight = Math.Max(group.RowHeight, height);
        Space((group.IsRow ? width : height) + Spacing);
        return LastRect;
    }

    /// <summary>Takes the next place for a text. Without a width it fills an area, and takes what it needs of a row.</summary>
    public static Rect Reserve(GuiText text, GuiStyle style, float? width = null)
    {
        var room = width ?? (group.IsRow
            ? MathF.Ceiling(style.Font.Measure(text.Span) * style.FontSize + style.Padding.Size.X)
            : Remaining.Width);
        if (!style.Wraps) return Reserve(room, style.Height);

        Block.LayOut(text.Span, style.Font, style.FontSize, room - style.Padding.Size.X);
        return Reserve(room, MathF.Ceiling(Block.Size.Y + style.Padding.Size.Y));
    }

    internal static void EndGroup()
    {
        var ended = group;
        group = OuterGroups.Pop();
        if (ended.IsRow) Reserve(ended.Content.Width, ended.RowHeight);
        else if (ended.Viewport is { } viewport) EndScrollView(ended, viewport);
    }

    private static void BeginLayout()
    {
        var screen = new Rect(Vector2.Zero, Size);
        OuterGroups.Clear();
        group = new Group { Content = screen, Clip = screen, Panel = NoPanel };
    }

    private static GuiScope BeginArea(Rect rect, GuiStyle? style, int panel)
    {
        if (style is null) return BeginGroup(new Group { Content = rect, Clip = rect, Panel = group.Panel });

        Panels.Add((panel, rect));
        Box(rect, style);
        return BeginGroup(new Group { Content = Inset(rect, style.Padding), Clip = rect, Panel = panel });
    }

    private static GuiScope BeginGroup(Group inner)
    {
        OuterGroups.Push(group);
        group = inner with { Cursor = inner.Content.Min };
        return default;
    }

    private static Rect Inset(Rect rect, Insets by) => new(rect.Min + new Vector2(by.Left, by.Top), rect.Size - by.Size);

    private struct Group
    {
        public Rect Content;
        public Rect Clip;
        public Vector2 Cursor;
        public int Panel;
        public bool IsRow;
        public float RowHeight;

        /// <summary>Only a scroll view has one.</summary>
        public Rect? Viewport;
    }
}
