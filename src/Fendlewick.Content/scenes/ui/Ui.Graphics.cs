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

    /// <summary>The face of a key on the keyboard.</summary>
    public static UiRect KeyCap(string key) =>
        Row(Text(key, TextSize.Small)).Named("Key").With(new Image { Sprite = Sprites.KeyCap, BlocksTouches = false })
            .High(56).Padded(new Insets(Gap + 2, 0, Gap + 2, 8));

    private static UiRect Line(Label label)
    {
        label.FitsWidth = true;
        return UiRect.Create("Text").With(label).High(label.FontSize * 1.25f);
    }
}
