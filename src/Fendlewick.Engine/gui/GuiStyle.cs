namespace Fendlewick.Engine;

/// <summary>How a piece of the immediate GUI looks.</summary>
public sealed record GuiStyle
{
    public Font Font { get; init; } = Font.Regular;

    public float FontSize { get; init; } = 12;

    public Color TextColor { get; init; } = Color.White;

    public Color Background { get; init; }

    public Color Border { get; init; }

    public float Radius { get; init; }

    public Insets Padding { get; init; }

    /// <summary>Where the text sits: 0 left, 0.5 centred, 1 right.</summary>
    public float Alignment { get; init; }

    public bool Wraps { get; init; }

    /// <summary>The height that the layout gives a single line.</summary>
    public float Height { get; init; } = 22;
}
