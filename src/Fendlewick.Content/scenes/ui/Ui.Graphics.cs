namespace Fendlewick.Content;

// Texts, pictures and meters. None of them takes touches.
public static partial class Ui
{
    /// <summary>One line of ink, for cream. In a row it is as wide as its text; given a width, it shrinks to fit.</summary>
    public static UiRect Text(string text, TextSize size = TextSize.Body) =>
        Line(new Label { Text = text, FontSize = (int)size, Color = Theme.Ink });

    /// <summary>A line of less weight than the rest.</summary>
    public static UiRect Caption(string text) => Text(text, TextSize.Small).Tinted(Theme.SoftInk);

    /// <summary>One white line with an outline, for buttons and over the world.</summary>
    public static UiRect Outlined(string text, TextSize size = TextSize.Body) =>
        Line(new Label { Text = text, FontSize = (int)size, Outline = 0.1f, OutlineColor = Theme.Ink, Drop = 0.06f });

    /// <summary>Ink that wraps, and is as high as its lines unless it is given a height.</summary>
    public static UiRect Paragraph(string text, TextSize size = TextSize.Body) => UiRect.Create("Paragraph").With(
        new Label { Text = text, Font = Font.Bold, FontSize = (int)size, Color = Theme.Ink, Wraps = true, FitsHeight = true });

    public static UiRect Icon(Sprite? sprite, float size = 48) => Picture(sprite, size, size);

    /// <summary>The sprite at its own proportions, as large as fits.</summary>
    public static UiRect Picture(Sprite? sprite, float width, float height) =>
        Box("Picture", width, height).With(new Image { Sprite = sprite, KeepsAspect = true, BlocksTouches = false });

    /// <summary>A meter as wide as it is given; the fill's amount is its value.</summary>
    public static UiRect Bar(Color colour, out Image fill, float height = 28)
    {
        var scale = height / Sprites.BarTrack.Size.Y;
        fill = new Image { Sprite = Sprites.BarFill, Color = colour, BorderScale = scale, BlocksTouches = false };
        return UiRect.Create("Bar").High(height)
            .With(new Image { Sprite = Sprites.BarTrack, BorderScale = scale, BlocksTouches = false })
            .Holding(Group("Fill").Stretch(new Insets(4 * scale)).With(fill));
    }

    /// <summary>An amount on a pill, with its icon over the pill's start. Given a width, the amount shrinks to fit.</summary>
    public static UiRect Counter(string name, Sprite icon, out Label amount, float? width = null)
    {
        var figure = Outlined("0").Bind(out amount);
        var pill = Pill(name, Icon(icon, 58), width is null ? figure : figure.Flex()).Padded(new Insets(-4, 0, Gap, 0));
        return width is { } given ? pill.Wide(given) : pill;
    }

    /// <summary>The face of a key on the keyboard.</summary>
    public static UiRect KeyCap(string key) =>
        Row(Text(key, TextSize.Small)).Named("Key").With(new Image { Sprite = Sprites.KeyCap, BlocksTouches = false })
            .High(56).Padded(new Insets(Gap + 2, 0, Gap + 2, 8));

    /// <summary>An arrow key, pointing that many degrees anticlockwise from straight up.</summary>
    public static UiRect ArrowKey(float degrees) => ArrowKey(degrees, out _);

    public static UiRect ArrowKey(float degrees, out UiRect mark)
    {
        mark = Group("Mark", Icon(Icons.Back, 36).Turned(-90).Tinted(Theme.Ink)).Moved(0, 4).Turned(degrees);
        return Box("Key", 56, 56, mark).With(new Image { Sprite = Sprites.KeyCap, BlocksTouches = false });
    }

    /// <summary>A pale word, with the letters that have been collected drawn over its start.</summary>
    public static UiRect Word(out Label whole, out Label collected, TextSize size = TextSize.Heading) =>
        Text("", size).Tinted(Theme.SoftInk.WithAlpha(0.4f)).Bind(out whole)
            .Holding(Outlined("", size).Tinted(Theme.Gold).Pin(Anchor.Left).Bind(out collected));

    /// <summary>Something to be admired, in front of slowly turning rays.</summary>
    public static UiRect Showcase(UiRect subject, float size) => Box("Showcase", size, size,
        Icon(Sprites.Starburst, size * 1.15f).Tinted(Theme.Gold).With(new IdleMotion { Spin = 14 }),
        subject);

    private static UiRect Line(Label label)
    {
        label.FitsWidth = true;
        return UiRect.Create("Text").With(label).High(label.FontSize * 1.25f);
    }
}
