namespace Fendlewick.StandIns;

/// <summary>
/// The few widgets from which the stand-ins build what they lay over the game. They look like a phone's, not like the game's.
/// </summary>
internal static class Overlay
{
    public const int BannerOrder = 100;
    public const int FullScreenOrder = 200;

    private const float BoxRadius = 24;
    private static readonly Sprite Rounded = EmbeddedDrawing.Load("overlay/rounded", new Insets(BoxRadius));

    public static Sprite Cross { get; } = EmbeddedDrawing.Load("overlay/cross");
    public static Sprite Globe { get; } = EmbeddedDrawing.Load("overlay/globe");
    public static Sprite Envelope { get; } = EmbeddedDrawing.Load("overlay/envelope");
    public static Color Smoke => Color.Hex(0x14101F, 0.72f);

    /// <summary>A canvas of its own, which outlives scenes.</summary>
    public static UiRect Canvas(string name, int order)
    {
        var root = UiRect.Create(name);
        root.SceneObject.IsKeptAcrossLoads = true;
        root.SceneObject.Add(new Canvas { SortOrder = order });
        return root;
    }

    /// <summary>A child whose <paramref name="anchor"/> lies at that offset from the same point of its parent.</summary>
    public static UiRect Child(
        this UiRect parent, string name, Vector2 anchor = default, Vector2 offset = default, Vector2 size = default)
    {
        var child = UiRect.Create(name, parent);
        child.Size = size;
        return child.Pin(anchor, offset);
    }

    public static Image Fill(this UiRect rect, Color colour) => rect.SceneObject.Add(new Image { Color = colour });

    public static Image Picture(this UiRect rect, Sprite sprite) => rect.SceneObject.Add(new Image { Sprite = sprite });

    public static UiRect Box(this UiRect rect, Color colour, float radius = BoxRadius)
    {
        rect.SceneObject.Add(new Image { Sprite = Rounded, Color = colour, BorderScale = radius / BoxRadius });
        return rect;
    }

    public static Label Text(
        this UiRect rect, string text, float size, Color colour, Vector2? alignment = null, Font? font = null) =>
        rect.SceneObject.Add(new Label
        {
            Text = text,
            FontSize = size,
            Color = colour,
            Alignment = alignment ?? Anchor.Center,
            Font = font ?? Font.Bold,
        });

    /// <summary>A text in the middle of a box.</summary>
    public static Label Caption(this UiRect box, string text, float size, Color colour) =>
        box.Child("Caption").Stretch(new Insets(16, 0)).Text(text, size, colour);

    public static UiRect OnClick(this UiRect rect, Action clicked)
    {
        rect.SceneObject.Add<Button>().Clicked += clicked;
        return rect;
    }
}
