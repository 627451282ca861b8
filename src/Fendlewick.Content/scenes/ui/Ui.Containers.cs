namespace Fendlewick.Content;

// Rectangles that hold others.
public static partial class Ui
{
    public const float CardWidth = 580;
    public const float PageCardWidth = 620;

    private const float RibbonHeight = 88;

    /// <summary>Fills its parent and leaves its children where they pin themselves: in the middle, unless they say.</summary>
    public static UiRect Group(string name, params UiRect[] children) => UiRect.Create(name).Stretch().Holding(children);

    /// <summary>A group of a fixed size.</summary>
    public static UiRect Box(string name, float width, float height, params UiRect[] children) =>
        UiRect.Create(name).Sized(width, height).Holding(children);

    /// <summary>As wide as its children, unless one of them flexes; then as wide as it is given.</summary>
    public static UiRect Row(params UiRect[] children) => Stack("Row", Axis.Horizontal, children);

    /// <summary>As wide as it is given, by a column around it or by chaining. Children with no set width fill it.</summary>
    public static UiRect Column(params UiRect[] children) => Stack("Column", Axis.Vertical, children);

    /// <summary>A column on a cream panel, as high as its children.</summary>
    public static UiRect Card(string name, params UiRect[] children) =>
        Column(children).Named(name).On(Sprites.Card).Wide(CardWidth).Padded(new Insets(2 * Gap, 2 * Gap, 2 * Gap, 2.75f * Gap));

    /// <summary>The titled card that takes up a page, hung below the top bar.</summary>
    public static UiRect PageCard(string title, params UiRect[] children) => Card($"{title} card", [Title(title), .. children])
        .Wide(PageCardWidth).Pin(Anchor.Top, new Vector2(0, -TopBarHeight - 3.25f * Gap));

    /// <summary>The buttons along the bottom of a page.</summary>
    public static UiRect BottomRow(params UiRect[] buttons) =>
        Row(buttons).Named("Buttons").Pin(Anchor.Bottom, new Vector2(0, Gap / 2));

    /// <summary>The ribbon across the top edge of a card; it goes first among the card's children.</summary>
    public static UiRect Title(string text) =>
        UiRect.Create("Title").High(Gap).Holding(Ribbon(text).Pin(Anchor.Bottom, new Vector2(0, -Gap / 2)));

    public static UiRect Ribbon(string text, float width = 420) =>
        Box("Ribbon", width, RibbonHeight, Outlined(text, TextSize.Heading).Filling(new Insets(48, 4, 48, 20)))
            .On(Sprites.Ribbon);

    /// <summary>A column sunk into a card.</summary>
    public static UiRect Well(params UiRect[] children) =>
        Column(children).Named("Well").On(Sprites.Well).Padded(new Insets(Gap)).Spaced(Gap / 2);

    /// <summary>A row on a white plate, for one entry of a list.</summary>
    public static UiRect Plate(string name, params UiRect[] children) =>
        Row(children).Named(name).On(Sprites.RowCard).Padded(new Insets(Gap, 0.75f * Gap, Gap, Gap)).Unfitted(Axis.Horizontal);

    /// <summary>A row on a dark lozenge, for a figure that lies over the world.</summary>
    public static UiRect Pill(string name, params UiRect[] children) =>
        Row(children).Named(name).With(new Image { Sprite = Sprites.Pill, BlocksTouches = false })
            .High(52).Spaced(Gap / 2).Padded(new Insets(Gap, 0));

    /// <summary>A column that scrolls, with a scroll bar at its right. Give it a height, or let it flex.</summary>
    public static UiRect ScrollList(string name, params UiRect[] children)
    {
        var content = Column(children).Named("Content").Spaced(Gap / 2).Padded(new Insets(0, 0, 0.75f * Gap, 0));
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        content.SizeDelta = Vector2.Zero;

        var thumb = Group("Thumb").With(new Image { Sprite = Sprites.RoundedBox, BorderScale = 0.18f, Color = Theme.SoftInk });
        var track = Group("Scroll bar", thumb);
        (track.AnchorMin, track.Pivot, track.SizeDelta) = (Anchor.BottomRight, Anchor.Right, new Vector2(6, 0));
        return UiRect.Create(name).Holding(content, track).With(new ScrollList { Content = content, Thumb = thumb });
    }

    private static UiRect Stack(string name, Axis axis, UiRect[] children)
    {
        var isColumn = axis == Axis.Vertical;
        foreach (var child in children)
        {
            var element = child.SceneObject.Get<LayoutElement>();
            if (element is { Flex: > 0 }) child.Unfitted(axis);
            if (isColumn && element is not { IsIgnored: true }) child.SceneObject.Get<Label>()?.FitsWidth = false;
        }

        var layout = new StackLayout { Axis = axis, Spacing = Gap, FitsHeight = true };
        (layout.StretchesChildren, layout.FitsWidth) = (isColumn, !isColumn);
        return UiRect.Create(name).With(layout).Holding(children);
    }
}
