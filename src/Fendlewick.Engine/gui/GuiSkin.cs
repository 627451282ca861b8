/*
 * Gathers the colours and styles that the GUI's drawing code reads through Gui.Skin, as Slide does
 * for scrollbars and DrawWindow for windows. Its properties can be set only at creation, so a
 * variation is a copy made by a with expression and assigned to Gui.Skin. Gui.Reset puts a new
 * default skin back, which discards such a copy.
 */
namespace Fendlewick.Engine;

/// <summary>The styles that the immediate GUI draws with when it is given none. As it comes, it is dark.</summary>
public sealed record GuiSkin
{
    private static readonly Color Ink = Color.Hex(0xE4E7EE);
    private static readonly Color Sunken = Color.Hex(0x15171D);
    private static readonly Color Raised = Color.Hex(0x2E3340);

    /// <summary>
    /// Slide paints the thumb in this while it is held or hovered, and in Thumb otherwise.
    /// </summary>
    public Color Accent { get; init; } = Color.Hex(0x3FA7F5);

    /// <summary>Behind whatever is selected.</summary>
    public Color Highlight { get; init; } = Color.Hex(0x27598A);

    public Color Track { get; init; } = Raised;

    public Color Thumb { get; init; } = Color.Hex(0x6B748A);

    public GuiStyle Label { get; init; } = new() { TextColor = Ink, Padding = new Insets(3) };

    public GuiStyle Title { get; init; } = new() { Font = Font.Bold, FontSize = 13, TextColor = Ink, Padding = new Insets(2, 3) };

    public GuiStyle Note { get; init; } = new() { TextColor = Color.Hex(0x9AA3B5), Padding = new Insets(2, 1), Height = 16 };

    public GuiStyle Button { get; init; } = new()
    {
        TextColor = Ink,
        Background = Color.Hex(0x3A4050),
        Radius = 4,
        Padding = new Insets(8, 0),
        Alignment = 0.5f,
        Height = 24,
    };

    public GuiStyle Field { get; init; } = new()
    {
        TextColor = Ink,
        Background = Sunken,
        Border = Color.Hex(0x424959),
        Radius = 4,
        Padding = new Insets(4, 0),
    };

    public GuiStyle Box { get; init; } = new() { Background = Color.Hex(0x23262F), Border = Sunken, Padding = new Insets(8) };

    public GuiStyle Header { get; init; } = new() { Background = Raised, Border = Sunken, Padding = new Insets(8, 4) };

    /// <summary>The sunken box behind a list.</summary>
    public GuiStyle Well { get; init; } = new() { Background = Color.Hex(0x1A1D24), Radius = 4, Padding = new Insets(4) };

    /// <summary>
    /// DrawWindow makes the title's label as high as the top padding, so a smaller one squeezes the
    /// title as well as moving the contents up.
    /// </summary>
    public GuiStyle Window { get; init; } = new()
    {
        Background = Color.Hex(0x282C37),
        Border = Color.Hex(0x4C5468),
        Radius = 7,
        Padding = new Insets(8, 28, 8, 8),
    };
}
